namespace Foldway.Screens.Collection;

/// <summary>How far a collection has grown, as the index of its nickname and quote: a step every 5 pairs up to 20, every 10 above.</summary>
public static class CollectionStep
{
    /// <summary>The step of <paramref name="pairs"/> unlocked pairs, at most <paramref name="lastIndex"/> (and at least 0).</summary>
    public static int Of(int pairs, int lastIndex)
    {
        int step = pairs <= 20 ? pairs / 5 : (pairs - 20) / 10 + 4;
        return Math.Clamp(step, 0, Math.Max(0, lastIndex));
    }
}
