namespace Balancy.Models.Economy;

/// <summary>Collector upgrade prices, read from the prices of each entry by upgrade level.</summary>
public class CollectorUpgrade : BaseModel
{
    /// <summary>The upgrade prices; unlock-price records, not upgrade-price ones.</summary>
    public List<string>? unnyIdUpgrade;

    /// <summary>The upgrade prices; unlock-price records, not upgrade-price ones, resolved in order on every read (null where no record has the id).</summary>
    public CollectorUnlockData?[] Upgrade => DataEditor.GetModelsByUnnyId<CollectorUnlockData>(unnyIdUpgrade);
}
