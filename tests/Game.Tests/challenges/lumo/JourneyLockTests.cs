/*
 * Drives the coin lock, the chest at challenge 3 and a failed map build by tapping the real lobby
 * buttons in a headless game. A test hands JourneyBed an action that stores the player's progress
 * and coins, opens the map with JourneyMapTests.Open, taps, and lets game time run before it reads
 * balances and stored keys. Preferences, balances, settings and log sinks are static state, so the
 * order of preparing, opening and tapping matters.
 */
using Foldway.Challenges.Journey;
using Foldway.Challenges.Legacy;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Saves;
using Foldway.Store;
using Lumo;
using Models.Data;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.Challenges.Lumo;

/// <summary>
/// The shipped journey's coin lock and chests, and a map that cannot be built, played headless from the lobby.
/// </summary>
[Collection("Game")]
public sealed class JourneyLockTests
{
    /// <summary>
    /// Both properties look the object up on every read, so they are of use only after a bed
    /// exists.
    /// </summary>
    private static MapController Map => JourneyMapTests.Map;

    private static ChallengeLock Lock => Object.FindObjectOfType<ChallengeLock>()!;

    /// <summary>
    /// Returns an action instead of acting at once, so the values are written when the bed runs it.
    /// Unlike JourneyMapTests.At, it leaves the unlocked key alone, which lets the lock appear.
    /// </summary>
    private static Action Coins(int coins, int current = 1) => () =>
    {
        Prefs.SetInt(PersistentKeys.challengeIndex, current);
        CoinManager.SetBalance(Currency.Coin, coins);
    };

    [Fact]
    public void A_new_player_finds_the_map_locked_at_25000_and_buying_it_takes_the_coins_once_and_opens_it_for_good()
    {
        using var bed = new JourneyBed(prepare: Coins(60000));
        using var probe = new AnalyticsProbe();
        JourneyMapTests.Open(bed);
        Assert.True(Lock.IsShown);
        Assert.Equal("25,000", Lock.priceText!.Value);

        bed.Host.ClickUi(Lock.button!);
        // 60,000 coins would cover two purchases, so a second charge would show as 10,000 left
        // instead of the expected 35,000.
        bed.Host.ClickUi(Lock.button!);
        bed.Host.RunSeconds(1.5f);

        Assert.False(Lock.IsShown);
        Assert.Equal((35000, 1), (CoinManager.GetCurrentBalance(Currency.Coin), Prefs.GetInt(PersistentKeys.challengesUnlocked)));
        Assert.Single(probe.On("publisher"), r => r.Name == "EconomyEvent" && r.Parameters["purchaseName"] as string == EconomyKeys.ChallengeUnlockMap);
        Assert.Same(Map.mapLevelButtons[0], Map.activeButton);
    }

    [Fact]
    public void A_refused_purchase_shakes_the_price_and_then_offers_the_coins_it_lacks()
    {
        using var bed = new JourneyBed(prepare: Coins(10000));
        JourneyMapTests.Open(bed);

        bed.Host.ClickUi(Lock.button!);
        // Straight after the tap only the refusal plays; the coin offer must be open half a second
        // later.
        Assert.Empty(OpenPopups.All.OfType<IAPPanelUI>());
        bed.Host.RunSeconds(0.5f);

        var panel = Assert.Single(OpenPopups.All.OfType<IAPPanelUI>());
        Assert.Equal((Currency.Coin, IAPManager.Placement.ChallengeUnlock), (panel.currency, panel.placement));
        Assert.True(Lock.IsShown);
        Assert.Equal(10000, CoinManager.GetCurrentBalance(Currency.Coin));
    }

    /// <summary>
    /// The settings are lambdas because they touch static state, which must be changed inside the
    /// test once the bed is up and not while xUnit collects the rows.
    /// </summary>
    public static TheoryData<string, Action> OpenLocks => new()
    {
        { "the new economy", () => GameEconomyData.IsUseNewEconomy = true },
        { "a price of 0", () => Settings.s!.ChallengesUnlockPrice = 0 },
        { "a challenge already won", () => Prefs.SetInt(PersistentKeys.challengeIndex, 4) },
    };

