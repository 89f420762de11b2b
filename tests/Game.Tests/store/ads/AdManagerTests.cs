/*
 * Checks when ads load, show, pay and stay away. The retry delay and the banner decisions are
 * called directly as plain functions, while the other tests need a HeadlessHost, then default
 * settings, then a touch of RewardedAdStub.Manager, which brings the ad manager to life. Listeners
 * and preferences that the manager's start should meet must therefore be in place before that
 * touch. Simulated time moves only when the host runs.
 */
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Sdk.Mediation;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Store.Ads;

[Collection("Game")]
public class AdManagerTests
{
    /// <summary>
    /// The rows fit 2 to the power of the attempt count with the exponent held at 6: 5 gives 32, 6
    /// gives 64, and 7 or 40 stay at 64.
    /// </summary>
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(2, 4f)]
    [InlineData(5, 32f)]
    [InlineData(6, 64f)]
    [InlineData(7, 64f)]
    [InlineData(40, 64f)]
    public void The_load_back_off_doubles_up_to_a_minute_and_four_seconds(int attempts, float seconds) =>
        Assert.Equal(seconds, RewardedAds.RetryDelay(attempts));

    [Fact]
    public void Failed_loads_retry_after_the_capped_back_off_and_a_success_resets_it()
    {
        // Four frames make one simulated second, so the limits written as 4 * n below allow n
        // seconds. The seven waits add up to 2+4+8+16+32+64+64 = 190 s, well inside 400.
        var host = new HeadlessHost { StepSeconds = 0.25f };
        Settings.s = GameSettings.CreateDefault();
        MediationSdk.Script.LoadDelaySeconds = 0;
        MediationSdk.Script.FailNextLoads(7);
        var failures = new List<double>();
        int loaded = 0;
        // Subscribed before the manager is touched, so that the very first failure is recorded as
        // well.
        MediationSdk.Rewarded.OnAdLoadFailedEvent += (_, _) => failures.Add(Time.TimeAsDouble);
        MediationSdk.Rewarded.OnAdLoadedEvent += (_, _) => loaded++;
        var rewarded = (RewardedAds)RewardedAdStub.Manager.RewardedAds!;

        host.RunUntil(() => loaded == 1, "the eighth load succeeded", 4 * 400);

        // Seven failures leave six gaps; the seventh wait ends in the successful load and is not
        // among them. Rounding drops the quarter-second frames that delivery adds.
        var gaps = failures.Zip(failures.Skip(1), (a, b) => Math.Round(b - a)).ToList();
        Assert.Equal([2.0, 4, 8, 16, 32, 64], gaps);
        Assert.Equal(0, rewarded.retryAttempt);
        Assert.True(AdManager.IsRewardedAdReady);

        // Showing the ad empties the unit; the reload after it fails once more and waits 2 s again, not 128.
        MediationSdk.Script.FailNextLoads(1);
        AdManager.TryShowInstantRewardedAd(Reward.Deal, 0);
        AdPlayer.End(host, watched: false);
        // Relies on the reload having failed by the time End returns; otherwise this would still
        // be the seventh failure of the first phase.
        double failedAt = failures[^1];
        host.RunUntil(() => loaded == 2, "the reload after the back-off", 4 * 10);
        Assert.InRange(Time.TimeAsDouble - failedAt, 2.0, 2.5);
    }

    [Fact]
    public void Every_entry_point_is_quiet_without_a_manager_and_the_cool_down_then_holds()
    {
        _ = new HeadlessHost();
        Settings.s = GameSettings.CreateDefault();

        AdManager.TryShowInstantRewardedAd(Reward.Deal, 0);
        AdManager.TryShowInterstitialAd(InterPlacement.Debug);
        AdManager.SetBannerState();
        AdManager.RevokeAds();

        // With no manager the cool-down reads as running, which is why the next test creates one
        // before expecting false.
        Assert.True(AdManager.IsOnRVCooldown());
        Assert.False(AdManager.IsRewardedAdReady);
        Assert.False(AdManager.IsHourlyNoAdsActive);
        Assert.Empty(AdManager.InterstitialRequests);
        Assert.Null(MediationSdk.Showing);
    }

    [Fact]
    public void An_earned_reward_holds_interstitials_back_for_the_cool_down()
    {
        var host = new HeadlessHost();
        Settings.s = GameSettings.CreateDefault();
        _ = RewardedAdStub.Manager;
        Assert.False(AdManager.IsOnRVCooldown());

        AdPlayer.Watch(host, Reward.Skip);
        Assert.True(AdManager.IsOnRVCooldown());
        // The extra 0.1 s carries the clock past the end of the cool-down instead of landing on
        // it.
        host.RunSeconds(Settings.s.rvCooldown + 0.1f);
        Assert.False(AdManager.IsOnRVCooldown());
    }

    [Fact]
    public void The_no_ads_flag_is_created_on_first_read_and_an_owner_is_granted_again_at_every_start_yet_still_gets_rewarded_ads()
    {
        var host = new HeadlessHost();
        Settings.s = GameSettings.CreateDefault();
        // This read has to come before HasKey, because reading the property is what writes the key
        // with 0.
        Assert.False(AdManager.AdsRemoved);
        Assert.Equal((true, 0), (Prefs.HasKey(PersistentKeys.adsRemoved), Prefs.GetInt(PersistentKeys.adsRemoved)));

        Prefs.SetInt(PersistentKeys.adsRemoved, 1);
        int granted = 0;
        // The grant is raised while the manager starts, so a listener added after the next line
        // would miss it.
        AdManager.AdsRemovedEvent.AddListener(() => granted++);
        _ = RewardedAdStub.Manager;
        Assert.Equal(1, granted);

        CoinManager.SetBalance(Currency.Coin, 0);
        AdPlayer.Watch(host, Reward.Skip);
        Assert.Equal(1, RewardedAds.GetShownCount());
        Assert.True(AdManager.AdsRemoved);
    }

    /// <summary>
    /// The limit of 35 is inclusive. The preference is cleared in all four rows; only the event
    /// depends on the frame rate, which must be published before RevokeAds reads it.
    /// </summary>
    [Theory]
    [InlineData(30f, false)]
    [InlineData(34.9f, false)]
    [InlineData(35f, true)]
    [InlineData(60f, true)]
    public void Revoking_no_ads_is_announced_only_at_a_frame_rate_that_allows_banners(float fps, bool announced)
    {
        _ = new HeadlessHost();
        Settings.s = GameSettings.CreateDefault();
        Prefs.SetInt(PersistentKeys.adsRemoved, 1);
        _ = RewardedAdStub.Manager;
        int revoked = 0;
        AdManager.AdsRevokedEvent.AddListener(() => revoked++);
        FPSCounter.Publish(fps);

        AdManager.RevokeAds();

        Assert.False(AdManager.AdsRemoved);
        Assert.Equal(announced ? 1 : 0, revoked);
    }

    [Fact]
    public void Interstitial_requests_pass_only_for_enabled_placements_and_the_debug_one()
    {
        _ = new HeadlessHost();
        Settings.s = GameSettings.CreateDefault();
        Settings.s.enabledInterstitialPlacements = [InterPlacement.DealCards];
        _ = RewardedAdStub.Manager;

        AdManager.TryShowInterstitialAd(InterPlacement.CollectCards);
        AdManager.TryShowInterstitialAd(InterPlacement.DealCards);
        AdManager.ShowInterstitialAds();

        // CollectCards leaves no trace because it is not enabled. Debug comes from
        // ShowInterstitialAds and passes although the enabled list holds only DealCards.
        Assert.Equal([InterPlacement.DealCards, InterPlacement.Debug], AdManager.InterstitialRequests);
    }

    /// <summary>
    /// Any one blocking condition is enough to deactivate, even at 60 fps. With nothing blocking,
    /// 34 is under the limit of 35 and leaves the banner as it was.
    /// </summary>
    [Theory]
    // no-ads, timed no-ads, scene allows, fps -> after a scene load
    [InlineData(true, false, true, 60f, BannerAction.Deactivate)]
    [InlineData(false, true, true, 60f, BannerAction.Deactivate)]
    [InlineData(false, false, false, 60f, BannerAction.Deactivate)]
    [InlineData(false, false, true, 60f, BannerAction.Activate)]
    [InlineData(false, false, true, 34f, BannerAction.NoChange)]
    public void After_a_scene_load_the_banner_follows_no_ads_the_scene_and_the_frame_rate(bool removed, bool timed, bool scene, float fps, BannerAction expected) =>
        Assert.Equal(expected, BannerDecision.AfterSceneLoad(removed, timed, scene, fps, 35, bannerSwitch: true));

    /// <summary>
    /// Below 35 an existing banner goes, from 45 it is shown or created, and 40 changes nothing, so
    /// a rate wavering around one limit does not make the banner flicker.
    /// </summary>
    [Theory]
    // no-ads, scene allows, fps, banner exists -> after a measurement
    [InlineData(true, true, 60f, true, BannerAction.Deactivate)]
    [InlineData(false, false, 60f, true, BannerAction.Deactivate)]
    [InlineData(false, true, 30f, true, BannerAction.Deactivate)]
    [InlineData(false, true, 30f, false, BannerAction.NoChange)]
    [InlineData(false, true, 40f, true, BannerAction.NoChange)]
    [InlineData(false, true, 45f, true, BannerAction.Activate)]
    [InlineData(false, true, 45f, false, BannerAction.Create)]
    public void A_frame_rate_measurement_hides_shows_or_creates_the_banner_between_its_two_thresholds(bool removed, bool scene, float fps, bool exists, BannerAction expected) =>
        Assert.Equal(expected, BannerDecision.AfterMeasurement(removed, scene, fps, 35, 45, exists));
}
