using System.Globalization;
using Foldway.Flow;

namespace Foldway.BotRunner;

/// <summary>One life of the game over a data folder: boot (restoring the saved board), then the bot plays.</summary>
internal static class BotSession
{
    private const int MaxFrames = 1_000_000;

    public static int Play(string folder, int seed, int day)
    {
        Log.AddSink((level, message) =>
        {
            if (level == LogLevel.Error) Console.Out.WriteLine("E " + message.ReplaceLineEndings(" "));
        });
        var clock = new FakeClock(FakeClock.DefaultStart.AddDays(day));
        // What the last life left: the start must neither lose nor add a coin of it, beyond the purchases the store
        // redelivers and a run resting on a full collector, each paid once.
        var saved = SavedStore.Read(folder);
        var coinsLeft = StoreDigest.CoinsHeld(saved);
        // The store as the desktop runs it, written behind; the witness sits under it, where the disk is.
        WriteBehindPrefsBackend? store = null;
        var boot = new BootCoins();
        var game = new BotGame(folder, clock, path => store = new WriteBehindPrefsBackend(new CommitReporter(path)), () =>
        {
            boot.Watch();
            return LevelManager.Instance is { state: LevelState.Playing };
        });
        boot.Settle(game.Host);
        var expected = coinsLeft + boot.Redelivered + boot.RestingRun;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"P {expected} {StoreDigest.CoinsHeldByLiveGame()} {boot.Redelivered} {boot.RestingRun}"));
        EngineLoop.BeforeStoreFlush += ReportFrame;
        var bot = new BoardBot(game.Host, seed);
        for (var frame = 0; frame < MaxFrames; frame++)
        {
            bot.Step();
            // The frame has ended and its writes are stored: what the game holds now must survive a kill.
            store!.WaitForWrites();
            Console.Out.WriteLine("F " + StoreDigest.OfLiveGame());
            if (bot.Stuck) clock.Advance(TimeSpan.FromMinutes(31));
        }
        game.Stop();
        return 0;
    }

    // Last before the frame's store batch: what the batch will hold, the board the game holds and the coins it holds. Kept last in the
    // list, after the board's own save, by subscribing again each frame.
    private static void ReportFrame()
    {
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"L {StoreDigest.OfLiveGame()} {StoreDigest.OfLiveBoard()} {StoreDigest.CoinsHeldByLiveGame()}"));
        EngineLoop.BeforeStoreFlush -= ReportFrame;
        EngineLoop.BeforeStoreFlush += ReportFrame;
    }
}
