using BenchmarkDotNet.Attributes;
using CorvinaStudios.Suite.Leaderboards.Fake;

namespace Foldway.Bench;

/// <summary>
/// One league standings computation with the shipped 20 rivals, as the open list and the lobby button ask for it:
/// after a point (the projection moved, the store is written once) and with nothing changed (no write).
/// </summary>
[MemoryDiagnoser]
public class LeagueScoresBench
{
    private static readonly DateTime Start = new(2025, 6, 9);
    private PseudoBetaDistLeaderboard board = null!;
    private int points;

    [GlobalSetup]
    public void Setup()
    {
        Prefs.Reset();
        board = new PseudoBetaDistLeaderboard { leaderboardData = LeaguesLocalConfig.CreateLeaderboard() };
        board.CreateBots(Start);
        board.CalculatedData(Start, Start.AddDays(7), Start.AddDays(3), 40);
    }

    [Benchmark]
    public int AfterAPoint() => board.CalculatedData(Start, Start.AddDays(7), Start.AddDays(3), 40 + (++points & 1)).playerIndex;

    [Benchmark]
    public int NothingChanged() => board.CalculatedData(Start, Start.AddDays(7), Start.AddDays(3), 40).playerIndex;

    [GlobalCleanup]
    public void Cleanup() => Prefs.Reset();
}
