/*
 * Checks when OfferPopupService agrees to show popups for a placement, in what order they come and
 * when the caller's callback runs. Boot sets the placement's limits and puts in a HeldLoader,
 * which keeps each template request waiting until the test calls Answer, so a test can act while a
 * popup loads, shows or has closed. An accepted request calls back once, after its last popup
 * closes; a refused one calls back before it returns. The field closed counts both, so expected
 * values add refusals and finished sequences.
 */
using System.Globalization;
using Balancy.Models;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps.Offers;

[Collection("Game")]
public sealed class OfferPopupPacingTests : IDisposable
{
    private const string Placement = "out_of_cards_early";
    private readonly LiveOpsTestBed bed = new();
    private readonly HeldLoader loader = new();
    private OfferPopupService popups = null!;
    private PopupEventPlacement settings = null!;
    /// <summary>
    /// Runs on through a second Boot in the same test, as nothing sets it back.
    /// </summary>
    private int closed;

    public void Dispose() => bed.Dispose();

    private void Boot(FrequencyType frequency = FrequencyType.ALWAYS, int value = 0, int sessionLimit = 0, int maxPopups = 1)
    {
        bed.BootReady();
        popups = LiveOpsSystem.Get<OfferPopupService>();
        popups.AssetLoader = loader;
        settings = popups.PopupPlacements[Placement];
        (settings.Frequency, settings.Value, settings.SessionLimit, settings.MaxPopups) = (frequency, value, sessionLimit, maxPopups);
        // Has to follow the changes above, so that the tracker starts from the new frequency and
        // limits.
        popups.FrequencyTracker.InitPlacements(popups.PopupPlacements.Values);
        // Without a container in the scene the service refuses every request, so the tests of
        // limits need one.
        new GameObject("Container").AddComponent<OfferPopupContainer>();
    }

    private bool Request() => popups.ShowOffers(Placement, () => closed++);

    // Answers every template request with a plain popup at once and closes it, as a player would.
    private bool RequestAndClose()
    {
        // A refused request leaves no template waiting and the loop below ends at once. After an
        // accepted one, each close may ask for the next template, so the loop runs through the
        // whole sequence.
        var shown = Request();
        while (loader.Answer()) popups.CurrentPopup!.CloseOffer();
        return shown;
    }

    [Fact]
    public void Every_third_request_shows_popups_and_the_refused_ones_call_back_at_once()
    {
        Boot(FrequencyType.IMPRESSIONS_COUNT, 3);
        var shown = Enumerable.Range(1, 7).Where(_ => RequestAndClose()).ToList();
        // With a value of 3, requests 1, 4 and 7 show and the two after each are refused.
        Assert.Equal([1, 4, 7], shown);
        // Three callbacks come from closed popups and four from refusals.
        Assert.Equal(7, closed);

        Boot(FrequencyType.IMPRESSIONS_COUNT, 0);
        // A value of zero shows nothing; as the first call gives false, the second is made as
        // well, and both must refuse.
        Assert.False(Request() || Request());
    }

    [Fact]
    public void A_request_refused_while_a_popup_is_visible_still_counts_toward_the_next_third()
    {
        Boot(FrequencyType.IMPRESSIONS_COUNT, 3);
        Assert.True(Request());
        loader.Answer();
        // Requests two and three, both made while the first popup is open.
        Assert.False(Request() || Request());
        popups.CurrentPopup!.CloseOffer();

        Assert.Equal(3, closed);
        // This is the fourth request. Had the two refused ones not counted, it would be only the
        // second and be refused.
        Assert.True(Request());
    }

    [Fact]
    public void An_interval_placement_shows_again_only_after_its_seconds_have_passed_and_an_unreadable_time_counts_as_passed()
    {
        Boot(FrequencyType.INTERVAL_SECONDS, 3600);
        Assert.True(RequestAndClose());
        bed.Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.False(RequestAndClose());
        bed.Clock.Advance(TimeSpan.FromMinutes(31));
        // 61 minutes after the first popup but only 31 after the refusal, so a refused request
        // must not start the interval anew.
        Assert.True(RequestAndClose());

        Prefs.SetString(OfferPlacementFrequencyTracker.IntervalKey(Placement), "not a time");
        // Hardly any time has passed since the last popup, so only the unreadable value can let
        // this one through.
        Assert.True(RequestAndClose());
    }

