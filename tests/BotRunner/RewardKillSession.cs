using System.Globalization;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Sdk.Mediation;
using Foldway.Screens;
using Foldway.Services.Ads;
using Foldway.Engine.UI;
using Foldway.Store.Piggy;

namespace Foldway.BotRunner;

/// <summary>
/// The reward kill check: one life earns a reward and kills itself outright right after the n-th commit of its store
/// from that moment on ("commit-n"), or stops dead just after it ("watched": the ad was watched to the end, its
/// reward not yet delivered) and waits to be killed. The reward is the card-energy refill of a rewarded ad watched
/// with an empty balance ("refill"), the piggy bank's top-up of a rewarded ad ("piggy"), the missing-coins ad of a
/// locked deck priced 3000 coins with none ("coins", printing "S coins" before the ad), or the level milestone of
/// winning level 5 with no coins ("milestone"), whose commits are counted from the win; or the leave-level question
/// answered Leave ("leave"), whose commits are counted from the tap, printing "B board" (every deck's colours) first.
/// The next life boots over the same folder and prints "C coins" (balance and in flight), "E energy" (the card energy
/// and the cards on the board it was spent on, as "S energy" printed before the ad), "P piggy balance" (the top-up's
/// deposit was printed as "T deposit" before the ad), "V rewarded ads shown" and "B board" as it was restored.
/// </summary>
internal static class RewardKillSession
{
    // The shipped first milestone is won at level 5.
    private const int MilestoneLevel = 5;
    private const int MaxFrames = 60 * 60;

    public static int Earn(string folder, string kind, string moment)
    {
        var killAfter = moment.StartsWith("commit-", StringComparison.Ordinal) ? int.Parse(moment["commit-".Length..], CultureInfo.InvariantCulture) : int.MaxValue;
        CommitTrap? trap = null;
        WriteBehindPrefsBackend? store = null;
        if (kind == "milestone") StartAt(folder, MilestoneLevel);
        using var game = new BotGame(folder, store: path => store = new WriteBehindPrefsBackend(trap = new CommitTrap(path, killAfter)));
        CoinManager.SetBalance(kind switch { "milestone" or "coins" => Currency.Coin, "piggy" => Currency.PiggyBank, _ => Currency.Card }, 0);
        Prefs.Save();
        game.Host.RunFrames(2);
        store!.WaitForWrites();
        if (kind == "leave")
        {
            // The leave-level question answered Leave: the board is saved and the lobby opens; the kill comes at a commit from the tap on.
            game.Host.RunUntil(BoardBot.IsReady, "the board settled", MaxFrames);
            // A card the store has not seen yet, so only the leave's save can keep it.
            var deck = LevelManager.Instance!.board!.decks.First(d => !d.IsLocked);
            deck.SpawnCard(Foldway.Board.Cards.Card.Color.color3, deck.type, true, Foldway.Board.Cards.Card.PowerUpType.None, Balancy.Models.EventType.None);
            game.Host.RunUntil(BoardBot.IsReady, "the card landed", MaxFrames);
            Console.Out.WriteLine("B " + BoardCodes());
            UIManager.Instance!.ActivateConfirmationPopUp();
            game.Host.RunSeconds(1f);
            var leave = UIManager.Instance.Popups.confirmationPopup!.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "LeaveButton");
            trap!.Arm();
            game.Host.ClickUi(leave);
        }
        else if (kind == "milestone")
        {
            // Armed inside the win, before its batch ends, so the win's own commit is the first one counted.
            LevelManager.Instance!.GameWonEvent.AddListener(() => trap!.Arm());
            GameManager.SetNoOfCardsCollected(LevelManager.Instance.GetCurrentLevelCardRequirement());
        }
        else
        {
            MediationSdk.Script.HoldLoads = false;
            MediationSdk.SetReady(AdFormat.Rewarded, RewardedAdStub.UnitId, true);
            if (kind == "coins") OpenMissingCoins(game);
            Console.Out.WriteLine("S " + (kind == "coins" ? CoinManager.CoinBalance : EnergyOnHand()));
            Console.Out.WriteLine("T " + (int)Math.Round(PiggyBankManager.PiggySplit * 150.0, MidpointRounding.ToEven));
            AdManager.TryShowInstantRewardedAd(kind switch { "piggy" => Reward.PiggyBank, "coins" => Reward.OutOfCardsReward, _ => Reward.CardEnergyReplenish }, 0);
            var ad = AdPlayer.WaitForAd(game.Host);
            trap!.Arm();
            ad.Finish(true);
            if (moment == "watched")
            {
                Console.Out.WriteLine("K watched");
                Thread.Sleep(Timeout.Infinite);
            }
        }
        for (var frame = 0; frame < MaxFrames; frame++)
        {
            if (!LevelRewardTaps.Step(game.Host)) game.Host.Step();
        }
        Console.Out.WriteLine("K none");
        Thread.Sleep(Timeout.Infinite);
        return 1;
    }

    public static int Check(string folder)
    {
        using var game = new BotGame(folder);
        game.Host.RunFrames(30);
        Console.Out.WriteLine("C " + (CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin)));
        Console.Out.WriteLine("E " + EnergyOnHand());
        Console.Out.WriteLine("P " + CoinManager.PiggyBankBalance);
        Console.Out.WriteLine("V " + Prefs.GetInt(PersistentKeys.noOfRVsShown));
        Console.Out.WriteLine("B " + BoardCodes());
        game.Stop();
        return 0;
    }

    // The missing-coins popup of a locked deck priced 3000 coins, which one ad pays 1000 towards.
    private static void OpenMissingCoins(BotGame game)
    {
        game.Host.RunUntil(BoardBot.IsReady, "the board settled", MaxFrames);
        Settings.s!.dynamicDeckPricing = false;
        var deck = LevelManager.Instance!.board!.decks.First(d => d.IsLocked);
        deck.deckLocker!.LegacyUnlockCost = 3000;
        deck.deckLocker.LegacyUnlockCurrency = Currency.Coin;
        UIManager.Instance!.ActivateInsufficientEconomyPopup(deck);
        game.Host.RunFrames(2);
    }

    // Every deck's colours, bottom first.
    private static string BoardCodes() =>
        string.Join("|", LevelManager.Instance?.board?.decks.Select(d => string.Join(",", d.cards.Select(c => (int)c.color))) ?? []);

    // The card energy and the cards it was spent on: the board deals from the refill a card at a time as frames go by.
    public static int EnergyOnHand() => CoinManager.CardBalance + (LevelManager.Instance?.board?.decks.Sum(d => d.CardCount) ?? 0);

    // A player past the tutorial standing at the start of the level: written before the game opens the store.
    public static void StartAt(string folder, int level)
    {
        Directory.CreateDirectory(folder);
        using var seed = new SqlitePrefsBackend(Path.Combine(folder, SqlitePrefsBackend.DefaultFileName));
        seed.WriteBatch([PrefChange.Upsert(PersistentKeys.levelCount, PrefValue.FromInt(level)), PrefChange.Upsert(PersistentKeys.firstLaunchDone, PrefValue.FromInt(1))], false);
    }
}
