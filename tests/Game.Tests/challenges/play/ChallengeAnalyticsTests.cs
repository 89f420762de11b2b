/*
 * Runs one small challenge to a win, a loss or an early exit and compares the analytics events
 * that were sent, in order. The constructor deals a fixed board and attaches the probe, Start
 * begins play, and RunOut forces a score and lets the time expire. Missions and Progressions then
 * reduce the probe's records to short strings for comparison.
 */
using Foldway.Board.Cards;
using Foldway.Challenges;
using Foldway.Challenges.Board;
using Foldway.Sdk.AppAnalytics;

namespace Foldway.Game.Tests.Challenges.Play;

/// <summary>A challenge's mission and progression events from start to win, loss or leaving, and the win's confetti.</summary>
[Collection("Game")]
public sealed class ChallengeAnalyticsTests : IDisposable
{
    private readonly ChallengeGame game = new();
    private readonly AnalyticsProbe probe;

    public ChallengeAnalyticsTests()
    {
        game.Open(1);
        game.Redeal(ChallengeGame.Make(Challenge.DeckOrder.Standard2x2, 3, reward: 10), 9);
        // The probe comes last, after the opening and the new deal, so the events under test are
        // those of the play that follows.
        probe = new AnalyticsProbe();
    }

    public void Dispose()
    {
        probe.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// The first tap starts play and the second puts the same deck down, so the board is playing
    /// with nothing selected and no card moved.
    /// </summary>
    private void Start()
    {
        var board = ChallengeGame.Board;
        game.Tap(board.decks[0]);
        game.Tap(board.decks[0]);
        Assert.Equal(ChallengeManager.State.Playing, board.state);
    }

    /// <summary>
    /// Sets the outcome without sorting cards: of seven colours, 6 sorted make the time-out a win
    /// with score 2, and 0 sorted make it a loss. The score has to be calculated before the clock
    /// runs out.
    /// </summary>
    private void RunOut(int sorted)
    {
        var board = ChallengeGame.Board;
        board.spawnedColors.Clear();
        for (int i = 0; i < 7; i++) board.AddSpawnedColor((Card.Color)i);
        board.SortedDeckCount = sorted;
        board.CalculateScore();
        game.Host.RunSeconds(ChallengeGame.Timer.TotalAllowedTime + 0.2f);
    }

    private List<string> Missions() => [.. probe.Names("publisher").Where(n => n.StartsWith("Mission", StringComparison.Ordinal))];

    /// <summary>
    /// Joins status, challenge and score into one string; a dash stands for an event that carries
    /// no score parameter, as a failed one does.
    /// </summary>
    private List<string> Progressions() =>
        [.. probe.On(AppAnalyticsSdk.Channel).Where(r => r.Name == "progression").Select(r =>
            $"{r.Parameters["status"]} {r.Parameters["progression01"]} {(r.Parameters.TryGetValue("score", out var s) ? s : "-")}")];

    [Fact]
    public void A_won_challenge_sends_its_mission_as_its_number_plus_one_and_bursts_confetti_at_scale_4()
    {
        Start();
        RunOut(sorted: 6);

        Assert.Equal(["MissionStarted", "MissionCompleted"], Missions());
        var completed = probe.Publisher("MissionCompleted");
        // Challenge 1 is sent as mission "2", while its progression event keeps the name
        // Challenge1.
        Assert.Contains("\"MissionID\":\"2\"", AnalyticsProbe.Json(completed.Parameters));
        Assert.Contains("\"MissionAttempt\":1", AnalyticsProbe.Json(completed.Parameters));
        Assert.Equal(["Start Challenge1 0", "Complete Challenge1 2"], Progressions());
        // Single also fails when two active confetti objects exist, so this checks for one burst
        // as well as its scale.
        var confetti = Object.FindObjectsOfType<Foldway.Engine.Rendering.ParticleSystem>().Single(p => p.GameObject.Name.StartsWith("ChallengeConfetti", StringComparison.Ordinal) && p.GameObject.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector3(4f), confetti.Transform.LocalScale);
    }

    [Fact]
    public void A_lost_challenge_fails_its_mission_and_progression_without_a_score()
    {
        Start();
        RunOut(sorted: 0);

        Assert.Equal(ChallengeManager.State.Lost, ChallengeGame.Board.state);
        Assert.Equal(["MissionStarted", "MissionFailed"], Missions());
        Assert.Equal(["Start Challenge1 0", "Fail Challenge1 -"], Progressions());
    }

    [Fact]
    public void Leaving_a_challenge_while_playing_abandons_its_mission()
    {
        Start();
        Object.Destroy(ChallengeGame.Board.GameObject);
        // The frame lets the destruction take effect, and with it the abandoned event.
        game.Host.RunFrames(1);

        Assert.Equal(["MissionStarted", "MissionAbandoned"], Missions());
    }
}
