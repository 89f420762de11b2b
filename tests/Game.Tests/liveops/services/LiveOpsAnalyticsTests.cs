/*
 * Sends reports through EventService and checks what reaches AnalyticsSink.Recorder, or a
 * replacement adapter once one is set. The constructor boots on a bundle holding a single English
 * text, which the localization test reads back. Parameters are compared as JSON, so their nesting
 * and value types are pinned too.
 */
using System.Text.Json;
using Balancy.Localization;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.Analytics;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
using Foldway.Sdk.Analytics;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps.Services;

[Collection("Game")]
public sealed class LiveOpsAnalyticsTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public LiveOpsAnalyticsTests()
    {
        bed.WriteFile("bundle/a.json", """
            { "en": [ { "Key": "OFFER/STARTER", "Text": "Big <b>Pack</b>" } ] }
            """);
        bed.BootReady(bed.Options(bundle: Path.Combine(bed.Root, "bundle")));
        // Drops what the boot logged, so that tests looking at the lines see only their own.
        bed.Lines.Clear();
    }

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Fetched on each use, so it follows the system that the current test booted.
    /// </summary>
    private static EventService Events => LiveOpsSystem.Get<EventService>();

    private static string Json(object? value) => JsonSerializer.Serialize(value);

    [Fact]
    public void A_content_error_becomes_an_error_event_with_its_code_and_message()
    {
        Events.SendErrorEvent("error_balancy_init", new ContentError(7, "offline"));

        var sent = Assert.Single(AnalyticsSink.Recorder, static r => r.Name == "ErrorEvent").Parameters;
        Assert.Equal("error_balancy_init", sent["message"]);
        // The numeric code 7 is sent as the text "7".
        Assert.Equal("""{"code":"7","message":"offline"}""", Json(sent["additionalData"]));
    }

    [Theory]
    [InlineData(AbTestStatus.Active, true)]
    [InlineData(AbTestStatus.Finished, false)]
    [InlineData(AbTestStatus.Collect, true)]
    [InlineData(AbTestStatus.Inactive, false)]
    public void Only_running_and_collecting_tests_are_reported_as_the_players_cohort(AbTestStatus status, bool sent)
    {
        Events.TrackABTestData(new AbTestInfo("t1", "energy", "B", status));
        // The cohorts are read off the next event, so a throwaway one is sent after the tracking
        // call and the last recorded entry is examined.
        CorvinaDiagnosticEvents.DebugEvent("probe");

        var cohorts = Json(AnalyticsSink.Recorder[^1].Parameters["abCohorts"]);
        Assert.Equal(sent, cohorts.Contains("energy", StringComparison.Ordinal));
    }

    [Fact]
    public void Shop_entry_and_purchase_data_carry_their_source_and_item_name()
    {
        Events.ShopEnter("main_shop", "lobby");

        var sent = Assert.Single(AnalyticsSink.Recorder, static r => r.Name == "ShopEntered").Parameters;
        Assert.Contains("""{"shop_data":{"source":"lobby"}}""", Json(sent), StringComparison.Ordinal);
        // The item name is the given name, an underscore and the id: "starter_pack" and "42" give
        // "starter_pack_42".
        Assert.Equal("""{"shop_data":{"item_name":"starter_pack_42"}}""", Json(EventAdapter.GetPurchaseAdditionalData("42", "starter_pack")));
    }

    [Fact]
    public void Content_names_become_lower_case_parameters_without_markup_and_a_missing_one_falls_back_to_its_key()
    {
        // "Big <b>Pack</b>" loses its tags, is put in lower case and has its space turned into an
        // underscore.
        Assert.Equal("big_pack", new LocalizedString { Key = "OFFER/STARTER" }.ToEventParameter());
        Assert.Empty(bed.Lines);

        // With no text to use, the key itself is put in lower case and its slash is kept; the gap
        // is also logged.
        Assert.Equal("offer/none", new LocalizedString { Key = "OFFER/NONE" }.ToEventParameter());
        Assert.Contains(bed.Lines, static l => l.Message.Contains("No English localization value found for key: OFFER/NONE", StringComparison.Ordinal));
    }

    [Fact]
    public void Reports_go_to_a_replacement_adapter_once_it_is_set()
    {
        var adapter = new RecordingAdapter();
        Events.OverrideAdapter(adapter);

        Events.ShopEnter("main_shop", "lobby");

        Assert.Equal(["main_shop/lobby"], adapter.Shops);
        // The replacement takes the place of the default adapter and does not run beside it, so
        // nothing is recorded in the sink.
        Assert.DoesNotContain(AnalyticsSink.Recorder, static r => r.Name == "ShopEntered");
    }

    /// <summary>
    /// Records shop entries as "shop/source"; the other reports are accepted and dropped, since the
    /// interface requires them but the test looks at none of them.
    /// </summary>
    private sealed class RecordingAdapter : IEventAdapter
    {
        public List<string> Shops { get; } = new();

        public void SendErrorEvent(string title, ContentError error) { }

        public void TrackABTestData(AbTestInfo test) { }

        public void ShopEnter(string shopName, string source) => Shops.Add(shopName + "/" + source);

        public void FreePurchase(StoreItem storeItem, string parentItemId) { }

        public void SoftPurchase(StoreItem storeItem, string parentItemId) { }

        public void AdsPurchase(StoreItem storeItem, string parentItemId) { }

        public void IAPsPurchase(StoreItem storeItem, string parentItemId, ProductInfo? productInfo) { }

        public void OfferMissionStarted(OfferMissionInfo offer, string source) { }

        public void OfferMissionAbandoned(OfferMissionInfo offer, string source) { }

        public void OfferMissionCompleted(OfferMissionInfo offer, string source, string transactionId) { }

        public void OfferMissionStep(OfferMissionInfo offer, string source, string transactionId) { }

        public void OfferMissionFailed(OfferMissionInfo offer, string source) { }
    }
}
