/*
 * Boots the live-ops test bed on the shipped content and compares what the typed DataEditor
 * accessors return with the authored values and with the game's own defaults. Each test boots
 * first, because the tables are filled by the boot, and then reads the static registry.
 * ContentWalk supplies the generic sweep over all records, while the other tests pin particular
 * tables. The last test boots with one changed record laid over the bundle to reach the economy
 * that is switched off by default.
 */
using Balancy;
using Balancy.Models;
using Balancy.Models.SmartObjects;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;

namespace Foldway.Game.Tests.LiveOps.Schema;

/// <summary>The content bundle the game ships with, read as the game reads it at start-up.</summary>
[Collection("Game")]
public sealed class ShippedBundleTests : IDisposable
{
    /// <summary>
    /// Enum.GetValues returns the values in ascending order, which is what lets
    /// AssertCoversFamilies compare them with a sorted list.
    /// </summary>
    private static readonly DeckType[] Families = Enum.GetValues<DeckType>();
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void The_shipped_bundle_reads_without_a_warning_and_every_reference_and_enumeration_holds()
    {
        bed.BootReady();

        Assert.Empty(bed.Lines);
        var records = ContentWalk.Records().ToList();
        // Without a lower bound, an empty registry would let the sweeps below pass with nothing
        // checked.
        Assert.True(records.Count > 400, $"only {records.Count} records");
        // A reference field is one named "unnyId" plus a property name; it is broken when it holds
        // an id but the property gives null or an array with a null in it. The table and record id
        // are put in front so that a failure can be found in the content.
        Assert.Empty(records.SelectMany(r => ContentWalk.BrokenReferences(r.Record).Select(b => $"{r.Table} {r.Record.unnyId}: {b}")));
        Assert.Empty(records.SelectMany(r => ContentWalk.UndefinedEnumValues(r.Record).Select(b => $"{r.Table} {r.Record.unnyId}: {b}")));
        Assert.All(records, r => Assert.Matches("^[0-9]+$", r.Record.unnyId));
    }

    [Fact]
    public void Every_store_priced_item_has_a_product_and_all_four_price_kinds_are_sold()
    {
        bed.BootReady();

        var items = DataEditor.Items.MyStoreItems;
        // The property pattern also skips items whose price is null, so these do not throw here.
        var storePriced = items.Where(i => i.Price is { Type: PriceType.Hard }).ToList();
        Assert.NotEmpty(storePriced);
        Assert.All(storePriced, i => Assert.False(string.IsNullOrEmpty(i.Price!.Product?.ProductId), i.unnyId));
        // The four kinds are store-priced, soft with an empty item list, three ads, and soft with
        // items to pay. Soft appears twice because only the length of Items tells those two apart.
        Assert.Contains(items, i => i.Price is { Type: PriceType.Soft, Items.Length: 0 });
        Assert.Contains(items, i => i.Price is { Type: PriceType.Ads, Ads: 3 });
        Assert.Contains(items, i => i.Price is { Type: PriceType.Soft, Items.Length: > 0 });
        // Ads-priced items are not part of this check; store-priced and soft-priced ones must each
        // give something.
        Assert.All(storePriced.Concat(items.Where(i => i.Price?.Type == PriceType.Soft)), i => Assert.NotEmpty(i.Reward!.Items));
    }

