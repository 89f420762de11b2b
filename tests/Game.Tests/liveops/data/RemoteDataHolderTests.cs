/*
 * Checks the static holders that pass remote content on to other features. Without content,
 * GameOtherData answers a built-in footer and the rest answers null or false, all without a log
 * line. With content, the footer is what a caller assigns to it, and the level requirements are
 * read through the economy record. The headless host gives each test its engine, and the log
 * capture is released in Dispose.
 */
using Balancy;
using Balancy.Models;
using Foldway.LiveOps.Data;
using Models.Data;

namespace Foldway.Game.Tests.LiveOps.Data;

/// <summary>The holders other features read remote content through, before and after content arrives.</summary>
[Collection("Game")]
public sealed class RemoteDataHolderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void Before_remote_content_the_footer_is_the_built_in_five_and_the_rest_is_default()
    {
        Assert.Equal(
            [("18709", "Shop", FooterItemAction.OpenShop, "18715"), ("18714", "Daily Challenge", FooterItemAction.OpenDailyChallenges, "18720"),
             ("18712", "Home", FooterItemAction.GoHome, "18718"), ("18710", "Quests", FooterItemAction.OpenQuests, "18716"),
             ("18713", "Challenges", FooterItemAction.OpenJourney, "18719")],
            GameOtherData.FooterItems.Select(i => (i.Icon!.Id, i.Title, i.Action, i.unnyId)));
        // Each call builds a new collection, so adding to or removing from one leaves the next
        // caller's defaults alone.
        Assert.NotSame(GameOtherData.InitializeDefaultFooterItems(), GameOtherData.InitializeDefaultFooterItems());
        Assert.False(GameOtherData.IsUseNewSetup);
        Assert.Null(GameOtherData.JourneyChallengeConfig);
        Assert.Null(GameOtherData.OfferCooldowns);
        Assert.False(GameEconomyData.IsUseNewEconomy);
        Assert.Null(GameEconomyData.LevelXpRequirements);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_remote_footer_of_three_items_replaces_the_built_in_one_in_the_remote_order()
    {
        TestContent.Load("""
            {
              "FooterItems": [
                { "unnyId": "3", "Title": "Pass", "Action": 5 },
                { "unnyId": "1", "Title": "Home", "Action": 0 },
                { "unnyId": "2", "Title": "Shop", "Action": 4 }
              ],
              "FooterConfigs": [ { "unnyId": "9", "unnyIdItems": [ "2", "1", "3" ] } ],
              "Experiments": [ { "unnyId": "10", "unnyIdFooterConfig": "9" } ]
            }
            """);

        // The order comes from the config's unnyIdItems, 2, 1, 3; the order of the records
        // themselves would give Pass, Home, Shop.
        GameOtherData.FooterItems = [.. DataEditor.Experiments.Get()!.FooterConfig!.Items.OfType<FooterItem>()];

        Assert.Equal(["Shop", "Home", "Pass"], GameOtherData.FooterItems.Select(i => i.Title));
    }

    [Fact]
    public void The_level_requirements_are_read_from_the_economy_record_progression()
    {
        TestContent.UseProgression([20, 25, 30]);
        Assert.Equal([20, 25, 30], GameEconomyData.LevelXpRequirements);

        // The requirements follow the record: once it is gone the property gives null, not the
        // last list it read.
        GameEconomyData.EconomyData = null;
        Assert.Null(GameEconomyData.LevelXpRequirements);
    }

    [Fact]
    public void The_placement_names_are_the_ones_the_offer_content_is_authored_under()
    {
        Assert.Equal(("olympic_offer", "olympic_event_button", "main_page_reopen"), (GameConstants.OlympicEventOffer, GameConstants.OlympicEventButton, GameConstants.MainPageReopen));
        // A name entered twice in All would make the distinct count the smaller one.
        Assert.Equal(GameConstants.All.Count, GameConstants.All.Distinct().Count());
    }
}
