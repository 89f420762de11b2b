/*
 * Checks the step of the tuning pass that brings the player's profile in line with the game: the
 * single reset for players from before the content service, the flag that marks them, and the
 * level and no-ads purchase copied into the profile. Boot sets up the player kind, hooks two
 * counters to the static events and starts the service. It returns without waiting, so each test
 * runs the host to the moment it wants to look at. The stored key balancyProfileResetComplete
 * decides whether a legacy player is reset.
 */
using CorvinaStudios.Suite.Leaderboards.Fake;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.LiveOps.Tuning;
using Foldway.Saves;
using Foldway.Sdk.LiveOps;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.LiveOps.Tuning;

[Collection("Game")]
public sealed class ProfileStepTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();
    /// <summary>
    /// Counts finished passes, while the field below counts how often the remote configuration was
    /// announced as applied. The two differ for a legacy player: the pass before the restart counts
    /// here only.
    /// </summary>
    private int passes;
    private int applied;

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The counters are hooked up before the service boots, so an early pass is not missed. The
    /// optional order fixes the sequence in which the content signals arrive.
    /// </summary>
    private BalancyService Boot(bool legacy, IReadOnlyList<ContentSignal>? order = null)
    {
        var settings = Settings.s = GameSettings.CreateDefault();
        settings.IsPreBalancyUser = legacy;
        BalancyProfileInit.ProfileInitialized.AddListener(() => passes++);
        RemoteConfig.RemoteConfigAppliedEvent.AddListener(() => applied++);
        var balancy = bed.Boot(bed.Options(order));
        GameManager.Session.BalancyProfileInit = new BalancyProfileInit();
        return balancy;
    }

    [Theory]
    [InlineData(ContentSignal.StartupFinished, ContentSignal.ProfilesLoaded, ContentSignal.ContentReady)]
    [InlineData(ContentSignal.ContentReady, ContentSignal.ProfilesLoaded, ContentSignal.StartupFinished)]
    public void A_legacy_player_gets_one_profile_reset_and_the_pass_after_the_restart_raises_the_signals(ContentSignal first, ContentSignal second, ContentSignal third)
    {
        var balancy = Boot(legacy: true, [first, second, third]);

        bed.Host.RunUntil(() => passes == 1 && balancy.IsInitialized && balancy.IsProfileReady, "first pass");
        // Read between the two passes, because afterwards the key is set in either order and would
        // no longer tell when the reset ran.
        var reset = Prefs.HasKey(PersistentKeys.balancyProfileResetComplete);
        var firstProfile = balancy.Profile;
        // The first pass must stay silent: the profile it saw is about to be replaced, so the
        // leagues may not start on it.
        Assert.Equal(0, applied);
        Assert.False(LeaguesManager.RemoteConfigLoaded);

        bed.Host.RunUntil(() => passes == 2, "second pass after the restart");
        // Further frames give a wrong third pass the time to show up before the count is checked.
        bed.Host.RunFrames(10);

        // The reset is marked only once it ran; when the content came first it waited for the service's start-up.
        Assert.True(reset || first == ContentSignal.ContentReady);
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.balancyProfileResetComplete));
        // The restart has to bring a new profile object; code that kept the old one would write to
        // a profile no longer in use.
        Assert.NotSame(firstProfile, balancy.Profile);
        Assert.Equal(2, passes);
        Assert.Equal(1, applied);
        Assert.True(LeaguesManager.RemoteConfigLoaded);
        Assert.True(balancy.Profile!.activity.IsPreBalancyUser);
        Assert.Contains(bed.Lines, static l => l.Message.Contains("profiles (legacy profile reset)", StringComparison.Ordinal));
        Assert.Contains(bed.Lines, static l => l.Message == "IsPreBalancyUser -> true");
    }

    [Fact]
    public void A_legacy_player_whose_reset_is_done_is_not_reset_again_on_a_later_start()
    {
        // Stored before the boot, as the finished reset of an earlier start would be. The player
        // keeps the legacy mark but gets a single pass.
        Prefs.SetInt(PersistentKeys.balancyProfileResetComplete, 1);
        var balancy = Boot(legacy: true);

        bed.Host.RunUntil(() => passes == 1 && balancy.IsProfileReady, "the pass");
        bed.Host.RunFrames(20);

        Assert.Equal(1, passes);
        Assert.Equal(1, applied);
        Assert.True(balancy.Profile!.activity.IsPreBalancyUser);
        Assert.Empty(Directory.GetFiles(bed.ProfileFolder, "*.reset-*"));
    }

    [Fact]
    public void A_player_from_after_the_content_service_is_never_reset()
    {
        var balancy = Boot(legacy: false);

        bed.Host.RunUntil(() => passes == 1 && balancy.IsProfileReady, "the pass");
        bed.Host.RunFrames(20);

        Assert.Equal(1, passes);
        Assert.Equal(1, applied);
        // The key is not written for new players at all, so its absence does not mean that a reset
        // is still due.
        Assert.False(Prefs.HasKey(PersistentKeys.balancyProfileResetComplete));
        Assert.False(balancy.Profile!.activity.IsPreBalancyUser);
        Assert.DoesNotContain(bed.Lines, static l => l.Message == "IsPreBalancyUser -> true");
    }

    [Fact]
    public void The_level_and_the_permanent_no_ads_purchase_follow_into_the_profile_once_it_is_loaded()
    {
        GameManager.SetLevel(4);
        Prefs.SetInt(PersistentKeys.adsRemoved, 0);
        // The profile comes last, which opens a gap in which the level and the purchase change
        // while there is no profile to hold them.
        var balancy = Boot(legacy: false, [ContentSignal.StartupFinished, ContentSignal.ContentReady, ContentSignal.ProfilesLoaded]);
        // Before the profile is loaded the mirrors wait; nothing fails.
        GameManager.SetLevel(6);
        AdManager.RemoveAds();

        bed.Host.RunUntil(() => balancy.IsProfileReady, "profile loaded");
        var profile = balancy.Profile!;
        // The level was 4 before the boot and 6 after it; the profile takes the value current when
        // it loads.
        Assert.Equal(6, profile.generalInfo.Level);
        Assert.True(profile.payments.IsNoAdsPurchased);

        GameManager.SetLevel(7);
        AdManager.RevokeAds();
        GameManager.Session.BalancyProfileInit!.UpdateIsNoAdsPurchased();

        Assert.Equal(7, profile.generalInfo.Level);
        Assert.False(profile.payments.IsNoAdsPurchased);
        // No frame is run after the last changes, so the new level has to be in the file already
        // when the calls return.
        Assert.Contains("\"level\": 7", File.ReadAllText(Path.Combine(bed.ProfileFolder, "Profile.json")), StringComparison.Ordinal);
    }
}
