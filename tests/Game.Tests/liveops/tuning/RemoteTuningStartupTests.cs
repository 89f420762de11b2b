/*
 * Checks the whole tuning pass at start-up: content tables are read step by step into the game's
 * settings, economy data, footer and seasonal values, and then the signals are raised that let the
 * leagues start. Apply boots the service, creates a BalancyProfileInit and waits until content and
 * profile are ready. The tests cover the shipped bundle, one with broken records, the different
 * orders of the start-up signals and a pass that begins when everything is ready. The last ones
 * test the parsers for ad prices and placement names and the move of the old hourly no-ads time.
 */
using System.Reflection;
using System.Text.Json;
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Board.Save;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.LiveOps.Seasonal;
using Foldway.LiveOps.Tuning.Startup;
using Foldway.Saves;
using Foldway.Sdk.Analytics;
using Foldway.Sdk.LiveOps;
using Foldway.Services.Ads;
using Models.Data;

namespace Foldway.Game.Tests.LiveOps.Tuning;

[Collection("Game")]
public sealed class RemoteTuningStartupTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Returns the settings the pass wrote to and the number of passes seen until everything was
    /// ready. The number is a copy, so a pass that came later would not be counted in it. Without a
    /// bundle path the shipped tables are used.
    /// </summary>
    private (GameSettings Settings, int Passes) Apply(string? bundle = null)
    {
        var settings = Settings.s = GameSettings.CreateDefault();
        var passes = 0;
        BalancyProfileInit.ProfileInitialized.AddListener(() => passes++);
        var balancy = bed.Boot(bed.Options(bundle: bundle));
        GameManager.Session.BalancyProfileInit = new BalancyProfileInit();
        bed.Host.RunUntil(() => balancy.IsSmartObjectsReady && balancy.IsProfileReady, "content ready");
        return (settings, passes);
    }

    /// <summary>
    /// Turns the public fields into text by name, so that lists and arrays compare by content and
    /// not by reference. Fields holding other objects are left out: an int list is taken because
    /// its element is a value type, but an offer record is not, so tests have to check those fields
    /// themselves.
    /// </summary>
    private static Dictionary<string, string> Fields(GameSettings settings) =>
        typeof(GameSettings).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(static f => f.FieldType.IsValueType || f.FieldType == typeof(string) || f.FieldType.IsArray && f.FieldType.GetElementType()!.IsValueType
                || f.FieldType.IsGenericType && f.FieldType.GetGenericArguments()[0].IsValueType)
            .ToDictionary(static f => f.Name, f => JsonSerializer.Serialize(f.GetValue(settings)));

    [Fact]
    public void The_shipped_bundle_changes_only_the_settings_it_lists_and_reaches_the_economy_and_footer()
    {
        var (settings, passes) = Apply();

        var builtIn = Fields(GameSettings.CreateDefault());
        var applied = Fields(settings);
        // Sorted by name, because the order in which reflection returns fields is not fixed.
        var changed = builtIn.Keys.Where(k => builtIn[k] != applied[k]).Order().ToList();
        Assert.Equal(
            ["enabledBannerLocations", "enabledInterstitialPlacements"],
            changed);
        // The comparison above only tells that the two lists differ from the built-in ones, so
        // their sizes are checked here.
        Assert.Equal(5, settings.enabledInterstitialPlacements.Count);
        Assert.Equal(2, settings.enabledBannerLocations.Count);
        // Object fields are not covered by the comparison and are checked one by one.
        Assert.NotNull(settings.MothersDayOffer);
        Assert.NotEmpty(settings.GameIcons);

        // The game reads the content's own objects, not copies, so a change made to one of them
        // shows on both sides.
        Assert.Same(Balancy.DataEditor.Economy.EconomyData.Get(), GameEconomyData.EconomyData);
        Assert.Same(Balancy.DataEditor.Economy.IngameBoosters, GameEconomyData.InGameBoosters);
        Assert.Same(Balancy.DataEditor.JourneyChallenges, GameOtherData.JourneyChallenges);
        Assert.NotNull(GameOtherData.OfferFwySettings);
        Assert.Equal(["Shop", "Daily Challenge", "Home", "Quests", "Challenges"], GameOtherData.FooterItems.Select(static i => i.Title.ToString()));
        Assert.Equal(256000000, BoardEconomyData.BoardPriceProgression[^1]);

        Assert.Equal([150, 400, 800], LiveOpsManager.EasterEventMilestones);
        Assert.True(LiveOpsManager.PiggyBankActive);
        Assert.False(LiveOpsManager.EasterEventActive);

        Assert.Equal(1, passes);
        Assert.True(LeaguesManager.RemoteConfigLoaded);
        Assert.DoesNotContain(bed.Lines, static l => l.Level >= LogLevel.Warning);
        Assert.Contains(bed.Lines, static l => l.Message == "LiveOps: remote tuning applied (experiments, board economy, economy, other game data, icons, profiles, no-ads migration)");
    }

    [Fact]
    public void A_broken_bundle_keeps_the_built_in_tuning_past_the_break_logs_each_failed_step_and_still_signals()
    {
        // Three kinds of damage: a reference to a missing record inside the experiments, an empty
        // price progression, and tables such as the economy that are not there at all.
        bed.WriteFile("bundle/root.json", """
            {
              "Experiments": [ { "unnyId": "1", "EnergyReplenishInterval": 7, "unnyIdPiggyBankCapacity": [ "missing" ], "InterstitialCooldown": 99, "unnyIdFooterConfig": "nope" } ],
              "BoardEconomy": [ { "unnyId": "2", "BaseSoftCurrencyAmount": 3, "BoardPriceProgression": [] } ]
            }
            """);

        var (settings, passes) = Apply(Path.Combine(bed.Root, "bundle"));

        var builtIn = GameSettings.CreateDefault();
        // The experiment fields are applied in sequence until one fails. The energy interval comes
        // before the piggy bank and is kept at 7; the cooldown of 99 comes after it and never
        // arrives. What was written before the break is not rolled back.
        Assert.Equal(7, settings.energyReplenishInterval);
        Assert.Equal(builtIn.PiggyBankCapacity, settings.PiggyBankCapacity);
        Assert.Equal(builtIn.interstitialCooldown, settings.interstitialCooldown);
        Assert.Equal(3, BoardEconomyData.BaseSoftCurrencyAmount);
        // The empty progression is not taken over: the board keeps eleven prices while the base
        // amount of the same record is applied.
        Assert.Equal(11, BoardEconomyData.BoardPriceProgression.Length);
        Assert.Null(GameEconomyData.EconomyData);
        // The footer the experiment names does not exist, so the five built-in items have to
        // remain.
        Assert.Equal(5, GameOtherData.FooterItems.Count);

        var warnings = bed.Lines.Where(static l => l.Level == LogLevel.Warning).Select(static l => l.Message).ToList();
        Assert.Contains(warnings, static m => m.Contains("Failed to cast Experiments", StringComparison.Ordinal) && m.Contains("piggy", StringComparison.Ordinal));
        Assert.Contains(warnings, static m => m.Contains("Economy.EconomyData", StringComparison.Ordinal));
        Assert.Contains(warnings, static m => m.Contains("other game data", StringComparison.Ordinal));
        var errors = AnalyticsSink.Recorder.Where(static r => r.Name == "ErrorEvent").Select(static r => r.Parameters["message"]).ToList();
        // One event per failed step, in the order the steps run. The board economy is missing from
        // the list because its empty progression does not count as a failure.
        Assert.Equal(["experiment_cast_failed", "economy_cast_failed", "other_game_data_cast_failed"], errors);
        Assert.Contains(bed.Lines, static l => l.Message.Contains("(experiments failed, board economy, economy failed, other game data failed, icons,", StringComparison.Ordinal));
        // Failed steps must not hold back the signals, or the leagues would wait for ever.
        Assert.Equal(1, passes);
        Assert.True(LeaguesManager.RemoteConfigLoaded);
    }

    /// <summary>
    /// The rows are all six orders of the three signals, so no order may be left without a pass or
    /// get two.
    /// </summary>
    [Theory]
    [InlineData(ContentSignal.StartupFinished, ContentSignal.ProfilesLoaded, ContentSignal.ContentReady)]
    [InlineData(ContentSignal.ContentReady, ContentSignal.ProfilesLoaded, ContentSignal.StartupFinished)]
    [InlineData(ContentSignal.ProfilesLoaded, ContentSignal.ContentReady, ContentSignal.StartupFinished)]
    [InlineData(ContentSignal.ContentReady, ContentSignal.StartupFinished, ContentSignal.ProfilesLoaded)]
    [InlineData(ContentSignal.StartupFinished, ContentSignal.ContentReady, ContentSignal.ProfilesLoaded)]
    [InlineData(ContentSignal.ProfilesLoaded, ContentSignal.StartupFinished, ContentSignal.ContentReady)]
    public void One_pass_runs_in_any_signal_order_and_the_profile_flags_follow_a_late_profile(ContentSignal first, ContentSignal second, ContentSignal third)
    {
        var settings = Settings.s = GameSettings.CreateDefault();
        settings.IsPreBalancyUser = true;
        // This legacy player's profile reset is done already, so no restart brings a second pass.
        Prefs.SetInt(PersistentKeys.balancyProfileResetComplete, 1);
        // Switched on beforehand, so that the check at the end proves the content switched it off.
        settings.EnableMAB = true;
        var passes = 0;
        BalancyProfileInit.ProfileInitialized.AddListener(() => passes++);
        var balancy = bed.Boot(bed.Options([first, second, third]));
        GameManager.Session.BalancyProfileInit = new BalancyProfileInit();

        bed.Host.RunUntil(() => balancy.IsInitialized && balancy.IsProfileReady && balancy.IsSmartObjectsReady, "live-ops ready");
        // A second pass could still follow the moment everything is ready; these frames give it
        // the chance to be counted.
        bed.Host.RunFrames(10);

        Assert.Equal(1, passes);
        Assert.Equal(5, settings.enabledInterstitialPlacements.Count);
        // In the orders where the profile comes last, the flag has to wait for it and still reach
        // it.
        Assert.True(balancy.Profile!.activity.IsPreBalancyUser);
        // The shipped experiments switch the experiment model off, so the legacy player is not opted out.
        Assert.False(settings.EnableMAB);
        Assert.False(balancy.Profile.activity.DisableExperiments);
    }

    [Fact]
    public void A_pass_without_listeners_still_lets_the_leagues_start()
    {
        Settings.s = GameSettings.CreateDefault();
        var balancy = bed.BootReady();

        // Everything is ready before this line and no frame is run after it, so the constructor
        // itself has to complete the pass. No listener is added either, which shows the leagues do
        // not depend on one.
        GameManager.Session.BalancyProfileInit = new BalancyProfileInit();

        Assert.True(GameManager.Session.BalancyProfileInit.Applied);
        Assert.True(LeaguesManager.RemoteConfigLoaded);
        Assert.True(balancy.IsSmartObjectsReady);
    }

    /// <summary>
    /// Parts that are empty, unreadable or negative are skipped and repeats are dropped, but zero
    /// is kept: "0.5,1.2,,abc,1.2,-1,0" leaves 1.2, 0.5 and 0.
    /// </summary>
    [Theory]
    [InlineData("1.5,0.8,1.5,-2", new[] { 1.5, 0.8 })]
    [InlineData("0.5,1.2,,abc,1.2,-1,0", new[] { 1.2, 0.5, 0 })]
    [InlineData("100,250,500", new[] { 500.0, 250, 100 })]
    [InlineData("", new double[0])]
    public void Ad_price_coefficients_read_distinct_non_negative_and_highest_first(string text, double[] expected)
    {
        Assert.Equal(expected, CpmCoefficients.Parse(text));
    }

    [Fact]
    public void A_coefficient_that_does_not_read_or_overflows_is_logged_as_such_and_skipped()
    {
        // 1e999 has the form of a number but is too large for a double, so it gets a message of
        // its own. Both bad parts are skipped and the 2 after them is still read.
        Assert.Equal([2.0], CpmCoefficients.Parse("abc,1e999,2"));

        var errors = bed.Lines.Where(static l => l.Level == LogLevel.Error).Select(static l => l.Message).ToList();
        Assert.Equal(["[BALANCY] CPM Coeffient wrong format! (abc)", "[BALANCY] CPM Coeffient overflow! (1e999)"], errors);
    }

    [Fact]
    public void Placement_names_match_in_any_case_and_drop_none_and_unknown_names_in_remote_order()
    {
        // Six names go in and three come out: "None", the empty text and the misspelt name are
        // dropped, while the repeated panel stays, since the mapping does not remove duplicates.
        var mapped = PlacementNames.Map(["openshoppanel", "None", "", "OpenShopPanl", "CLOSESHOPPANEL", "OpenShopPanel"], PlacementNames.Interstitial);

        Assert.Equal([InterPlacement.OpenShopPanel, InterPlacement.CloseShopPanel, InterPlacement.OpenShopPanel], mapped);
    }

    /// <summary>
    /// The rows are a time already past, a time still to come, a text that is no time, and no
    /// stored value.
    /// </summary>
    [Theory]
    [InlineData(-3.0, null, true)]
    [InlineData(3.0, null, true)]
    [InlineData(null, "soon", true)]
    [InlineData(null, null, true)]
    public void The_old_hourly_no_ads_is_marked_moved_only_when_nothing_is_due_or_the_timed_no_ads_took_it(double? hoursAhead, string? storedText, bool marked)
    {
        // Written the way the old value was kept: a local time in its binary form, as decimal
        // text. It counts from the test bed's clock, so the row does not depend on the real time.
        if (hoursAhead is { } hours)
            Prefs.SetString(PersistentKeys.hourlyNoAdsEndTime, bed.Clock.UtcNow.UtcDateTime.ToLocalTime().AddHours(hours).ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (storedText is not null) Prefs.SetString(PersistentKeys.hourlyNoAdsEndTime, storedText);

        Apply();

        // Time still due goes to the timed no-ads, which keeps it until its profile record is there.
        Assert.Equal(marked, Prefs.HasKey(OldHourlyNoAdsMigration.KeyTempNoAdsMigrated));
        // A text that cannot be read is kept under a second key instead of being lost. In the
        // other rows that key must not exist, so null is compared with null.
        Assert.Equal(storedText, Prefs.HasKey(PersistentKeys.hourlyNoAdsEndTime + ".unreadable") ? Prefs.GetString(PersistentKeys.hourlyNoAdsEndTime + ".unreadable") : null);
    }
}