    [Fact]
    public void An_interval_time_stored_in_the_older_device_culture_form_still_reads_and_is_written_anew_in_the_invariant_form()
    {
        // German dates are written day first with dots, which a reader that knows only the
        // invariant form would not take.
        using var culture = new CultureScope("de-DE");
        Boot(FrequencyType.INTERVAL_SECONDS, 3600);
        var key = OfferPlacementFrequencyTracker.IntervalKey(Placement);
        Prefs.SetString(key, popups.FrequencyTracker.Now.AddMinutes(-30).ToString(CultureInfo.CurrentCulture));
        // Half of the hour has passed. A refusal proves that the time was read, since an
        // unreadable one would have shown the popup.
        Assert.False(RequestAndClose());

        Prefs.SetString(key, popups.FrequencyTracker.Now.AddMinutes(-61).ToString(CultureInfo.CurrentCulture));
        Assert.True(RequestAndClose());
        // Showing the popup rewrote the time in the round-trip form, which reads the same under
        // any device culture.
        Assert.True(DateTime.TryParseExact(Prefs.GetString(key), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out _));
    }

    [Fact]
    public void The_view_loader_answers_on_the_next_frame_with_the_built_view_or_none_for_an_unknown_or_failing_builder()
    {
        bed.BootReady();
        OfferViewLoader.Register("Plain", () => new GameObject("Plain"));
        OfferViewLoader.Register("Broken", () => throw new InvalidOperationException("no view"));
        // Hides the held loader of the class: this test runs the real one.
        var loader = new OfferViewLoader();
        var answers = new Dictionary<string, GameObject?>();
        foreach (var name in new[] { "Plain", "Unknown", "Broken" }) loader.Load(name, view => answers[name] = view);
        // No callback runs inside Load, not even for a name that cannot be built, so callers can
        // finish their own set-up first.
        Assert.Empty(answers);

        bed.Host.Step();
        Assert.Equal("Plain", answers["Plain"]!.Name);
        Assert.Null(answers["Unknown"]);
        Assert.Null(answers["Broken"]);
        // The builder's exception ends up in the log and the caller gets null.
        Assert.Single(bed.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Broken", StringComparison.Ordinal));
    }

    [Fact]
    public void A_session_limit_of_one_refuses_the_second_sequence_of_the_run_and_a_restart_allows_it_again()
    {
        Boot(sessionLimit: 1);
        Assert.True(RequestAndClose());
        Assert.False(RequestAndClose());
        // The limit counts within one run. The restart replaces the services, so Boot has to set
        // the placement up again.
        bed.Restart();
        Boot(sessionLimit: 1);
        Assert.True(RequestAndClose());
    }

    [Fact]
    public void Two_of_three_offers_show_one_after_another_the_two_of_the_first_priority_and_the_callback_comes_after_the_second()
    {
        Boot(maxPopups: 2);
        // Two more offers join the out-of-cards event; priorities become 1, 1 and 2.
        Priority("1062", 1);
        Priority("1060", 1);
        Priority("1054", 2);
        var offers = LiveOpsContent.Service.Offers;
        offers.Activate("1062", "1055", false, 0, 0);
        offers.Activate("1060", "1055", false, 0, 0);
        // The shipped offer 1054 now comes last, so it is the one that a limit of two popups
        // leaves out.
        Assert.Equal([1, 1, 2], LiveOpsSystem.Get<OfferService>().PopupPlacements[Placement].Select(o => o.GetPriority()));

        Assert.True(Request());
        var seen = new List<string>();
        while (loader.Answer())
        {
            seen.Add(popups.CurrentPopup!.OfferData!.GetOfferUnnyId());
            // The callback belongs to the whole sequence and must not run while a popup of it is
            // still open.
            Assert.Equal(0, closed);
            popups.CurrentPopup.CloseOffer();
        }
        // Sorted before comparing, because the two share priority 1 and their order between
        // themselves is left open.
        Assert.Equal(["1060", "1062"], seen.Order());
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// Writes to the content record itself, which has to exist under that id.
    /// </summary>
    private static void Priority(string offer, int priority) => Balancy.DataEditor.GetModelByUnnyId<Balancy.Models.Offers.OfferTLO>(offer)!.Priority = priority;

    [Fact]
    public void A_queued_offer_that_ended_is_skipped_and_the_background_hides_with_the_callback_once()
    {
        Boot(maxPopups: 2);
        var ending = LiveOpsContent.Service.Offers.Activate("1062", "1055", false, 0, 0);
        Assert.True(Request());
        Assert.True(loader.Answer());
        // Either offer may be shown first, so the one to end is chosen by looking at the popup.
        var shownFirst = popups.CurrentPopup!.OfferData!.GetOfferBase;
        if (ReferenceEquals(shownFirst, ending)) LiveOpsContent.Service.Offers.Deactivate(LiveOpsSystem.Get<OfferService>().AllOffers[^1].GetInstanceID());
        else LiveOpsContent.Service.Offers.Deactivate(ending.InstanceId);
        // Ending an offer can already have closed the popup, so it is closed here only if it is
        // still there.
        if (popups.CurrentPopup is { } still) still.CloseOffer();

        // Nothing is waiting: no template was requested for the ended offer.
        Assert.False(loader.Answer());
        Assert.Equal(1, closed);
        Assert.False(popups.IsPopupVisible);
    }

    [Fact]
    public void A_callback_that_asks_for_another_placement_starts_that_sequence_with_its_own_callback()
    {
        Boot();
        var inner = 0;
        // The inner request is made from within the outer callback, so the service must be free
        // again before it calls back, or that request would be refused.
        Assert.True(popups.ShowOffers(Placement, () => popups.ShowOffers("", () => inner++)));
        loader.Answer();
        popups.CurrentPopup!.CloseOffer();
        // True only if the inner request really asked for a template; a refusal would have raised
        // inner without one.
        Assert.True(loader.Answer());
        popups.CurrentPopup!.CloseOffer();
        Assert.Equal(1, inner);
    }

    [Fact]
    public void While_a_template_loads_and_while_a_popup_shows_further_requests_are_refused_and_call_back_at_once()
    {
        Boot();
        Assert.True(Request());
        Assert.False(Request());
        Assert.False(popups.ShowOffer(LiveOpsSystem.Get<OfferService>().PopupOffers[0], () => closed++));
        // Both refusals have called back, while the callback of the first request still waits for
        // its popup to close.
        Assert.Equal(2, closed);
        Assert.True(loader.Answer());
        Assert.False(Request());
        Assert.Equal(3, closed);
        popups.CurrentPopup!.CloseOffer();
        Assert.Equal(4, closed);
    }

    [Fact]
    public void A_template_that_does_not_load_counts_as_a_closed_popup_with_one_log_line()
    {
        Boot();
        loader.Missing = true;
        // Accepted, because the failure shows only once the loader answers.
        Assert.True(Request());
        loader.Answer();
        Assert.Equal(1, closed);
        Assert.Single(bed.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("did not load", StringComparison.Ordinal));
        Assert.Null(popups.CurrentPopup);
    }

    [Fact]
    public void A_template_that_does_not_load_lets_the_queue_go_on_and_the_background_hides_when_the_sequence_ends()
    {
        Boot(maxPopups: 2);
        var background = new GameObject("Background");
        Object.FindObjectOfType<OfferPopupContainer>()!.background = background;
        LiveOpsContent.Service.Offers.Activate("1062", "1055", false, 0, 0);
        Assert.True(Request());
        // The background is up from the request on, before any template has arrived.
        Assert.True(background.ActiveSelf);

        loader.Missing = true;
        loader.Answer();
        // The first failure has already asked for the second template, and Missing is read when
        // that one is answered, so it must be reset first.
        loader.Missing = false;
        Assert.True(loader.Answer());
        Assert.NotNull(popups.CurrentPopup);
        Assert.Equal(0, closed);

        popups.CurrentPopup!.CloseOffer();
        Assert.Equal(1, closed);
        Assert.False(background.ActiveSelf);
    }

    [Fact]
    public void Without_a_container_nothing_shows_and_the_callback_runs_before_the_return()
    {
        // Boots the bed directly, because Boot would add the container.
        bed.BootReady();
        popups = LiveOpsSystem.Get<OfferPopupService>();
        Assert.False(Request());
        Assert.Equal(1, closed);
    }

    private sealed class PlainPopup : BaseOfferPopup;

    /// <summary>
    /// Stands in for the view loader and answers requests in the order they came, at the moment the
    /// test chooses.
    /// </summary>
    private sealed class HeldLoader : IOfferAssetLoader
    {
        private readonly Queue<Action<GameObject?>> waiting = new();

        public bool Missing { get; set; }

        public void Load(string assetName, Action<GameObject?> onLoaded) => waiting.Enqueue(onLoaded);

        public bool Answer()
        {
            // False means that nothing waits, which ends the loops. The request leaves the queue
            // before its callback runs, as that callback may add the next one.
            if (!waiting.TryDequeue(out var answer)) return false;
            answer(Missing ? null : new GameObject("Popup").AddComponent<PlainPopup>().GameObject);
            return true;
        }
    }
}
