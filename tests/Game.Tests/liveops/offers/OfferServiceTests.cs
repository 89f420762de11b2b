/*
 * Boots a test bed, activates and deactivates offers through the content service, and checks what
 * OfferService makes of them: its lists, placements, tracking data and log lines. Every test calls
 * BootReady before it resolves the service, and the scheduled offer is already active at that
 * point. Activating or deactivating refreshes the lists by itself, so content records must be
 * edited before the activation that should see them. The test framework builds a new instance of
 * the class for each test, so the bed is not shared and Dispose tears it down.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.Tracking;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.DebugTools;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps.Offers;

[Collection("Game")]
public sealed class OfferServiceTests : IDisposable
{
    private const string OutOfCards = "1054";
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Read through the content service on each use, so a test that restarts the bed gets the
    /// activations of the current run rather than a stale reference.
    /// </summary>
    private static OfferActivations Activations => LiveOpsContent.Service.Offers;

    [Fact]
    public void The_scheduled_out_of_cards_offer_stands_in_every_list_of_its_looks_under_its_placement_and_the_empty_name()
    {
        bed.BootReady();
        var offers = LiveOpsSystem.Get<OfferService>();

        var offer = Assert.Single(offers.AllOffers);
        Assert.Equal(OutOfCards, offer.GetOfferUnnyId());
        // Same together with Single shows that the four lists hold one shared record object, not a
        // copy per look.
        Assert.All(new[] { offers.PopupOffers, offers.ButtonOffers, offers.ShopSlotOffers, offers.BannerOffers }, list => Assert.Same(offer, Assert.Single(list)));
        Assert.Same(offer, Assert.Single(offers.PopupPlacements["out_of_cards_early"]));
        Assert.Same(offer, Assert.Single(offers.PopupPlacements[""]));
        Assert.Same(offers.ButtonOffers, offers.GetButtonOffers(""));
        // The empty name returns the ButtonOffers list itself, while an unknown name gets a new
        // empty list on each call, so whatever a caller adds to one such list does not turn up in
        // the next.
        var unknown = offers.GetButtonOffers("nowhere");
        Assert.Empty(unknown);
        Assert.NotSame(unknown, offers.GetButtonOffers("nowhere"));
        Assert.True(offers.IsOfferActive(offer.GetOfferBase) && offers.IsOfferActive(OutOfCards) && offers.IsEventActive("1055"));
    }

    [Fact]
    public void With_no_active_offers_every_list_and_placement_is_empty_and_the_update_is_still_raised()
    {
        bed.BootReady();
        var offers = LiveOpsSystem.Get<OfferService>();
        var updates = 0;
        // Subscribed after the boot, so updates raised while booting are not counted and the one
        // deactivation below must account for the whole count.
        offers.OnOffersUpdated += () => updates++;

        // Deactivation takes the instance id, not the offer id: the same offer can be activated
        // again later under another instance id.
        Activations.Deactivate(offers.AllOffers[0].GetInstanceID());

        Assert.Equal(1, updates);
        Assert.Empty(offers.AllOffers);
        Assert.Empty(offers.PopupOffers);
        Assert.Empty(offers.PopupPlacements);
        Assert.Empty(offers.GetButtonOffers(""));
        Assert.False(offers.IsOfferActive(OutOfCards));
    }

    [Fact]
    public void Offers_come_by_ascending_priority_and_the_shuffle_only_reorders_offers_of_one_priority()
    {
        bed.BootReady();
        var offers = LiveOpsSystem.Get<OfferService>();
        Activations.Activate("1044", "1045", false, 0, 0); // priority 10
        Activations.Activate("1062", "1063", false, 0, 0); // priority 1
        Activations.Activate("1064", "1065", false, 0, 0); // priority 10

        // The scheduled offer supplies the 5: activations of priority 10, 1 and 10 join it, and
        // the sorted result is 1, 5, 10, 10.
        Assert.Equal([1, 5, 10, 10], offers.AllOffers.Select(o => o.GetPriority()));
        var seen = new HashSet<string>();
        // Index 2 is the first of the two priority 10 places, so both ids should turn up there
        // over the rounds. With an even shuffle, the chance that 40 rounds show just one of them
        // is 2 in 2^40, which keeps this random test stable.
        for (int i = 0; i < 40; i++)
        {
            var shuffled = offers.AllOffers.RandomizeOrderByPriority();
            Assert.Equal([1, 5, 10, 10], shuffled.Select(o => o.GetPriority()));
            seen.Add(shuffled[2].GetOfferUnnyId());
        }
        Assert.Equal(["1044", "1064"], seen.Order());
    }

    [Fact]
    public void Records_are_equal_only_for_the_same_instance_and_never_with_null()
    {
        bed.BootReady();
        var offers = LiveOpsSystem.Get<OfferService>();
        var before = offers.AllOffers[0];
        // Nothing about the activations changes here, yet the refresh builds new record objects.
        // Code that holds a record across an update therefore has to compare with IsEqual, not by
        // reference.
        offers.UpdateOffers();
        var after = offers.AllOffers[0];

        Assert.NotSame(before, after);
        Assert.True(before.IsEqual(after));
        Assert.False(before.IsEqual(null));
        // IsEqual is an extension method, so it can be called on a null record and answers false
        // instead of throwing. The cast gives the null a type to bind to.
        Assert.False(((OfferData?)null).IsEqual(after));
        Assert.Equal(-1, after.GetMissionStep());
    }

    [Fact]
    public void Impressions_number_missions_and_attempts_are_stored_at_once_and_read_back_by_the_next_run()
    {
        bed.BootReady();
        var offers = LiveOpsSystem.Get<OfferService>();
        var first = offers.AllOffers[0];
        offers.Tracking.TrackOfferImpression(first, SourceTypes.POPUP);
        // The stored UnnyId is 1055, the event's id, not the offer's 1054. The instance id differs
        // between runs, so it is put in for the percent sign, which also spares the JSON braces
        // from interpolation.
        Assert.Equal("""{"OfferTrackingDataList":[{"UnnyId":1055,"MissionCounter":1,"AttemptCounter":1,"InstanceId":"%"}]}""".Replace("%", first.GetInstanceID()), Prefs.GetString(OffersTrackingData.PREF_OFFERS_TRACKING_DATA));
        offers.Tracking.TrackOfferImpression(first, SourceTypes.POPUP);
        Activations.Deactivate(first.GetInstanceID());
        // The same offer and event again, but with a new instance id, which is what the tracking
        // tells apart.
        var again = Activations.Activate(OutOfCards, "1055", false, 0, 3);
        offers.Tracking.TrackOfferImpression(offers.AllOffers[0], SourceTypes.SHOP);
        var entry = Assert.Single(offers.Tracking.Data.OfferTrackingDataList);
        // Three impressions were tracked, two of the first instance and one of the second, yet the
        // mission counter went from 1 to 2: it follows instances, not impressions. The attempt
        // counter stands at 1 for the new instance, and the event keeps its single entry, now
        // carrying the new instance id.
        Assert.Equal((2, 1, again.InstanceId), (entry.MissionCounter, entry.AttemptCounter, entry.InstanceId));

        // Headless preferences live in memory, so the next run is handed the stored text.
        var stored = Prefs.GetString(OffersTrackingData.PREF_OFFERS_TRACKING_DATA);
        bed.Restart();
        Prefs.SetString(OffersTrackingData.PREF_OFFERS_TRACKING_DATA, stored);
        bed.BootReady();
        offers = LiveOpsSystem.Get<OfferService>();
        Assert.Equal([1055], offers.Tracking.Data.UnnyIdList);
        Activations.Activate("1044", "1045", false, 0, 0);
        offers.Tracking.TrackOfferImpression(offers.AllOffers.First(o => o.GetOfferUnnyId() == "1044"), SourceTypes.POPUP);
        // The restored entry keeps its place and the new event is appended after it, again by
        // event id: 1045, not the offer's 1044.
        Assert.Equal([1055, 1045], offers.Tracking.Data.UnnyIdList);
    }

    [Fact]
    public void An_unreadable_tracking_record_is_kept_aside_with_a_log_line_and_a_profile_reset_empties_the_one_in_memory()
    {
        bed.Host.Step();
        // Planted before the boot, so the tracking data meets the broken text when it is first
        // loaded.
        Prefs.SetString(OffersTrackingData.PREF_OFFERS_TRACKING_DATA, "{not json");
        bed.BootReady();
        var offers = LiveOpsSystem.Get<OfferService>();

        Assert.Empty(offers.Tracking.Data.OfferTrackingDataList);
        // The unreadable text survives under a key of its own, so starting over with an empty list
        // does not destroy what was stored.
        Assert.Equal("{not json", Prefs.GetString(OffersTrackingData.PREF_OFFERS_TRACKING_DATA + ".unreadable"));
        Assert.Single(bed.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("offer tracking", StringComparison.Ordinal));

        // Puts an entry in memory first; without it the list would already be empty and the check
        // after the reset would prove nothing.
        offers.Tracking.TrackOfferImpression(offers.AllOffers[0], SourceTypes.POPUP);
        LiveOpsSystem.Get<DebugService>().ResetProfile();
        Assert.Empty(offers.Tracking.Data.OfferTrackingDataList);
    }

    [Fact]
    public void An_offer_without_a_record_is_skipped_with_one_log_line_and_an_event_without_a_numeric_id_is_shown_untracked()
    {
        bed.BootReady();
        var offers = LiveOpsSystem.Get<OfferService>();
        Activations.Activate("no-such-offer", "1055", false, 0, 0);
        // Activate has already caused one refresh and this is a second. A single warning in the
        // log shows that the complaint about a missing record is not repeated per refresh.
        offers.UpdateOffers();
        Assert.Single(offers.AllOffers);
        Assert.Single(bed.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("no-such-offer", StringComparison.Ordinal));

        // Tracking entries are keyed by a whole number, so this event id cannot become a key. The
        // offer is still listed, and two impressions leave no entry and one log line between them.
        Activations.Activate("1044", "event-without-number", false, 0, 0);
        var untracked = offers.AllOffers.First(o => o.GetOfferUnnyId() == "1044");
        offers.Tracking.TrackOfferImpression(untracked, SourceTypes.POPUP);
        offers.Tracking.TrackOfferImpression(untracked, SourceTypes.POPUP);
        Assert.Empty(offers.Tracking.Data.OfferTrackingDataList);
        Assert.Single(bed.Lines, l => l.Message.Contains("untracked", StringComparison.Ordinal));
    }

    public static TheoryData<string, string> BrokenOffers => new()
    {
        // The offer activated, what is wrong with its record, and the id the log line names.
        { "no-such-offer", "no-such-offer" },
        { "no-store-item", "1044" },
        { "no-look", "1044" },
    };

    [Theory]
    [MemberData(nameof(BrokenOffers))]
    public void An_offer_without_a_record_store_item_or_look_is_skipped_with_one_log_line(string broken, string named)
    {
        bed.BootReady();
        var offers = LiveOpsSystem.Get<OfferService>();
        // This is the loaded record itself, so the edits below change what the service reads. They
        // have to come before Activate, which already triggers a refresh.
        var tlo = Balancy.DataEditor.GetModelByUnnyId<Balancy.Models.Offers.OfferTLO>("1044")!;
        if (broken == "no-store-item") tlo.unnyIdStoreItem = "9999";
        // All four look ids are cleared together, so none of the lists has a look to show the
        // offer with.
        if (broken == "no-look") tlo.unnyIdPopupUI = tlo.unnyIdButtonUI = tlo.unnyIdShopSlotUI = tlo.unnyIdBannerUI = null;

        Activations.Activate(broken == "no-such-offer" ? broken : "1044", "1045", false, 0, 0);
        offers.UpdateOffers();

        Assert.Equal(OutOfCards, Assert.Single(offers.AllOffers).GetOfferUnnyId());
        // Activate and UpdateOffers make two refreshes, but one warning is expected, naming the
        // offer that was activated, such as "offer 1044 has no".
        Assert.Single(bed.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains($"offer {named} has no", StringComparison.Ordinal));
    }

    [Fact]
    public void A_view_that_fails_on_the_update_is_logged_and_the_views_after_it_still_hear_of_it()
    {
        bed.BootReady();
        var offers = LiveOpsSystem.Get<OfferService>();
        var heard = 0;
        // Handlers run in the order they subscribed, so the failing one comes first. A plain event
        // call would stop at its exception and the counter after it would stay at zero.
        offers.OnOffersUpdated += () => throw new InvalidOperationException("broken view");
        offers.OnOffersUpdated += () => heard++;

        offers.UpdateOffers();
        Activations.Activate("1044", "1045", false, 0, 0);

        // Two updates are raised, one by UpdateOffers and one by Activate, so the counter reaches
        // 2 and the failing handler is logged twice.
        Assert.Equal(2, heard);
        Assert.Equal(2, bed.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("failed on the offer update", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_chained_offer_with_the_same_looks_stands_in_every_list_but_the_banners()
    {
        bed.BootReady();
        var offers = LiveOpsSystem.Get<OfferService>();
        var chain = Balancy.DataEditor.GetModelByUnnyId<Balancy.Models.Offers.OfferCO>(Chain)!;
        // Gives the chain a popup look that places it under out_of_cards_early, the placement the
        // scheduled offer also uses. It must be set before the activation builds the record.
        chain.unnyIdPopupUI = "1042";
        Activations.Activate(Chain, "1055", true, 0, 6);

        var record = Assert.IsType<COData>(offers.AllOffers.Single(o => o.GetOfferUnnyId() == Chain));
        // Records compare by priority, so membership is asked by identity.
        Assert.All(new[] { offers.PopupOffers, offers.ButtonOffers, offers.ShopSlotOffers }, list => Assert.Contains(list, o => ReferenceEquals(o, record)));
        Assert.DoesNotContain(offers.BannerOffers, o => ReferenceEquals(o, record));
        Assert.Contains(offers.PopupPlacements["out_of_cards_early"], o => ReferenceEquals(o, record));
    }

    /// <summary>
    /// The step is a zero-based index: with 3 items and 1 bought it is 1, the second item, and with
    /// all 3 bought it equals the length, 3. An ended instance gives -1 whatever was bought. An
    /// empty chain gives -1 too, although its 0 purchases equal its length.
    /// </summary>
    public static TheoryData<int, int, bool, int> MissionSteps => new()
    {
        // Items in the chain, items bought, whether the instance was then ended, and the step.
        { 3, 1, false, 1 },
        { 3, 3, false, 3 },
        { 3, 1, true, -1 },
        { 3, 0, false, 0 },
        { 0, 0, false, -1 },
    };

    [Theory]
    [MemberData(nameof(MissionSteps))]
    public void A_chains_mission_step_is_the_item_it_can_buy_now_its_length_once_all_are_bought_else_minus_one(int items, int bought, bool ended, int step)
    {
        bed.BootReady();
        var offers = LiveOpsSystem.Get<OfferService>();
        var chain = Balancy.DataEditor.GetModelByUnnyId<Balancy.Models.Offers.OfferCO>(Chain)!;
        // Shortens the loaded chain record before activation, so that the instance starts with the
        // row's number of items; zero leaves an empty list.
        chain.unnyIdStoreItems = chain.unnyIdStoreItems!.Take(items).ToList();
        var instance = Activations.Activate(Chain, "1087", true, 0, items);
        // Taken before the purchases and the ending, since a deactivated offer leaves the lists.
        // The same record must then report the later state, so the step is worked out when asked,
        // not when the record is built.
        var record = offers.AllOffers.Single(o => o.GetOfferUnnyId() == Chain);
        for (int i = 0; i < bought; i++) Activations.RecordPurchase(instance.InstanceId);
        if (ended) Activations.Deactivate(instance.InstanceId);

        Assert.Equal(step, record.GetMissionStep());
    }

    private const string Chain = "1086";
}
