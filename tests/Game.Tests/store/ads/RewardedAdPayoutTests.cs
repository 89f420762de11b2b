/*
 * Follows a rewarded ad from the request to its payout and checks the traces it leaves: the board
 * and balances, the stored view count, and the analytics events. RewardedAds holds the requested
 * kind and index while the ad is up, pays them when the reward arrives and then clears them. Most
 * tests boot a BoardGame so that payouts have something to act on; a bare HeadlessHost serves
 * where the target should be missing. After a watch the host must run on, because effects arrive
 * over later frames.
 */
using Foldway.Board.Cards;
using Foldway.Board.Zones;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Sdk.Analytics;
using Foldway.Sdk.AppAnalytics;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Store.Ads;

[Collection("Game")]
public class RewardedAdPayoutTests
{
    private static int BoardCards() => LevelManager.Instance!.board!.decks.Sum(d => d.CardCount);

    /// <summary>
    /// Returns the design event ids in the order they were recorded, so callers can compare whole
    /// sequences.
    /// </summary>
    private static List<string> Designs() =>
        AnalyticsSink.Recorder.OnChannel(AppAnalyticsSdk.Channel).Where(r => r.Name == "design").Select(r => (string)r.Parameters["event_id"]!).ToList();

    // What a payout changed on the board, read as one word so the table reads as the payout switch does.
    private static string WhatChanged(BoardGame game, Action watch)
    {
        int deals = 0;
        LevelManager.DealCompletedEvent.AddListener(() => deals++);
        // The balance and the card count must be taken before the ad is watched, since the result
        // is a difference: 0 before and 100 after reads "energy+100".
        long energy = CoinManager.CardBalance;
        int cards = BoardCards();
        watch();
        game.Host.RunSeconds(3f);
        // A deal is tested first because dealing moves cards too and would otherwise read as
        // "cards changed".
        if (deals > 0) return "deal";
        if (CoinManager.CardBalance > energy) return "energy+" + (CoinManager.CardBalance - energy);
        return BoardCards() == cards ? "nothing" : "cards changed";
    }

