/*
 * Checks how the content service's start-up signals reach BalancyService and the code that waits
 * on it. Each test gets its own LiveOpsTestBed, which boots the system and moves frames by hand,
 * so nothing happens between two calls unless the host is stepped. ReadinessProbe records the
 * signals a dependant sees, either subscribed before they arrive or joining later. The remaining
 * tests cover the step numbers beneath those signals, starts that never become ready, what
 * start-up logs, and a profile restart after the content is already up.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Settings;
using Foldway.Sdk.LiveOps;
using S = Foldway.Sdk.LiveOps.ContentSignal;

namespace Foldway.Game.Tests.LiveOps;

[Collection("Game")]
public sealed class ContentReadinessTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData(S.StartupFinished, S.ProfilesLoaded, S.ContentReady, 2)]
    [InlineData(S.StartupFinished, S.ContentReady, S.ProfilesLoaded, 2)]
    [InlineData(S.ProfilesLoaded, S.StartupFinished, S.ContentReady, 2)]
    [InlineData(S.ProfilesLoaded, S.ContentReady, S.StartupFinished, 2)]
    [InlineData(S.ContentReady, S.StartupFinished, S.ProfilesLoaded, 2)]
    [InlineData(S.ContentReady, S.ProfilesLoaded, S.StartupFinished, 2)]
    [InlineData(S.ContentReady, S.ProfilesLoaded, S.StartupFinished, 1)]
    [InlineData(S.ProfilesLoaded, S.ContentReady, S.StartupFinished, 0)]
    public void Dependants_see_each_signal_once_in_any_order(S first, S second, S third, int frames)
    {
        // Boot must return before any signal is raised, because the early probe subscribes after
        // it and still has to see the full sequence.
        var balancy = bed.Boot(bed.Options([first, second, third], frames));
        var early = ReadinessProbe.Subscribed(balancy);
        // One probe joins straight after Boot and one after each of the 30 frames, so 31 of them
        // join before, between and after the signals.
        var late = new List<ReadinessProbe> { ReadinessProbe.Following(balancy) };

        for (var frame = 0; frame < 30; frame++)
        {
            bed.Host.Step();
            late.Add(ReadinessProbe.Following(balancy));
        }

        Assert.Equal(Expected(first, second, third), early.Seen);
        // Late joiners are compared sorted, in alphabetical order, because only completeness
        // counts for them. A signal missed or delivered twice changes the list and fails, while
        // the arrival order is checked on the early probe alone.
        Assert.All(late, probe => Assert.Equal(["content", "initialized", "internal", "profile"], probe.Seen.Order()));
        Assert.True(balancy.IsInitialized && balancy.IsProfileReady && balancy.IsInternalProfileReady && balancy.IsSmartObjectsReady);
    }

    [Fact]
    public void Progress_steps_before_three_change_nothing_and_each_step_three_raises_once()
    {
        // The host is never stepped here, so the OnProgress calls below are what moves the service
        // on, and the count is theirs alone.
        LiveOpsContent.Use(new LocalContentService(bed.Options()));
        LiveOpsSystem.Initialize();
        var balancy = LiveOpsSystem.Get<CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.BalancyService>();
        var raised = 0;
        balancy.OnBalancyInitialized += () => raised++;

        foreach (var step in new[] { 0, 1, 2 }) balancy.OnProgress(step);
        Assert.False(balancy.IsInitialized);
        Assert.Equal(0, raised);

        balancy.OnProgress(3);
        Assert.True(balancy.IsInitialized);
        Assert.Equal(1, raised);
        // A repeated step three raises the event again although the service is already
        // initialized, so a handler must cope with more than one call.
        balancy.OnProgress(3);
        Assert.Equal(2, raised);
    }

    [Fact]
    public void Local_service_reports_steps_zero_to_three_on_separate_frames()
    {
        var service = new LocalContentService(bed.Options(frames: 2));
        var steps = new List<(int Step, int Frame)>();
        var responses = new List<ContentStartResponse>();

        service.Start(new ContentStartOptions { GameId = "g", PublicKey = "k", OnProgress = s => steps.Add((s, Time.FrameCount)), OnReady = responses.Add });
        // Start only schedules the work: no step may be reported from inside the call, only from
        // later frames.
        Assert.Empty(steps);
        bed.Host.RunFrames(20);

        Assert.Equal([0, 1, 2, 3], steps.Select(s => s.Step));
        // If two steps shared a frame, four steps would give three distinct frames and the counts
        // would differ.
        Assert.Equal(steps.Count, steps.Select(s => s.Frame).Distinct().Count());
        Assert.True(Assert.Single(responses).Success);
    }

    [Fact]
    public void Never_ready_mode_stays_unready_past_the_start_up_time_out()
    {
        var balancy = bed.Boot(bed.Options(neverReady: true));
        var early = ReadinessProbe.Subscribed(balancy);

        // The test depends on 20 seconds being longer than the start-up time-out. If that is
        // raised above 20, lengthen this run too.
        bed.Host.RunSeconds(20f);

        Assert.Empty(early.Seen);
        Assert.False(balancy.IsInitialized || balancy.IsProfileReady || balancy.IsSmartObjectsReady);
        Assert.Null(balancy.Profile);
    }

    [Fact]
    public void Missing_game_id_or_key_answers_an_error_and_never_becomes_ready()
    {
        new LiveOpsSystemSettingsProvider().ApplySettings(new LiveOpsSystemSettings { ApiGameID = "foldway-local", PublicKey = "" });
        var balancy = bed.Boot();

        bed.Host.RunSeconds(5f);

        Assert.False(balancy.IsInitialized || balancy.IsProfileReady || balancy.IsSmartObjectsReady);
        Assert.Contains(bed.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("public key"));
    }

    [Fact]
    public void Start_up_never_logs_the_public_key()
    {
        var key = LiveOpsSystemSettingsProvider.Settings.PublicKey;
        // The unreadable file gives start-up something to complain about, so the search for the
        // key has log lines to go through.
        bed.WriteFile("broken/a.json", "{ not json");

        bed.BootReady(bed.Options(extra: Path.Combine(bed.Root, "broken")));

        // These two checks give the last one its meaning. Every string contains the empty string,
        // so an empty key would fail on any line, and an empty log would pass with nothing
        // searched.
        Assert.NotEmpty(key);
        Assert.NotEmpty(bed.Lines);
        Assert.DoesNotContain(bed.Lines, line => line.Message.Contains(key));
    }

    [Fact]
    public void A_profile_restart_replaces_both_records_keeps_the_old_files_aside_and_publishes_the_content_again()
    {
        var balancy = bed.BootReady();
        // Keeps references to the old records, to show later that the restart made new objects
        // instead of clearing these.
        var before = (balancy.Profile!, balancy.InternalProfile);
        before.Item1.generalInfo.Level = 7;
        // Subscribed once everything is ready, so the probe holds only what the restart raises.
        // "initialized" is missing from the expected list because start-up itself is not repeated.
        var probe = ReadinessProbe.Subscribed(balancy);

        LiveOpsContent.Service.RestartProfiles();
        bed.Host.RunFrames(8);

        Assert.Equal(["profile", "internal", "content"], probe.Seen);
        Assert.NotSame(before.Item1, balancy.Profile);
        Assert.NotSame(before.InternalProfile, balancy.InternalProfile);
        Assert.Equal(0, balancy.Profile!.generalInfo.Level);
        var aside = Assert.Single(Directory.GetFiles(bed.ProfileFolder, "Profile.json.reset-*"));
        // Finding level 7 here shows that setting the property had already reached the file before
        // it was moved aside.
        Assert.Contains("\"level\": 7", File.ReadAllText(aside), StringComparison.Ordinal);
        // The old record no longer writes over the fresh one.
        before.Item1.generalInfo.Level = 9;
        Assert.Equal(0, balancy.Profile.generalInfo.Level);
        var fresh = Path.Combine(bed.ProfileFolder, "Profile.json");
        // The fresh file may not exist yet, since a record that nobody has changed need not be
        // stored, so existence is tested before reading.
        Assert.False(File.Exists(fresh) && File.ReadAllText(fresh).Contains("\"level\": 9", StringComparison.Ordinal));
    }

    /// <summary>
    /// Turns a signal order into the names an early probe should record. ProfilesLoaded stands for
    /// two of them, "profile" before "internal", so ProfilesLoaded, ContentReady, StartupFinished
    /// gives profile, internal, content, initialized.
    /// </summary>
    private static List<string> Expected(params S[] order)
    {
        var seen = new List<string>();
        foreach (var signal in order)
        {
            seen.AddRange(signal switch
            {
                S.StartupFinished => ["initialized"],
                S.ProfilesLoaded => ["profile", "internal"],
                _ => ["content"],
            });
        }
        return seen;
    }
}
