
namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The leagues controller. Leagues are not running yet: no screen is open and scores are not kept.</summary>
public class LeaguesManager : Behaviour
{
    private static LeaguesManager? instance;

    static LeaguesManager() => EngineReset.Register(() => instance = null);

    /// <summary>The leagues controller, or none.</summary>
    public static LeaguesManager? Instance => instance;

    /// <summary>True while a league screen is open.</summary>
    public static bool AnyLeagueScreensActive => false;

    /// <summary>Adds to the player's tournament score once leagues run; before that it warns and does nothing.</summary>
    public static void Score(int amount) =>
        Log.Warning("League score isn't set, wait for League Manager to initialize first!!");
}
