using System.Numerics;
using Foldway.Challenges;
using Foldway.Challenges.Bonus;
using Foldway.Challenges.Bonus.Arrow;
using Foldway.Challenges.Bonus.Tile;
using Foldway.Flow;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// A bonus game on its own, headless: the board camera looking down at it, the games' templates, and either a
/// level (a level manager, at the level asked for) or none (the bonus scene, the daily challenge, with a fake record).
/// </summary>
internal sealed class BonusBed : IDisposable
{
    public BonusBed(int level = 15, bool daily = false, FakeDailyChallenge? record = null)
    {
        Rng.InitState(7);
        GameManager.SetLevel(level);
        SceneCameras.AddBoardCamera().Transform.Position = new Vector3(0f, 30f, 2.4f);
        BonusGameTemplates.Register();
        if (!daily) new GameObject("LevelManager").AddComponent<LevelManager>();
        BonusDailyChallenge.Record = record;
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();

    public void Dispose() => EngineReset.ResetAll();

    /// <summary>Creates the arrow game and lets it start, its placing routine done.</summary>
    public ArrowGameManager Arrow(bool finishPlacing = true)
    {
        var game = Object.Instantiate(Templates.Load(BonusGameTemplates.ArrowGamePath)!).GetComponent<ArrowGameManager>()!;
        Host.Step();
        if (finishPlacing) Host.RunUntil(() => !game.IsPlacing, "the cards placed", 60 * 20);
        Host.RunSeconds(0.5f);
        return game;
    }

    /// <summary>Creates the tile game and lets it start.</summary>
    public TileGameManager Tile()
    {
        var game = Object.Instantiate(Templates.Load(BonusGameTemplates.TileGamePath)!).GetComponent<TileGameManager>()!;
        Host.RunFrames(2);
        return game;
    }

    /// <summary>Taps the world at <paramref name="at"/> and lets a frame pass.</summary>
    public void Tap(Vector3 at)
    {
        Host.TapWorld(at);
        Host.Step();
    }
}

/// <summary>A daily-challenge record of the test's own: counts it is given, attempts and completions it keeps.</summary>
internal sealed class FakeDailyChallenge : IDailyChallengeRecord
{
    public Dictionary<BonusGame, int> Completed { get; } = new() { [BonusGame.Arrow] = 0, [BonusGame.Tile] = 0 };

    public Dictionary<DateTime, int> Attempts { get; } = new();

    public List<DateTime> Tried { get; } = new();

    public List<(BonusGame Game, int Amount)> Completions { get; } = new();

    public DateTime ActiveDate { get; set; } = new(2026, 12, 2);

    public bool IsPassUnlocked { get; set; }

    public bool ShowOfferAfterGame { get; set; }

    public void MarkAsTried(DateTime date) => Tried.Add(date);

    public void AddAttempt(DateTime date) => Attempts[date] = GetAttemptCount(date) + 1;

    public int GetAttemptCount(DateTime date) => Attempts.GetValueOrDefault(date);

    public int GetCompletedChallengeCount() => Completed.Values.Sum();

    public int GetCompletedChallengeCount(BonusGame game) => Completed[game];

    public void CompleteCurrentDailyChallenge(BonusGame game, int amount)
    {
        Completions.Add((game, amount));
        Completed[game]++;
    }
}
