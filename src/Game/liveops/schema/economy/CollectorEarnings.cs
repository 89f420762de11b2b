namespace Balancy.Models.Economy;

/// <summary>Collector payouts.</summary>
public class CollectorEarnings : BaseModel
{
    public List<string>? unnyIdEarnings;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public CollectorEarningsData?[] Earnings => DataEditor.GetModelsByUnnyId<CollectorEarningsData>(unnyIdEarnings);
}
