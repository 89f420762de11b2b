namespace Balancy.Models.Economy;

/// <summary>Collector unlock prices.</summary>
public class CollectorUnlock : BaseModel
{
    public string? unnyIdUnlock;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public CollectorUnlockData? Unlock => DataEditor.GetModelByUnnyId<CollectorUnlockData>(unnyIdUnlock);
}
