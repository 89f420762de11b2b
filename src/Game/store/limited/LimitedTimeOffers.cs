namespace Foldway.Store.Limited;

/// <summary>A list of limited-time offers as one record, for tools that export them together; the game stores each offer under its own key.</summary>
[Serializable]
public class LimitedTimeOffers
{
    /// <summary>The offers.</summary>
    public List<LimitedTimeOffer> limitedTimeOffers = new();
}