    /// <summary>
    /// "nothing" means no deal, no energy gain and no change in the card count. Those rows still
    /// expect a claim event and a counted view.
    /// </summary>
    [Theory]
    [InlineData(Reward.CardEnergyReplenish, "energy+100")]
    [InlineData(Reward.Deal, "deal")]
    [InlineData(Reward.RainbowPowerUp, "nothing")]
    [InlineData(Reward.AutoSortPowerUp, "nothing")]
    [InlineData(Reward.ShopSkin, "nothing")]
    [InlineData(Reward.ChestOpenAgain, "nothing")]
    public void A_watched_ad_pays_its_kind_on_the_board_and_reports_the_claim_with_the_level(Reward kind, string expected)
    {
        using var game = new BoardGame();
        Settings.s!.PowerUpCardsModel = 0;
        // An empty balance shows the refill; a deal needs cards to deal.
        CoinManager.SetBalance(Currency.Card, kind == Reward.CardEnergyReplenish ? 0 : 500);
        // Set before the ad is watched because the number becomes part of the claim event, here
        // "Level_12".
        GameManager.Session.LevelNumber = 12;

        Assert.Equal(expected, WhatChanged(game, () => AdPlayer.Watch(game.Host, kind)));

        Assert.Contains("RewardClaimed:" + kind + ":Level_12", Designs());
        var rewarded = (RewardedAds)AdManager.Instance!.RewardedAds!;
        Assert.Equal((Reward.None, 0), (rewarded.pendingReward, rewarded.pendingIndex));
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.noOfRVsShown));
    }

    // Without power-up cards the payout blasts a random deck at once; with them it puts a bomb card on the board.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_blast_payout_blasts_a_random_deck_only_without_power_up_cards(int powerUpCardsModel, bool blasts)
    {
        using var game = new BoardGame();
        Settings.s!.PowerUpCardsModel = powerUpCardsModel;
        // Two known cards give the blast something to remove; the count below must be taken after
        // they are laid and before the payout.
        Piles.Lay(game.Host, Piles.Deck(0, 2), "1", "2");
        var board = game.Level.board!;
        int cards = board.decks.Sum(d => d.CardCount);

        Assert.True(RewardPayouts.Pay(Reward.BlastPowerUp, 0));
        game.Host.RunSeconds(3f);

        int bombCards = board.decks.Sum(d => d.cards.Count(c => c.powerUpType == Card.PowerUpType.Bomb));
        // The pair is "fewer cards than before" and "bomb cards on the board". A blast gives
        // (true, 0); an added bomb card gives (false, 1), because the total does not fall.
        Assert.Equal(blasts ? (true, 0) : (false, 1), (board.decks.Sum(d => d.CardCount) < cards, bombCards));
    }

    [Fact]
    public void A_zone_shop_ad_claims_and_uses_the_skin_it_names_while_a_shape_shop_ad_grants_nothing()
    {
        using var game = new BoardGame();
        var zones = GameManager.Instance!.zoneUnlock!;
        // Five zones make index 3 a valid one for the shop ad to name.
        zones.unlockData = [.. Enumerable.Range(0, 5).Select(i => new ZoneInfo { name = "zone" + i })];
        zones.Skins.SkinUnlocked(3);
        // Claimed indices and the skin in use go into one string, so a single comparison shows
        // that the shape shop ad changed neither.
        string before = string.Join(",", zones.Skins.ClaimedSkinIndices) + " using " + zones.Skins.CurrentlyUsedSkinIndex;

        AdPlayer.Watch(game.Host, Reward.ShopSkin, index: 3);
        Assert.Equal(before, string.Join(",", zones.Skins.ClaimedSkinIndices) + " using " + zones.Skins.CurrentlyUsedSkinIndex);

        AdPlayer.Watch(game.Host, Reward.ShopZone, index: 3);
        Assert.Contains(3, zones.Skins.ClaimedSkinIndices);
        Assert.Equal(3, zones.Skins.CurrentlyUsedSkinIndex);
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing_and_keeps_its_kind_until_the_next_ad_overwrites_it()
    {
        using var game = new BoardGame();
        CoinManager.SetBalance(Currency.Card, 0);
        var rewarded = (RewardedAds)AdManager.Instance!.RewardedAds!;

        Assert.Equal("nothing", WhatChanged(game, () => AdPlayer.Watch(game.Host, Reward.Deal, toTheEnd: false)));
        // The kind is cleared by a payout, not by closing, so Deal stays here. The next request
        // replaces it, which is why the following ad pays energy and no late deal.
        Assert.Equal(Reward.Deal, rewarded.pendingReward);
        Assert.Equal(0, Prefs.GetInt(PersistentKeys.noOfRVsShown));
        Assert.DoesNotContain(Designs(), d => d.StartsWith("RewardClaimed:", StringComparison.Ordinal));

        Assert.Equal("energy+100", WhatChanged(game, () => AdPlayer.Watch(game.Host, Reward.CardEnergyReplenish)));
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.noOfRVsShown));
        Assert.Single(Designs(), d => d.StartsWith("RewardClaimed:", StringComparison.Ordinal));
    }

    [Fact]
    public void The_refill_and_the_view_count_land_in_the_frame_of_the_reward_and_are_paid_once()
    {
        using var game = new BoardGame();
        CoinManager.SetBalance(Currency.Card, 0);
        RewardedAdStub.SetReady(true);
        AdManager.TryShowInstantRewardedAd(Reward.CardEnergyReplenish, 0);
        // Finishes the ad directly instead of through Watch, so that the frames after it can be
        // sampled one at a time.
        AdPlayer.WaitForAd(game.Host).Finish(true);

        var seen = new List<(int Views, long Energy)>();
        for (int frame = 0; frame < 4; frame++)
        {
            game.Host.Step();
            seen.Add((Prefs.GetInt(PersistentKeys.noOfRVsShown), CoinManager.CardBalance));
        }
        // In each sampled frame the view count and the refill must be both there or both missing.
        // The next line makes sure they did arrive within the four frames.
        Assert.All(seen, s => Assert.Equal(s.Views == 1, s.Energy == 100));
        Assert.Equal((1, 100L), seen[^1]);
        // Ten more seconds would let a second payment show up as 200 energy or two views.
        game.Host.RunSeconds(10f);
        Assert.Equal((1, 100L), (Prefs.GetInt(PersistentKeys.noOfRVsShown), CoinManager.CardBalance));
    }

    [Fact]
    public void The_refill_its_view_count_and_the_players_ad_record_reach_the_store_in_one_commit()
    {
        var store = new CommitRecorder();
        using var game = new BoardGame(beforeBoot: () =>
        {
            // The recorder is installed before boot and before the two writes below, so that these
            // and the game's own saves go through it.
            Prefs.UseBackend(store);
            Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
            PastTutorial.Mark();
        });
        CoinManager.SetBalance(Currency.Card, 0);
        // Lets the writes from the set-up reach the store, so that clearing the list leaves only
        // commits caused by the ad.
        game.Host.RunFrames(2);
        store.Commits.Clear();

        AdPlayer.Watch(game.Host, Reward.CardEnergyReplenish);
        game.Host.RunSeconds(1f);

        // One commit must carry the view count, the player stats and the card balance together; if
        // they were split, a stop in between could save the view without its refill.
        var commit = Assert.Single(store.Writing(PersistentKeys.noOfRVsShown));
        Assert.Contains(PersistentKeys.playerStats, commit);
        Assert.Contains(PersistentKeys.cardBalance, commit);
        Assert.Single(store.Writing(PersistentKeys.playerStats));
    }

    [Fact]
    public void A_payout_whose_target_is_gone_pays_nothing_but_is_still_reported()
    {
        var host = new HeadlessHost();
        GameManager.Session.LevelNumber = 3;
        // No board game is booted, so these payouts find no target. The ads still count: five
        // claims in watching order and five views.
        foreach (var kind in new[] { Reward.Deal, Reward.BlastPowerUp, Reward.CardEnergyReplenish, Reward.RentDeck, Reward.CollectorUpgrade })
            AdPlayer.Watch(host, kind);

        Assert.Equal(
            ["RewardClaimed:Deal:Level_3", "RewardClaimed:BlastPowerUp:Level_3", "RewardClaimed:CardEnergyReplenish:Level_3",
             "RewardClaimed:RentDeck:Level_3", "RewardClaimed:CollectorUpgrade:Level_3"],
            Designs());
        Assert.Equal(5, Prefs.GetInt(PersistentKeys.noOfRVsShown));
    }

    [Fact]
    public void Without_a_loaded_ad_nothing_is_shown_or_stored()
    {
        _ = new HeadlessHost();
        RewardedAdStub.SetReady(false);
        var rewarded = (RewardedAds)AdManager.Instance!.RewardedAds!;

        Assert.False(rewarded.ShowInstant(Reward.Deal, 4));
        // The refused request asked for index 4, so the 0 shows that neither kind nor index was
        // stored.
        Assert.Equal((Reward.None, 0), (rewarded.pendingReward, rewarded.pendingIndex));
        Assert.Null(Foldway.Sdk.Mediation.MediationSdk.Showing);
    }

    [Fact]
    public void A_shown_ad_reports_its_test_revenue_as_an_impression_in_the_fixed_parameter_order()
    {
        using var game = new BoardGame();
        AdPlayer.Watch(game.Host, Reward.Skip);

        var impression = Assert.Single(AnalyticsSink.Recorder.OnChannel(Foldway.Sdk.MobileAnalytics.MobileAnalyticsSdk.Channel), r => r.Name == "ad_impression");
        // Compared as a sequence, so the order of the parameters matters and the values below line
        // up with these names by position.
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"], impression.Parameters.Keys);
        Assert.Equal(
            ["local_test_mediation", "local_test_network", RewardedAdStub.UnitId, "REWARDED", 0.012, "USD"],
            impression.Parameters.Values.ToArray());
    }

    [Fact]
    public void The_claim_event_names_the_kind_and_the_level()
    {
        Assert.Equal("RewardClaimed:Deal:Level_12", RewardedAds.RewardClaimedEvent(Reward.Deal, 12));
    }
}