    [Fact]
    public void The_typed_accessors_answer_the_authored_content()
    {
        bed.BootReady();

        var experiments = DataEditor.Experiments.Get()!;
        Assert.True(experiments.NewUXActive);
        Assert.Equal("150,400,800", experiments.EasterEventMilestones);
        // Sequence equality makes the order count as well as the names, here and in the two lists
        // below.
        Assert.Equal(["ReturnToLobby", "EnterGame", "PassiveInGame", "ChallengeWon", "ChallengeLost"], experiments.EnabledInterstitialPlacements.Select(p => p!.Placement));
        Assert.Equal(["InGame", "MainMenu"], experiments.EnabledBannerPlacements.Select(p => p!.Placement));
        Assert.Equal(["Shop", "Daily Challenge", "Home", "Quests", "Challenges"], experiments.FooterConfig!.Items.Select(i => i!.Title));
        // The shipped league records do not fit the game's leagues yet, so the experiments hand none over.
        Assert.Null(experiments.LeagueConfig);
        // Looked up by id because the experiments give no league configuration to reach it
        // through.
        var leagues = DataEditor.GetModelByUnnyId<Balancy.Models.Leagues.LeagueConfigData>("1224")!;
        Assert.Equal((7, 29, 7, 5), (leagues.Leagues.Length, leagues.NumberOfBots, leagues.Duration, leagues.PromoteCount));
        var journey = DataEditor.JourneyChallengeConfig.Get()!;
        // The game ships the built-in challenge packs; the content journey is switched on remotely.
        Assert.False(journey.UseNewSetup);
        Assert.Equal(3, journey.Milestones.Length);
        Assert.Equal(30, DataEditor.JourneyChallenges.Count);
        Assert.False(DataEditor.Economy.EconomyData.Get()!.UseNewEconomy);
        var pass = DataEditor.BattlePass.BattlePassConfigs.Single();
        Assert.Equal("Season", pass.Name);
        Assert.Equal(30, DataEditor.BattlePass.BattlePassRewards.Single().Rewards!.Tiers.Length);
        Assert.Single(DataEditor.LTE.Olympic.OlympicConfigs);
        var settings = DataEditor.Shop.ShopSettings.Get()!;
        // One hour and one day, in seconds.
        Assert.Equal([3600, 86400], settings.TemporaryNoAds.Select(t => t.SecondsPerItem));
        // The shop names its currencies by content item, so each is translated to the game's own
        // item kind before comparing; soft must be Coin and hard must be Gem.
        Assert.Equal([GameItemTypeOf(settings.SoftCurrencies), GameItemTypeOf(settings.HardCurrencies)], new[] { GameItemType.Coin, GameItemType.Gem });
    }

    [Fact]
    public void The_experiments_carry_the_shipped_tuning_so_applying_them_changes_nothing()
    {
        bed.BootReady();
        var e = DataEditor.Experiments.Get()!;
        var s = GameSettings.CreateDefault();

        // The tuples are compared by position, so a setting added to one side needs its partner at
        // the same place on the other. Some partners differ in name, such as
        // maxCollectorUpgradeLevel and MaxCollectorLevel, or EnableMAB and MABActive.
        Assert.Equal(
            (s.interstitialCooldown, s.interstitialUnlockLevel, s.rvCooldown, s.LeagueUnlockLevel, s.PiggyBankModel, s.PiggySplit, s.dynamicDeckPricing, s.dynamicBoardPricing),
            (e.InterstitialCooldown, e.InterstitialUnlockLevel, e.RvCooldown, e.LeagueUnlockLevel, e.PiggyBankModel, e.PiggySplit, e.DynamicDeckPricing, e.DynamicBoardPricing));
        Assert.Equal(
            (s.useBoardCollectors, s.maxCollectorUpgradeLevel, s.energyMaxCapacity, s.energyReplenishInterval, s.energyReplenishAmount, s.EnableMAB, s.dailyChallengeRVRetry, s.appOpenAdsModel),
            (e.UseBoardCollectors, e.MaxCollectorLevel, e.EnergyMaxCapacity, e.EnergyReplenishInterval, e.EnergyReplenishAmount, e.MABActive, e.DailyChallengeRVRetry, e.AppOpenAdsModel));
        Assert.Equal((s.bannerDeactivationFPS, s.bannerFPS, s.cpmOptimizationModel, s.cpmFloorTimeout), (e.BannerDisableFPS, e.BannerEnableFPS, e.CPMOptimizationModel, e.CPMFloorTimeout));
        Assert.Equal(s.PiggyBankCapacity, e.PiggyBankCapacity.Select(c => c!.Capacity));
        Assert.Equal(s.energyReplenishRVCooldownInMinutes, e.EnergyRVCooldown);
        Assert.Equal(s.IsNewUX, e.NewUXActive);
    }

    [Fact]
    public void The_inventory_item_list_names_the_bundle_items_with_their_kinds()
    {
        bed.BootReady();

        var list = InventoryItemList.Load();
        // Sorting both sides ignores order but still catches an id that is missing, extra or
        // listed twice.
        Assert.Equal(DataEditor.Items.MyItems.Select(i => i.unnyId).Order(), list.Items.Select(i => i.Id).Order());
        Assert.Equal(12, list.Items.Select(i => i.Item).Distinct().Count());
        Assert.All(list.Items, i => Assert.True(Foldway.Art.ArtCatalogue.Default.TryGet(i.Icon, out _), i.Icon));
    }

