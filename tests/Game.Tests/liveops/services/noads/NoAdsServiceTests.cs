/*
 * Checks how the no-ads service adds up granted time, switches itself off when the time is over,
 * and keeps time that was granted before it was initialized. Ready boots the bed and starts
 * recording status changes, so anything the boot should find in the preferences has to be written
 * before it is called. Time left is governed by bed.Clock and the service's own checks by the
 * frames of bed.Host, so a test of expiry has to move both.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services;

namespace Foldway.Game.Tests.Liveops.Services.NoAds;

[Collection("Game")]
public class NoAdsServiceTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();
    private readonly List<bool> changes = [];

    public void Dispose() => bed.Dispose();

    private NoAdsService Ready()
    {
        bed.BootReady();
        var service = LiveOpsSystem.Get<NoAdsService>();
        service.OnNoAdsStatusChanged += changes.Add;
        return service;
    }

    [Fact]
    public void Two_hours_bought_while_off_switch_it_on_from_now_and_the_second_adds_to_the_first()
    {
        var service = Ready();
        Assert.True(service.IncreaseNoAdsDuration(TimeSpan.FromSeconds(3600)));
        Assert.True(service.IncreaseNoAdsDuration(TimeSpan.FromSeconds(3600)));
        Assert.Equal(TimeSpan.FromSeconds(7200), service.GetNoAdsTimeLeft());
        // Two grants give a single entry, because the event tells of a switch between on and off
        // and not of added time.
        Assert.Equal([true], changes);
        Assert.True(service.IsNoAdsActive);
    }

    [Fact]
    public void An_entitlement_that_runs_out_while_the_game_runs_turns_off_within_a_second()
    {
        var service = Ready();
        service.IncreaseNoAdsDuration(TimeSpan.FromSeconds(60));
        bed.Clock.Advance(TimeSpan.FromSeconds(59));
        // Running frames does not move bed.Clock: after 59 of the 60 seconds, another 1.05 seconds
        // of frames still leave the entitlement active. The run is a little over a second so that
        // a check made once a second falls within it.
        bed.Host.RunSeconds(1.05f);
        Assert.True(service.IsNoAdsActive);
        bed.Clock.Advance(TimeSpan.FromSeconds(1));
        bed.Host.RunSeconds(1.05f);
        Assert.Equal([true, false], changes);
        Assert.Equal(TimeSpan.Zero, service.GetNoAdsTimeLeft());
    }

    [Fact]
    public void Time_granted_before_the_profile_loads_waits_in_the_preferences_and_is_added_once_it_has()
    {
        // With neverReady the service stays uninitialized, so the grant is accepted but shows no
        // time left. It is stored as whole seconds: 30 minutes become "1800".
        bed.Boot(bed.Options(neverReady: true));
        var service = LiveOpsSystem.Get<NoAdsService>();
        Assert.True(service.IncreaseNoAdsDuration(TimeSpan.FromMinutes(30)));
        Assert.Equal((false, TimeSpan.Zero), (service.IsInitialized, service.GetNoAdsTimeLeft()));
        Assert.Equal("1800", Prefs.GetString(PendingNoAds.Key));

        EngineReset.ResetAll();
        bed.Restart();
        // Written after the reset and before Ready, because it is the boot that picks the waiting
        // time up and then removes the key.
        Prefs.SetString(PendingNoAds.Key, "1800");
        service = Ready();
        Assert.Equal(TimeSpan.FromMinutes(30), service.GetNoAdsTimeLeft());
        Assert.False(Prefs.HasKey(PendingNoAds.Key));
    }

    [Fact]
    public void An_unreadable_waiting_value_is_kept_aside_logged_and_counts_as_none()
    {
        Prefs.SetString(PendingNoAds.Key, "lots");
        var service = Ready();
        Assert.Equal(TimeSpan.Zero, service.GetNoAdsTimeLeft());
        Assert.Equal("lots", Prefs.GetString(PendingNoAds.Key + ".unreadable"));
        Assert.Contains(bed.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("waiting timed no-ads 'lots'", StringComparison.Ordinal));
    }
}
