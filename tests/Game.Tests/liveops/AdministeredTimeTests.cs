/*
 * Checks which clock the live-ops time and the game time follow, and how cheat hours from
 * DebugService move them. The test bed's fake clock supplies UTC and a time zone: the server date
 * follows UTC, while the admin date and GameManager.Now add the zone's offset. Cheat hours reach
 * these readings in a debug build only. The last two tests cover the settings asset, whose
 * environment also depends on the build kind. Build kind and clock provider are static, so the
 * tests set them before they boot the service.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.DebugTools;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Settings;
using Foldway.Flow;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps;

[Collection("Game")]
public sealed class AdministeredTimeTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// A fixed offset with no daylight saving keeps the expected local time at UTC plus five hours
    /// on any machine and date.
    /// </summary>
    private static readonly TimeZoneInfo FiveAhead = TimeZoneInfo.CreateCustomTimeZone("Test+05", TimeSpan.FromHours(5), "Test+05", "Test+05");

    [Theory]
    [InlineData(true, 5.5)]
    [InlineData(false, 0.0)]
    public void The_debug_service_shifts_the_administered_clock_outside_production(bool debugBuild, double expectedShiftHours)
    {
        Application.IsDebugBuild = debugBuild;
        bed.Clock.Zone = FiveAhead;
        bed.BootReady();
        var debug = LiveOpsSystem.Get<DebugService>();
        var start = bed.Clock.UtcNow.UtcDateTime;
        Assert.Equal(start, UnnyTime.GetServerDate());
        Assert.Equal(start.AddHours(5), UnnyTime.GetAdminDate());

        // Cheat hours add up and may be negative: 6 - 0.5 = 5.5. The clock then moves ten minutes,
        // which shows that the shift rides on a running clock.
        debug.AddCheatHours(6f);
        debug.AddCheatHours(-0.5f);
        bed.Clock.UtcNow += TimeSpan.FromMinutes(10);

        Assert.Equal(start.AddHours(expectedShiftHours).AddMinutes(10), UnnyTime.GetServerDate());
        Assert.Equal(start.AddHours(5 + expectedShiftHours).AddMinutes(10), UnnyTime.GetAdminDate());
        // The offset is kept in both builds; only its effect on the dates depends on the build.
        Assert.Equal(5.5f, debug.CheatHoursOffset);
        Assert.Equal(new DateTimeOffset(UnnyTime.GetServerDate()).ToUnixTimeSeconds(), UnnyTime.GetUnixTime());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_game_clock_stays_on_local_time_across_the_service_start_and_a_debug_build_moves_it_hour_by_hour(bool debugBuild, int hoursPerStep)
    {
        Application.IsDebugBuild = debugBuild;
        bed.Clock.Zone = FiveAhead;
        GameClock.Provider = bed.Clock;
        var local = bed.Clock.UtcNow.UtcDateTime.AddHours(5);
        Assert.Equal(local, GameManager.Now);

        var balancy = bed.Boot();
        var readings = new List<DateTime>();
        // The condition also records the game time at each check, so a jump while the service
        // starts would be caught, not just a wrong time at the end.
        bed.Host.RunUntil(() =>
        {
            readings.Add(GameManager.Now);
            return balancy.IsInitialized && balancy.IsSmartObjectsReady;
        }, "live-ops ready");
        Assert.All(readings, now => Assert.Equal(local, now));

        var debug = LiveOpsSystem.Get<DebugService>();
        // The steps total 30 hours. They end on the next date only if the fake local time starts
        // before 18:00, which the date check after the loop relies on.
        for (var hour = 1; hour <= 30; hour++)
        {
            debug.AddCheatHours(1f);
            Assert.Equal(local.AddHours(hour * hoursPerStep), GameManager.Now);
        }
        // A day and six hours on: a debug build reads tomorrow's date, six hours later on the local clock.
        Assert.Equal(debugBuild ? local.Date.AddDays(1) : local.Date, GameManager.Now.Date);
        Assert.Equal(bed.Clock.UtcNow.AddHours(30 * hoursPerStep).ToUnixTimeSeconds(), UnnyTime.GetUnixTime());
    }

    [Fact]
    public void Without_a_service_put_in_place_the_administered_time_follows_the_game_clock()
    {
        var clock = FakeGameClock.Install();
        // Constructed without the bed's boot and given no clock, so the dates below can only come
        // from the game clock.
        _ = new BalancyService();
        Assert.Equal(clock.UtcNow.UtcDateTime, UnnyTime.GetServerDate());
        // A clock swapped in later is followed too: the service keeps no clock of its own.
        var later = FakeGameClock.Install(clock.UtcNow.AddDays(3));
        later.Zone = FiveAhead;
        Assert.Equal(later.UtcNow.UtcDateTime, UnnyTime.GetServerDate());
        Assert.Equal(later.UtcNow.UtcDateTime.AddHours(5), UnnyTime.GetAdminDate());
    }

    [Theory]
    [InlineData(true, ContentEnvironment.Stage)]
    [InlineData(false, ContentEnvironment.Production)]
    public void The_shipped_settings_asset_names_the_game_and_picks_the_environment_by_build(bool debugBuild, ContentEnvironment expected)
    {
        Application.IsDebugBuild = debugBuild;

        var settings = LiveOpsSystemSettingsProvider.Settings;

        Assert.NotEmpty(settings.ApiGameID);
        Assert.NotEmpty(settings.PublicKey);
        Assert.Equal(expected, settings.GetEnvironment());
        // No log line means the settings were really loaded, since a missing asset also yields a
        // record but logs once.
        Assert.Empty(bed.Lines);
    }

    [Fact]
    public void A_missing_settings_asset_gives_the_empty_record_and_one_log_line()
    {
        var settings = LiveOpsSystemSettingsAsset.Load(Path.Combine(bed.Root, "missing.json"));

        Assert.Equal("", settings.ApiGameID);
        // The empty record still names an environment for debug builds.
        Assert.Equal(ContentEnvironment.Stage, settings.DebugBuild);
        Assert.Single(bed.Lines);
    }
}
