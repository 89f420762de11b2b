using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Foldway.Engine;
using Foldway.Game.Tests.Bot;

namespace Foldway.Bench;

/// <summary>
/// One whole level of bot play, headless, over a data folder on disk with the SQLite store, from the level's start
/// to the next level's start: taps, deals, moves, payouts, the win and the save. The level's game time is written
/// at the end, so the speed against real time is that time over the measured mean.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 15, invocationCount: 1)]
public class BotLevelBench
{
    private BotGame game = null!;
    private BoardBot bot = null!;
    private long frames;
    private int levels;

    [GlobalSetup]
    public void Setup()
    {
        game = new BotGame();
        bot = new BoardBot(game.Host, seed: 42);
    }

    [Benchmark]
    public void PlayLevel()
    {
        var start = Time.FrameCount;
        var target = GameManager.CurrentLevel + 1;
        while (GameManager.CurrentLevel < target || LevelManager.Instance is not { state: LevelState.Playing })
        {
            bot.Step();
            if (bot.Stuck) game.Clock.Advance(TimeSpan.FromMinutes(31));
            if (Time.FrameCount - start > 1_000_000) throw new InvalidOperationException("the bot did not win the level");
        }
        frames += Time.FrameCount - start;
        levels++;
    }

    [GlobalCleanup]
    public void Report()
    {
        var seconds = frames * (double)game.Host.StepSeconds / levels;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"// Game time per level: {seconds:F1} s over {levels} levels (last level {GameManager.CurrentLevel})"));
        game.Dispose();
    }
}
