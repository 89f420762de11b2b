namespace Foldway;

/// <summary>
/// Where the board reports power-up uses. The magnet and bomb power-up assets own these signals and the bomb's use
/// count; until they exist the reports go nowhere.
/// </summary>
internal static class PowerUpSignals
{
    /// <summary>A magnet card ran.</summary>
    public static void RaiseMagnetUsed() { }

    /// <summary>A bomb ran (a bomb card or a random blast).</summary>
    public static void RaiseBombUsed() { }

    /// <summary>One more bomb use.</summary>
    public static void CountBombUse() { }
}
