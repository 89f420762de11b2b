namespace Balancy.Models.Economy;

/// <summary>Deck unlock prices.</summary>
public class SlotUnlock : BaseModel
{
    public List<string>? unnyIdUnlock;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public SlotUnlockData?[] Unlock => DataEditor.GetModelsByUnnyId<SlotUnlockData>(unnyIdUnlock);
}
