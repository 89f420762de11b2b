/*
 * Adds AnalyticsManager to a headless host, steps frames and checks what the SDKs were told,
 * through the probe's records, its log lines and the SDKs' static state. Start-up counts per
 * process, and a new HeadlessHost stands for a new process. Settings and listeners are put in
 * place before the component is added, since adding it sets start-up going. Further tests cover
 * unusable key files and the JSON lines of the event log.
 */
using Foldway.Flow;
using Foldway.Sdk.Attribution;
using Foldway.Sdk.HeaderBidding;
using Foldway.Sdk.Mediation;
using Foldway.Sdk.Social;
using Foldway.Services.Analytics;

namespace Foldway.Game.Tests.Core.Analytics;

[Collection("Game")]
public class StartupTests
{
    [Fact]
    public void Start_up_starts_each_sdk_once_per_process_even_with_a_second_manager()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();

        new GameObject("analytics").AddComponent<AnalyticsManager>();
        // The second manager must add no calls: the lists below are compared whole, so a repeated
        // "start" or "initialize" would fail them.
        new GameObject("analytics copy").AddComponent<AnalyticsManager>();
        host.Step();

        // Order matters as well as number: header bidding is initialised before it is told the
        // mediation network.
        Assert.Equal(["initialize", "mediation_network"], probe.Names("header_bidding"));
        Assert.Equal(["init", "activate_app"], probe.Names("social"));
        Assert.Equal(["start"], probe.Names("attribution"));
        Assert.Equal(["initialize"], probe.Names("app_analytics"));
        Assert.Single(Foldway.Engine.Objects.Object.FindObjectsOfType<AttributionComponent>());
        Assert.Equal(HeaderBiddingSdk.AdMediationNetwork, HeaderBiddingSdk.MediationNetwork);
        Assert.True(AnalyticsManager.IsMediationInitialized());
        Assert.Equal(Application.DeviceUniqueIdentifier, MediationUserId.Current);

