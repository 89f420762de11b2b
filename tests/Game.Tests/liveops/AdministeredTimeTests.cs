using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.DebugTools;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Settings;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps;

[Collection("Game")]
public sealed class AdministeredTimeTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData(true, 5.5)]
    [InlineData(false, 0.0)]
    public void The_debug_service_shifts_the_administered_clock_outside_production(bool debugBuild, double expectedShiftHours)
    {
        Application.IsDebugBuild = debugBuild;
        bed.BootReady();
        var debug = LiveOpsSystem.Get<DebugService>();
        var start = bed.Clock.UtcNow.UtcDateTime;
        Assert.Equal(start, UnnyTime.GetAdminDate());

        debug.AddCheatHours(6f);
        debug.AddCheatHours(-0.5f);
        bed.Clock.UtcNow += TimeSpan.FromMinutes(10);

        Assert.Equal(start.AddHours(expectedShiftHours).AddMinutes(10), UnnyTime.GetAdminDate());
        Assert.Equal(5.5f, debug.CheatHoursOffset);
        Assert.Equal(new DateTimeOffset(UnnyTime.GetAdminDate()).ToUnixTimeSeconds(), UnnyTime.GetUnixTime());
    }

    [Fact]
    public void Without_a_service_put_in_place_the_administered_time_follows_the_game_clock()
    {
        var clock = FakeGameClock.Install();
        _ = new BalancyService();
        Assert.Equal(clock.UtcNow.UtcDateTime, UnnyTime.GetAdminDate());
        // A clock swapped in later is followed too: the service keeps no clock of its own.
        var later = FakeGameClock.Install(clock.UtcNow.AddDays(3));
        Assert.Equal(later.UtcNow.UtcDateTime, UnnyTime.GetAdminDate());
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
        Assert.Empty(bed.Lines);
    }

    [Fact]
    public void A_missing_settings_asset_gives_the_empty_record_and_one_log_line()
    {
        var settings = LiveOpsSystemSettingsAsset.Load(Path.Combine(bed.Root, "missing.json"));

        Assert.Equal("", settings.ApiGameID);
        Assert.Equal(ContentEnvironment.Stage, settings.DebugBuild);
        Assert.Single(bed.Lines);
    }
}