    [Theory]
    [MemberData(nameof(OpenLocks))]
    public void The_lock_never_covers_the_map_under(string why, Action setting)
    {
        using var bed = new JourneyBed(prepare: Coins(0));
        // Applied after the bed is built and before the map opens, so the lock has to take its
        // decision from the state at opening. With 0 coins no purchase can explain an open map.
        setting();
        JourneyMapTests.Open(bed);

        Assert.False(Lock.IsShown, why);
        Assert.True(Map.Built);
        // A price of 0 or an earlier win stores the unlock for good, while the new economy only
        // bypasses the lock and leaves the key at 0.
        Assert.Equal(GameEconomyData.IsUseNewEconomy ? 0 : 1, Prefs.GetInt(PersistentKeys.challengesUnlocked));
    }

    [Fact]
    public void The_chest_at_challenge_3_pays_once_with_its_three_stars_and_opens_challenge_4()
    {
        using var bed = new JourneyBed(prepare: JourneyMapTests.At(3));
        using var probe = new AnalyticsProbe();
        JourneyMapTests.Open(bed);
        // The list starts at 0, so position 2 holds challenge 3.
        var chest = Map.mapLevelButtons[2];
        Assert.True(chest.isBigReward && chest.isActive && chest.chestObject!.ActiveSelf);
        var currency = chest.RewardCurrency;
        // A reward may still be on its way to the balance when the test reads it, so the owed
        // amount is added on both sides of the comparison.
        long before = CoinManager.GetCurrentBalance(currency) + CoinManager.OwedInFlight(currency);

        bed.Host.ClickUi(chest.button!);
        bed.Host.ClickUi(chest.button!);
        bed.Host.RunSeconds(0.9f);
        // At 0.9 seconds the chest has not paid yet and the player is still on challenge 3; the
        // following 3 seconds cover the payout.
        Assert.Equal(3, GameManager.CurrentChallengeIndex);
        bed.Host.RunSeconds(3f);

        // Two taps were made, so a repeated grant would show here as twice the reward.
        Assert.Equal(before + chest.RewardAmount, CoinManager.GetCurrentBalance(currency) + CoinManager.OwedInFlight(currency));
        Assert.Equal((3, 4), (bed.Journey.GetChallengeScore(3), GameManager.CurrentChallengeIndex));
        Assert.Same(Map.mapLevelButtons[3], Map.activeButton);
        Assert.Single(probe.On("publisher"), r => r.Name == "EconomyEvent" && r.Parameters["purchaseName"] as string == EconomyKeys.ChallengeOpenMapChest);
    }

    [Fact]
    public void A_biome_without_holders_builds_no_map_says_so_and_leaves_the_list_working()
    {
        using var bed = new JourneyBed(prepare: JourneyMapTests.At(2));
        var lines = new List<string>();
        void Sink(LogLevel level, string line) => lines.Add(line);
        Log.AddSink(Sink);
        try
        {
            var maker = Object.FindObjectOfType<MapMaker>(includeInactive: true)!;
            // Emptying the holders of one template must happen before the map opens, because the
            // build reads them. One bad template stops the whole map, and no biomes are left
            // behind.
            maker.backgroundTemplates[1].GetComponent<Biome>()!.levelButtonHolders.Clear();
            JourneyMapTests.Open(bed);

            Assert.Contains("No Maps. Add Biomes to MapMaker.", lines);
            Assert.False(Map.Built);
            Assert.Empty(maker.biomes);
            var list = Object.FindObjectOfType<ChallengePanel>()!;
            Assert.Equal(ChallengeCell.State.active, list.challenges[1].state);
            // The challenge list does not depend on the map, so its cell must still start
            // challenge 2.
            bed.Host.ClickUi(GameObject.Find("ChallengeCell2")!.GetComponent<Button>()!);
            bed.Host.RunUntil(() => SceneManager.GetActiveScene().Name == "ChallengeScene", "challenge scene", 120);
        }
        finally { Log.RemoveSink(Sink); }
    }
}
