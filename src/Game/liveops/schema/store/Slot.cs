namespace Balancy.Models.LiveOps.Store;

/// <summary>One slot of a store page.</summary>
public class Slot : BaseModel
{
    /// <summary>What the slot sells.</summary>
    public string? unnyIdStoreItem;

    /// <summary>What the slot sells; null when no record has the id.</summary>
    public SmartObjects.StoreItem? StoreItem => DataEditor.GetModelByUnnyId<SmartObjects.StoreItem>(unnyIdStoreItem);

    /// <summary>The slot's badge kind.</summary>
    public SlotType Type;

    /// <summary>Purchases allowed in one cycle; 0 for no limit.</summary>
    public int Limit;

    /// <summary>Seconds of one purchase cycle, after which the limit starts again; 0 for a cycle without end.</summary>
    public int LimitSeconds;

    /// <summary>Seconds the slot rests after each purchase; 0 for none.</summary>
    public int Cooldown;
}
