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
}