        // A fresh process (the engine reset) starts them again.
        host = new HeadlessHost();
        // The new host was built after the probe, so the data folder is pointed at the probe's
        // root again before the manager starts.
        DataFolder.Override(probe.Root);
        Assert.False(AnalyticsManager.IsMediationInitialized());
        new GameObject("analytics").AddComponent<AnalyticsManager>();
        Assert.Equal(["start"], probe.Names("attribution"));
    }

    [Fact]
    public void The_install_attribution_arrives_once_on_the_sdk_objects_first_frame()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        var raised = 0;
        // Added before the manager, so that no raise can be missed.
        AnalyticsManager.AdjustAttributionSetEvent.AddListener(() => raised++);

        new GameObject("analytics").AddComponent<AnalyticsManager>();
        // Adding the component is not enough; the attribution arrives on a later frame.
        Assert.False(AnalyticsManager.AdjustAttributionSet);
        host.RunFrames(3);
        SceneManager.Register(1, "next", () => { });
        // Changing scene tests two things: the event is not raised a second time, and the "Adjust"
        // object can still be found afterwards.
        SceneManager.LoadScene("next");
        host.RunFrames(2);

        Assert.True(AnalyticsManager.AdjustAttributionSet);
        Assert.Equal(1, raised);
        Assert.Single(probe.Lines, l => l is (LogLevel.Info, "[Adjust] Attribution changed"));
        Assert.NotNull(GameObject.Find("Adjust"));
        var config = AttributionSdk.Config!;
        Assert.Equal((AttributionEnvironment.Production, AttributionLogLevel.Info, true, true),
            (config.Environment, config.LogLevel, config.SendInBackground, config.AllowSuppressLogLevel));
    }

    [Fact]
    public void The_social_sdk_hiding_the_game_stops_game_time_until_it_is_shown_again()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        new GameObject("analytics").AddComponent<AnalyticsManager>();
        host.Step();

        // Showing the SDK's own screen sets the time scale to 0, so the next frame also has a
        // delta of 0; hiding it brings both back to normal.
        SocialSdk.ShowOwnScreen(true);
        host.Step();
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(0f, Time.DeltaTime);

        SocialSdk.ShowOwnScreen(false);
        host.Step();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(host.StepSeconds, Time.DeltaTime, 5);
    }

    [Fact]
    public void Debug_builds_put_header_bidding_in_test_mode_and_no_key_reaches_any_log()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        // Set before the manager is added, because start-up takes test mode and logging from it.
        Settings.s = new GameSettings { debugMode = true };

        new GameObject("analytics").AddComponent<AnalyticsManager>();
        host.Step();
        // Reports an event after start-up, so the search for keys covers ordinary reporting too.
        AnalyticsMilestones.LevelComplete(10, 1, 0, 3);
        host.Step();

        Assert.True(HeaderBiddingSdk.IsTestMode && HeaderBiddingSdk.IsLoggingEnabled);
        Assert.Contains(probe.Lines, l => l.Message == "Amazon initialized!");
        var secrets = new[] { SdkKeyAssets.Attribution.appToken, SdkKeyAssets.AndroidAnalyticsKeys.AmazonAppID };
        // Each key must hold text first: every string contains the empty string, so the searches
        // below would mean nothing for an empty key.
        Assert.All(secrets, s => Assert.False(string.IsNullOrEmpty(s)));
        var eventLog = File.ReadAllText(Path.Combine(probe.Root, "analytics.jsonl"));
        foreach (var secret in secrets)
        {
            Assert.DoesNotContain(probe.Lines, l => l.Message.Contains(secret));
            Assert.DoesNotContain(secret, eventLog);
        }
        // The token did reach the SDK's configuration, so its absence from the logs is not just a
        // key that failed to load.
        Assert.Equal("r4kmw8pqe3vb", AttributionSdk.Config!.AppToken);
    }

    [Fact]
    public void A_missing_or_unreadable_key_asset_gives_empty_keys_and_leaves_its_sdk_off()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        // Cut off after the first property: the token can be read by eye, but the text is not
        // valid JSON.
        File.WriteAllText(Path.Combine(probe.Root, "AttributionSettings.json"), "{ \"appToken\": \"abc123def456\", ");

        var broken = SdkKeyAssets.Load<AttributionSettings>("AttributionSettings.json", probe.Root);
        var missing = SdkKeyAssets.Load<AnalyticsKeys>("AnalyticsKeys.android.json", probe.Root);
        // Started with the empty token that the broken file yields, which must leave the SDK
        // disabled rather than throw.
        AttributionSdk.Start(new AttributionConfig(broken.appToken, AttributionEnvironment.Production, true));

        Assert.Equal(("", 0), (broken.appToken, broken.levelComplete.Count));
        Assert.Equal("", missing.AmazonAppID);
        Assert.False(AttributionSdk.IsEnabled);
        // Three warnings in total across the two loads and the start.
        Assert.Equal(3, probe.Lines.Count(l => l.Level == LogLevel.Warning));
        // The warning about the unreadable file must not quote its content, since that would put
        // the token in the log.
        Assert.DoesNotContain(probe.Lines, l => l.Message.Contains("abc123def456"));
    }

    [Fact]
    public void Events_are_appended_to_the_event_log_as_json_lines()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        new GameObject("analytics").AddComponent<AnalyticsManager>();
        CorvinaStudios.Suite.Core.CorvinaCore.Initialize();
        host.Step();

        // One call feeds two channels: the 5 ends up in the attribution name watch_interstitial_5,
        // the 12 in the design event InterstitialShown:12.
        AnalyticsMilestones.InterstitialShown(5, 12);
        // A frame has to pass before the file is read, so that the new events have been written
        // out.
        host.Step();

        var lines = File.ReadAllLines(Path.Combine(probe.Root, "analytics.jsonl"));
        // One line per record the probe caught, so nothing is dropped or written twice.
        Assert.Equal(probe.Records.Count, lines.Length);
        Assert.Contains("""{"channel":"attribution","name":"watch_interstitial_5","parameters":{"callback":{},"partner":{}}}""", lines);
        Assert.Contains("""{"channel":"app_analytics","name":"design","parameters":{"event_id":"InterstitialShown:12"}}""", lines);
    }
}