    [Fact]
    public void With_the_new_economy_switched_on_every_economy_table_covers_every_card_family()
    {
        var economyFile = File.ReadAllText(Path.Combine(new Sdk.LiveOps.LocalContentOptions().BundleFolder, "economy.json"));
        // Works on the raw text and relies on the record standing on one line of the file; Single
        // throws if the key is on no line or on several.
        var record = economyFile.Split('\n').Single(l => l.Contains("\"UseNewEconomy\""));
        // The trailing comma that separated the record from the next is cut, and the flag is
        // flipped by exact text. If the spacing in the file changed, the replacement would do
        // nothing and the check of UseNewEconomy below would fail.
        bed.WriteFile("extra/economy.json", "{ \"Economy.EconomyData\": [ " + record.Trim().TrimEnd(',').Replace("\"UseNewEconomy\": false", "\"UseNewEconomy\": true") + " ] }");
        Environment.SetEnvironmentVariable(Sdk.LiveOps.LocalContentOptions.ContentDirVariable, Path.Combine(bed.Root, "extra"));
        try
        {
            // The options are built while the variable is set, and the boot finishes before it is
            // cleared. Clearing in the finally block keeps the extra folder out of later tests.
            var options = new Sdk.LiveOps.LocalContentOptions { Clock = bed.Clock, FramesBetweenReports = 0 };
            bed.BootReady(options);
        }
        finally
        {
            Environment.SetEnvironmentVariable(Sdk.LiveOps.LocalContentOptions.ContentDirVariable, null);
        }

        Assert.Empty(bed.Lines);
        var economy = DataEditor.Economy.EconomyData.Get()!;
        Assert.True(economy.UseNewEconomy);
        AssertCoversFamilies(economy.SlotUnlock!.Unlock.Select(r => (r!.Type, r.Tiers)));
        AssertCoversFamilies(economy.DeckProgression!.Reward.Select(r => (r!.Type, r.Reward)));
        AssertCoversFamilies(economy.CollectorEarnings!.Earnings.Select(r => (r!.Type, r.Earnings)));
        AssertCoversFamilies(economy.CollectorUpgrade!.Upgrade.Select(r => (r!.Type, r.Prices)));
        // Lengths are checked on the first row only; AssertCoversFamilies has already shown that
        // the other rows are not empty.
        Assert.Equal(15, economy.CollectorEarnings.Earnings[0]!.Earnings.Count);
        Assert.Equal(14, economy.CollectorUpgrade.Upgrade[0]!.Prices.Count);
        // The first price is 0 and has to survive the range checks, although a zero price count is
        // refused in the store items.
        Assert.Equal([0, 2500, 10000, 40000], economy.CollectorUnlock!.Unlock!.Prices.Select(p => p.Items[0].count));
        // The content repeats the built-in level table, so a change to either one must be made in
        // both.
        Assert.Equal(LevelTable.Load().Select(l => l.cardsRequiredToWin), economy.Progression!.LevelXpRequirements);
        Assert.NotEmpty(economy.Progression.PostLevelReward!.Items);
        Assert.All(economy.DailyReward!.Reward, d => Assert.NotEmpty(d!.Reward!.Items));
        Assert.All(economy.LotteryWheel!.Wheel, w => Assert.NotEmpty(w!.Reward!.Items));
        Assert.All(economy.GiftReward!.Reward, g => Assert.NotEmpty(g!.Reward!.Items));
        Assert.All(economy.ChestReward!.Reward, c => Assert.NotEmpty(c!.Reward!.Items));
        Assert.Equal([BoosterType.Bomb, BoosterType.Magnet], economy.IngameBoosters!.BoostersData.Select(b => b!.BoosterType));
        Assert.NotEmpty(economy.DailyChallenge!.Reward!.Items);
    }

    /// <summary>
    /// Requires exactly one row per family, in any order: a missing, repeated or unknown family
    /// makes the sorted list differ. Each row must then hold at least one reward, and each reward
    /// at least one item that resolves.
    /// </summary>
    private static void AssertCoversFamilies(IEnumerable<(DeckType Type, List<Balancy.Models.SmartObjects.Reward> Rewards)> rows)
    {
        // The rows are a lazy query read twice below, so they are gathered once.
        var list = rows.ToList();
        Assert.Equal(Families, list.Select(r => r.Type).Order());
        Assert.All(list, r => Assert.True(r.Rewards.Count > 0 && r.Rewards.All(x => x.Items.Length > 0 && x.Items.All(i => i.Item is not null)), r.Type.ToString()));
    }

    /// <summary>
    /// Expects exactly one currency in the array and exactly one entry for its id in the inventory
    /// list; anything else fails the calling test.
    /// </summary>
    private static GameItemType GameItemTypeOf(Balancy.Models.Items.MyItem?[] currencies)
    {
        var id = Assert.Single(currencies)!.unnyId;
        return InventoryItemList.Load().Items.Single(i => i.Id == id).Item;
    }
}
