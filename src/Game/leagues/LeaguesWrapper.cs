namespace UI_Scripts;

/// <summary>The game's bridge to the leagues screens.</summary>
public static class LeaguesWrapper
{
    /// <summary>Opens the leagues join offer once per run when a league is available; none is.</summary>
    public static void TryPopLeaguesIntroInGame(float delay) { }
}
