using System.Globalization;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LevelEnd;

namespace Foldway.BotRunner;

/// <summary>
/// The level-end kill check: one life starts at a level one card short of its target, lets the bot play until the
/// run that wins it is taken off its collector, and from then on only goes through the level end as a player does
/// (the free reward, Continue). At the end of the frame the winning run is taken it prints "W coins level": the coins
/// the game holds and owes then (balance, in flight, and every run full or paying on a collector; the level's last
/// payout and milestone among them) and the level won. It prints "K frame-n" n frames later and plays on, so the kill
/// lands anywhere in that frame, a store write included; reaching the next level first it prints "K late n" and stops.
/// The next life boots over the same folder, lets the level end it finds resume and go on, and prints "C coins" and
/// "L level" once the next level plays and nothing is in flight.
/// </summary>
internal static class LevelEndKillSession
{
    // The shipped first milestone is won at level 5, so the level end pays both the last run and the milestone.
    private const int Level = 5;
    private const int MaxFrames = 60 * 60;

    public static int Play(string folder, int seed, int killAfterFrames)
    {
        RewardKillSession.StartAt(folder, Level);
        using var game = new BotGame(folder);
        GameManager.SetNoOfCardsCollected(LevelManager.Instance!.GetCurrentLevelCardRequirement() - 1);
        Prefs.Save();
        var winningRunTaken = false;
        Collector.RunTakenEvent.AddListener(() =>
        {
            if (LevelManager.Instance is { state: LevelState.Playing } level && GameManager.NoOfCardsCollected >= level.GetCurrentLevelCardRequirement()) winningRunTaken = true;
        });
        var bot = new BoardBot(game.Host, seed);
        for (var frame = 0; !winningRunTaken; frame++)
        {
            if (frame == MaxFrames) return Fail("the bot took no winning run");
            bot.Step();
        }
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"W {StoreDigest.CoinsHeldByLiveGame() + RunsOnCollectors()} {Level}"));
        for (var frame = 0; frame < MaxFrames; frame++)
        {
            if (frame == killAfterFrames) Console.Out.WriteLine("K frame-" + frame);
            if (NextLevelPlays())
            {
                Console.Out.WriteLine("K late " + frame);
                Thread.Sleep(Timeout.Infinite);
            }
            if (!LevelRewardTaps.Step(game.Host) && !LevelEndPlayer.Step(game.Host)) game.Host.Step();
        }
        return Fail("the level end did not lead to the next level");
    }

    public static int Check(string folder)
    {
        using var game = new BotGame(folder);
        for (var frame = 0; frame < MaxFrames && !(NextLevelPlays() && CoinManager.OwedInFlight(Currency.Coin) == 0 && RunsOnCollectors() == 0); frame++)
            if (!LevelRewardTaps.Step(game.Host) && !LevelEndPlayer.Step(game.Host)) game.Host.Step();
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"C {StoreDigest.CoinsHeldByLiveGame()}"));
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"L {GameManager.CurrentLevel}"));
        game.Stop();
        return 0;
    }

    private static bool NextLevelPlays() => LevelManager.Instance is { state: LevelState.Playing } && GameManager.CurrentLevel == Level + 1;

    // The coins of the runs full or paying on a collector whose payout has not opened its credit yet.
    private static long RunsOnCollectors()
    {
        long coins = 0;
        if (CollectorManager.Instance is { } manager)
            foreach (var collector in manager.Collectors)
                if (!collector.IsLocked && collector.CardCount > 0 && (collector.isConvertingToEarnings || collector.CardCount >= collector.targetCount))
                    coins += collector.GetSoftCurrencyEarningPerCollection();
        return coins;
    }

    private static int Fail(string why)
    {
        Console.Out.WriteLine("E " + why);
        Console.Out.WriteLine("K none");
        Thread.Sleep(Timeout.Infinite);
        return 1;
    }
}
