using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Foldway.Game.Tests.Fixtures;

namespace Foldway.Bench;

/// <summary>
/// One whole level of bot play, headless, over a data folder on disk with the SQLite store, from the level's start
/// to the next level's start: taps, deals, moves, payouts, the win and the save. The runtime compiles hot code again
/// with full optimisation only after a few seconds of play, so the first levels run on first-tier code; the warmup
/// plays those, and the figures are of the levels after them. While the bot waits on nothing but time (cards flying,
/// deals, payouts) a frame covers four frames' time, as a headless player needs no smooth picture. The cleanup writes the game time against real time of
/// the measured levels, and of the first levels for comparison.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: Warmup, iterationCount: Measured, invocationCount: 1)]
public class BotLevelBench
{
    private const int Warmup = 60, Measured = 30, FirstLevels = 10, WaitFrames = 4;

    private readonly List<(double GameSeconds, long Ticks)> played = new();
    private BotGame game = null!;
    private BoardBot bot = null!;
    private LevelRun run = null!;

    [GlobalSetup]
    public void Setup()
    {
        game = new BotGame();
        bot = new BoardBot(game.Host, seed: 42, waitFrames: WaitFrames);
        run = new LevelRun(game, bot);
    }

    [Benchmark]
    public void PlayLevel()
    {
        var startTicks = Stopwatch.GetTimestamp();
        double gameSeconds;
        try
        {
            gameSeconds = run.PlayLevel();
        }
        catch (InvalidOperationException stopped)
        {
            // The runner only notes a failed iteration; a bot that stops winning must stop the whole run.
            Console.WriteLine("// BotLevelBench FAILED: " + stopped.Message);
            Environment.Exit(1);
            throw;
        }
        played.Add((gameSeconds, Stopwatch.GetTimestamp() - startTicks));
    }

    [GlobalCleanup]
    public void Report()
    {
        Console.WriteLine("// Measured levels: " + Describe(played.Skip(played.Count - Measured).ToList()));
        Console.WriteLine("// First levels:    " + Describe(played.Take(FirstLevels).ToList()));
        game.Dispose();
    }

    private string Describe(List<(double GameSeconds, long Ticks)> levels)
    {
        double gameSeconds = levels.Sum(l => l.GameSeconds);
        double realSeconds = levels.Sum(l => l.Ticks) / (double)Stopwatch.Frequency;
        return string.Create(CultureInfo.InvariantCulture,
            $"{levels.Count} levels, {gameSeconds / levels.Count:F1} s of game time in {realSeconds * 1000 / levels.Count:F2} ms each, {gameSeconds / realSeconds:F0}x real time");
    }
}
