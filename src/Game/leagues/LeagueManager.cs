namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The legacy league ladder: its tiers, lowest first. The player's stored tier never indexes past the last one.</summary>
public class LeagueManager : Behaviour
{
    /// <summary>The ladder's tier names, lowest first; empty until the legacy league is authored.</summary>
    public List<string> leagues = new();

    /// <summary>The ladder of the current scene, or none.</summary>
    public static LeagueManager? Instance => SceneSingleton<LeagueManager>.Instance;

    /// <summary>How many tiers the ladder has; 0 without a ladder.</summary>
    public static int LeagueCount => Instance is { } manager ? manager.leagues.Count : 0;

    protected override void Awake() => SceneSingleton<LeagueManager>.Claim(this, surviveSceneLoads: false);

    /// <summary>A stored tier as an index into the ladder: 0 .. <see cref="LeagueCount"/> − 1, and 0 with no tiers.</summary>
    public static int ClampIndex(int storedIndex) => Math.Clamp(storedIndex, 0, Math.Max(LeagueCount - 1, 0));
}
