using System.Globalization;
using Balancy.Models;
using Foldway.Economy;
using Foldway.Events;
using KVDEvents;

namespace Foldway.BotRunner;

/// <summary>
/// The battle-pass kill check: one life boots into the running season with an empty wallet, prepares the operation
/// ("auto": 700 Fruit arrive; "claim": tier 1 unlocked, its free reward claimed; "all": two tiers and the premium track,
/// then claim all; "premium": the premium track granted), then is killed at "state-file" (the end of the change's
/// frame, before the state file is written) or "frame-n" (n frames after it). The check life boots over the folder
/// and prints "R" with the rank, claims, premium flag, Fruit, coins and gems.
/// </summary>
internal static class BattlePassKillSession
{
    public static int Act(string folder, string operation, string moment)
    {
        using var game = new BotGame(folder, bootedWhen: () => SeasonManager.GetBattlePassProgress(out _));
        var season = SeasonManager.Instance;
        KillPoint.Assert(season is not null, "no season manager");
        using (Prefs.Batch())
        {
            foreach (var currency in (Currency[])[Currency.Fruit, Currency.Coin, Currency.Gem]) CoinManager.SetBalance(currency, 0);
            Prefs.Save();
        }
        switch (operation)
        {
            case "claim": CoinManager.SetBalance(Currency.Fruit, 100); break;
            case "all": CoinManager.SetBalance(Currency.Fruit, 250); SeasonManager.PremiumPassBought(); break;
        }
        game.Host.RunFrames(3);
        if (moment == "state-file") EngineLoop.BeforeStoreFlush += () => KillPoint.Stop("state-file");
        var done = operation switch
        {
            "auto" => Fruit(700),
            "claim" => season!.ClaimFree(0),
            "all" => season!.ClaimAll(),
            "premium" => SeasonManager.PremiumPassBought(),
            _ => false,
        };
        KillPoint.Assert(done, operation + " changed nothing");
        var frames = moment.StartsWith("frame-", StringComparison.Ordinal) ? int.Parse(moment["frame-".Length..], CultureInfo.InvariantCulture) : 600;
        for (var frame = 0; frame < frames; frame++) game.Host.Step();
        KillPoint.Stop(moment.StartsWith("frame-", StringComparison.Ordinal) ? moment : "none");
        return 1;
    }

    public static int Check(string folder)
    {
        using var game = new BotGame(folder, bootedWhen: () => KVDEventSystem.IsInitialized);
        game.Host.RunFrames(30);
        var line = SeasonManager.GetBattlePassProgress(out var p)
            ? $"rank {p!.Rank} free [{string.Join(",", p.ClaimedFree)}] premium [{string.Join(",", p.ClaimedPremium)}] bought {p.PurchasedPremium}"
            : "no progress";
        Console.Out.WriteLine($"R {line} fruit {CoinManager.FruitBalance} coins {CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin)} gems {CoinManager.GemBalance}");
        game.Stop();
        return 0;
    }

    private static bool Fruit(int amount)
    {
        CoinManager.SetBalance(Currency.Fruit, amount);
        return true;
    }
}
