/*
 * Follows an offer's activation from the schedule or a direct call, through purchases and
 * restarts, to its end. Boot publishes a schedule made of the given JSON rows, and Restart does so
 * again over the activations already stored, as a second run of the game would. OfferActivations
 * keeps its state as text under one preferences key, which is what lets instance ids, times and
 * purchase counts carry over. Tests move the bed's clock and step the host to make the schedule be
 * looked at again.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps;

[Collection("Game")]
public sealed class OfferActivationTests : IDisposable
{
    // The test bed's clock starts on 10 March 2025 at 12:00 UTC.
    private const long Now = 1_741_608_000;
    private const long Hour = 3600;
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Looked up at each use: Restart boots the system again, so a reference taken earlier would
    /// belong to the run before.
    /// </summary>
    private static OfferActivations Activations => LiveOpsContent.Service.Offers;

    // Boots with the shipped bundle, its schedule replaced by the given rows.
    private void Boot(string rows)
    {
        // WriteFile returns the file's path and the options want its folder. Empty rows give an
        // empty schedule, so any offer then active came from the store or a direct call.
        var extra = Path.GetDirectoryName(bed.WriteFile(Path.Combine("extra", "schedule.json"), "{\"Offers.Schedule\": [" + rows + "]}"))!;
        bed.BootReady(bed.Options(extra: extra));
    }

    // A new run over the same stored activations (headless preferences live in memory, so the text is carried over).
    private void Restart(string rows)
    {
        // The order matters: the text is read before the bed restarts and loses it, and put back
        // before Boot, which loads the activations.
        var stored = Prefs.GetString(OfferActivations.StoreKey);
        bed.Restart();
        Prefs.SetString(OfferActivations.StoreKey, stored);
        Boot(rows);
    }

    /// <summary>
    /// Runs for 24 hours or until three purchases, whichever is first. With no window and no level
    /// it starts as soon as content is ready.
    /// </summary>
    private const string OutOfCards = """{"Offer": "1054", "Event": "1055", "Duration": 86400, "Limit": 3}""";

    [Fact]
    public void A_running_offer_keeps_its_instance_times_and_purchases_across_a_restart_and_one_bought_out_stays_ended()
    {
        Boot(OutOfCards);
        var first = Assert.Single(Activations.Active);
        Activations.RecordPurchase(first.InstanceId);
        bed.Clock.Advance(TimeSpan.FromHours(2));

        Restart(OutOfCards);
        var again = Assert.Single(Activations.Active);
        // Two hours have passed, yet the end is still 24 hours after the first start, not 26: the
        // restart resumes the offer and does not start it anew.
        Assert.Equal((first.InstanceId, Now, Now + 24 * Hour, 1), (again.InstanceId, again.StartedAt, again.EndsAt, again.Purchases));
        Assert.Equal(first.InstanceId, Assert.Single(LiveOpsSystem.Get<OfferService>().AllOffers).GetInstanceID());

        // With the purchase made before the restart these reach the limit of 3, and the offer ends
        // at once, with no frame needed.
        Activations.RecordPurchase(again.InstanceId);
        Activations.RecordPurchase(again.InstanceId);
        Assert.Empty(Activations.Active);
        // The row is still in the schedule, so only the stored record of the ended offer keeps it
        // from starting again.
        Restart(OutOfCards);
        Assert.Empty(Activations.Active);
    }

    [Fact]
    public void A_directly_activated_offer_survives_a_restart_until_its_time_is_up_and_instance_ids_never_repeat()
    {
        Boot("");
        var direct = Activations.Activate("1044", "1045", false, Hour, 0);
        Restart("");
        Assert.Equal(direct.InstanceId, Assert.Single(Activations.Active).InstanceId);
        // The same arguments as before must still give a new id, so numbering after a restart has
        // to allow for the ids already stored.
        var next = Activations.Activate("1044", "1045", false, Hour, 0);
        Assert.NotEqual(direct.InstanceId, next.InstanceId);

        // The clock reaches the end exactly, and the offer is already over at that second.
        bed.Clock.Advance(TimeSpan.FromHours(1));
        Restart("");
        Assert.Empty(Activations.Active);
    }

    [Fact]
    public void Unreadable_stored_activations_are_kept_aside_with_a_log_line_and_the_schedule_starts_afresh()
    {
        bed.Host.Step();
        Prefs.SetString(OfferActivations.StoreKey, "{not json");
        Boot(OutOfCards);

        Assert.Equal("1054", Assert.Single(Activations.Active).OfferId);
        // The damaged text moves to a key of its own, because the main key is overwritten with the
        // new activations, as the last check shows.
        Assert.Equal("{not json", Prefs.GetString(OfferActivations.StoreKey + ".unreadable"));
        Assert.Single(bed.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("offer activations", StringComparison.Ordinal));
        Assert.Contains("1054", Prefs.GetString(OfferActivations.StoreKey), StringComparison.Ordinal);
    }

    [Fact]
    public void An_offer_from_a_level_waits_for_the_player_to_reach_it()
    {
        bed.PlayerLevel = 2;
        Boot("""{"Offer": "1044", "Event": "1045", "FromLevel": 3, "Duration": 3600}""");
        // A second is added before each step because the schedule is checked against the clock,
        // not on every frame.
        bed.Clock.Advance(TimeSpan.FromSeconds(1));
        bed.Host.Step();
        Assert.Empty(Activations.Active);

        bed.PlayerLevel = 3;
        bed.Clock.Advance(TimeSpan.FromSeconds(1));
        bed.Host.Step();
        var offer = Assert.Single(Activations.Active);
        // The hour counts from the moment the level was reached, not from when the content was
        // published.
        Assert.Equal(offer.StartedAt + Hour, offer.EndsAt);
        Assert.Single(LiveOpsSystem.Get<OfferService>().AllOffers);
    }

    // A two-hour window from one hour after the start, every day; each activation lasts 90 minutes at most.
    private static readonly string Window = $$$"""{"Offer": "1044", "Event": "1045", "Duration": 5400, "Window": {"Start": {{{Now + Hour}}}, "Finish": {{{Now + 3 * Hour}}}, "Repeat": 86400}}""";

    /// <summary>
    /// The window is open from hour 1 to hour 3 and an activation lasts an hour and a half.
    /// Published at 1:00 it ends at 2:30; at 2:45 it would end at 4:15 and is cut to 3:00; at 3:00
    /// the window is already shut. Hour 25 is the next day's opening.
    /// </summary>
    public static TheoryData<long, long> WindowMoments => new()
    {
        // Seconds after the test's start when the content is published, and when the instance then ends (0: none runs).
        { 0, 0 },
        { Hour, 2 * Hour + Hour / 2 },
        { 2 * Hour + 3 * Hour / 4, 3 * Hour },
        { 3 * Hour, 0 },
        { 25 * Hour, 26 * Hour + Hour / 2 },
    };

    [Theory]
    [MemberData(nameof(WindowMoments))]
    public void An_offer_in_a_window_runs_for_its_duration_but_never_past_the_window(long at, long endsAt)
    {
        bed.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(Now + at);
        Boot(Window);
        Assert.Equal(endsAt == 0 ? [] : [Now + endsAt], Activations.Active.Select(o => o.EndsAt));
    }

    [Fact]
    public void A_window_activates_once_and_its_next_repeat_is_a_new_instance()
    {
        bed.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(Now + Hour);
        Boot(Window);
        var first = Assert.Single(Activations.Active).InstanceId;
        // At 2:40 and 2:55 the first instance, over since 2:30, is gone while the window is still
        // open. It must not start a second time in the same window.
        foreach (var at in new[] { 2 * Hour + 40 * 60, 2 * Hour + 55 * 60 })
        {
            bed.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(Now + at);
            bed.Host.Step();
            Assert.Empty(Activations.Active);
        }
        bed.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(Now + 25 * Hour);
        bed.Host.Step();
        Assert.NotEqual(first, Assert.Single(Activations.Active).InstanceId);
    }
}
