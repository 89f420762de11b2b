/*
 * Pins down how the mediation SDK reports loads, shows and closes. The constructor turns each
 * rewarded callback into a word in one list, so a test can compare both what arrived and in which
 * order. Callbacks wait for the host to run a frame, which is why tests call the SDK, check that
 * the list is unchanged, step, and check again.
 */
using Foldway.Sdk.Mediation;

namespace Foldway.Game.Tests.Store.Ads;

[Collection("Game")]
public class MediationStandInTests
{
    private const string Unit = "unit";
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists when the handlers are
    /// attached.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = new();

    public MediationStandInTests()
    {
        var rewarded = MediationSdk.Rewarded;
        rewarded.OnAdLoadedEvent += (_, _) => calls.Add("loaded");
        rewarded.OnAdLoadFailedEvent += (_, _) => calls.Add("load failed");
        rewarded.OnAdDisplayedEvent += (_, _) => calls.Add("displayed");
        rewarded.OnAdDisplayFailedEvent += (_, _, _) => calls.Add("display failed");
        rewarded.OnAdRevenuePaidEvent += (_, info) => calls.Add("revenue " + info.Revenue);
        rewarded.OnAdReceivedRewardEvent += (_, _) => calls.Add("reward");
        rewarded.OnAdHiddenEvent += (_, _) => calls.Add("hidden");
        MediationSdk.Script.LoadDelaySeconds = 0;
    }

    [Fact]
    public void Callbacks_arrive_in_a_later_frame_never_inside_the_call()
    {
        MediationSdk.Load(AdFormat.Rewarded, Unit);
        Assert.Empty(calls);
        host.Step();
        Assert.Equal(["loaded"], calls);
        Assert.True(MediationSdk.IsReady(AdFormat.Rewarded, Unit));

        MediationSdk.Show(AdFormat.Rewarded, Unit, "Deal");
        Assert.Equal(["loaded"], calls);
        // Showing uses up the loaded ad inside the call, although its callbacks wait for the next
        // frame.
        Assert.False(MediationSdk.IsReady(AdFormat.Rewarded, Unit));
        host.Step();
        Assert.Equal(["loaded", "displayed", "revenue 0.012"], calls);

        MediationSdk.Showing!.Finish(watchedToEnd: true);
        Assert.Equal(3, calls.Count);
        host.Step();
        Assert.Equal(["loaded", "displayed", "revenue 0.012", "reward", "hidden"], calls);
    }

    [Fact]
    public void An_ad_closed_before_its_countdown_ran_out_is_hidden_without_a_reward()
    {
        MediationSdk.SetReady(AdFormat.Rewarded, Unit, true);
        MediationSdk.Show(AdFormat.Rewarded, Unit, "Deal");
        host.Step();
        // The countdown is still running after 4.5 s and has run out after 5.1 s in the next test;
        // that difference decides whether Close pays.
        host.RunSeconds(4.5f);
        var ad = MediationSdk.Showing!;
        Assert.False(ad.WatchedToEnd);
        ad.Close();
        host.Step();
        Assert.DoesNotContain("reward", calls);
        Assert.Equal("hidden", calls[^1]);
    }

    [Fact]
    public void An_ad_closed_after_its_countdown_pays_and_its_placement_is_the_one_shown()
    {
        MediationSdk.Script.SetRevenue(AdFormat.Rewarded, 0.5);
        MediationSdk.SetReady(AdFormat.Rewarded, Unit, true);
        MediationSdk.Show(AdFormat.Rewarded, Unit, "CardEnergyReplenish");
        host.Step();
        host.RunSeconds(5.1f);
        var ad = MediationSdk.Showing!;
        // The remaining time stops at exactly 0 and does not go negative once the countdown is
        // over.
        Assert.Equal(("CardEnergyReplenish", 0.0), (ad.Placement, ad.SecondsLeft));
        ad.Close();
        host.Step();
        // There is no "loaded" entry because SetReady supplies the ad without a load callback.
        Assert.Equal(["displayed", "revenue 0.5", "reward", "hidden"], calls);
    }

    [Fact]
    public void Failed_loads_held_loads_and_a_show_without_an_ad_are_reported_not_thrown()
    {
        MediationSdk.Script.FailNextLoads(2);
        for (int i = 0; i < 3; i++)
        {
            MediationSdk.Load(AdFormat.Rewarded, Unit);
            host.Step();
        }
        Assert.Equal(["load failed", "load failed", "loaded"], calls);

        calls.Clear();
        MediationSdk.SetReady(AdFormat.Rewarded, Unit, false);
        MediationSdk.Script.HoldLoads = true;
        MediationSdk.Load(AdFormat.Rewarded, Unit);
        // A held load reports neither success nor failure, however many of these frames pass.
        host.RunFrames(30);
        Assert.False(MediationSdk.IsReady(AdFormat.Rewarded, Unit));
        MediationSdk.Show(AdFormat.Rewarded, Unit, "Deal");
        host.Step();
        Assert.Equal(["display failed"], calls);
        Assert.Null(MediationSdk.Showing);

        MediationSdk.Script.HoldLoads = false;
        // Releasing the hold completes the earlier request; no second Load is needed.
        host.RunFrames(2);
        Assert.Equal(["display failed", "loaded"], calls);
    }

    [Fact]
    public void A_load_waits_its_scripted_delay()
    {
        MediationSdk.Script.LoadDelaySeconds = 2;
        MediationSdk.Load(AdFormat.Rewarded, Unit);
        // The two runs stop at 1.9 and 2.1 s, on either side of the 2 s delay.
        host.RunSeconds(1.9f);
        Assert.Empty(calls);
        host.RunSeconds(0.2f);
        Assert.Equal(["loaded"], calls);
    }
}
