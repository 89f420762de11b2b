using Foldway.Engine;

namespace Foldway;

/// <summary>The deal trigger and its per-level deal counter.</summary>
public class Dealer : Behaviour
{
    private static int noOfDeals;

    static Dealer() => EngineReset.Register(() => noOfDeals = 0);

    /// <summary>Deals made in the current level.</summary>
    public static int GetNoOfDeals() => noOfDeals;

    /// <summary>Resets the per-level deal counter.</summary>
    public static void ResetNoOfDeals() => noOfDeals = 0;

}
