/*
 * Checks how the published GameSettings asset drives ad timing, debug logging and reward icons,
 * and how the Settings holder that publishes it behaves. The asset sits in the static Settings.s,
 * so the constructor and Dispose reset the engine around every test, and xUnit runs the "Game"
 * collection one test at a time. Some tests assign Settings.s directly; others go through Boot,
 * which wakes a holder that carries the chosen asset.
 */
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Services;
using NimbraReward = global::Nimbra.Core.Reward;

namespace Foldway.Game.Tests.Core;

[Collection("Game")]
public class SettingsTests : IDisposable
{
    private readonly List<(LogLevel level, string message)> lines = new();
    /// <summary>
    /// Kept in a field because Dispose has to hand RemoveSink the same delegate that was added; a
    /// new lambda would not compare equal.
    /// </summary>
    private readonly Action<LogLevel, string> sink;

    public SettingsTests()
    {
        EngineReset.ResetAll();
        sink = (level, message) => lines.Add((level, message));
        Log.AddSink(sink);
    }

    public void Dispose()
    {
        Log.RemoveSink(sink);
        EngineReset.ResetAll();
    }

    /// <summary>
    /// The experiment values need both EnableMAB and a non-zero cool-down. With true and 45 the
    /// timer is 45 and the first level 8; with true and 0 both fall back to the regular 90 and 5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 90, 30f, 5)]
    [InlineData(false, 45, 90, 30f, 5)]
    [InlineData(true, 0, 90, 30f, 5)]
    [InlineData(true, 45, 45, 30f, 8)]
    public void Ad_getters_use_the_experiment_only_while_it_carries_a_cool_down(bool mab, int cooldownMab, int timer, float rv, int firstLevel)
    {
        Boot(new GameSettings
        {
            EnableMAB = mab, interstitialCooldownMAB = cooldownMab, interstitialUnlockLevelMAB = 8,
            interstitialCooldown = 90, rvCooldown = 30, interstitialUnlockLevel = 5,
        });
        Assert.Equal(timer, Settings.GetInterstitialTimer());
        Assert.Equal(rv, Settings.GetRVCooldownPeriod());
        Assert.Equal(firstLevel, Settings.GetFirstInterstitialLevel());
    }

    [Fact]
    public void Experiment_rewarded_cool_down_is_30_whatever_is_tuned()
    {
        // The regular cool-down is 120 here so that a result of 30 can come from nowhere but the
        // experiment branch.
        Boot(new GameSettings { EnableMAB = true, interstitialCooldownMAB = 20, rvCooldown = 120 });
        Assert.Equal(30f, Settings.GetRVCooldownPeriod());
    }

    [Fact]
    public void Interstitial_timer_is_60_without_a_holder_or_asset()
    {
        Assert.Equal(60, Settings.GetInterstitialTimer());
        // An asset alone is not enough: with no holder awake its 90 is ignored and the default 60
        // stays.
        Settings.s = new GameSettings { interstitialCooldown = 90 };
        Assert.Equal(60, Settings.GetInterstitialTimer());
        Boot(null);
        // Waking a holder without an asset would leave the 90-second asset from above published,
        // so it is cleared by hand to reach the case of a holder with no asset.
        Settings.s = null;
        Assert.Equal(60, Settings.GetInterstitialTimer());
    }

    [Fact]
    public void Second_holder_destroys_itself_and_the_first_asset_stays_published()
    {
        var first = new GameSettings();
        var holder = Boot(first);
        var second = Boot(new GameSettings());

        Assert.Same(holder, Settings.Instance);
        Assert.Same(first, Settings.s);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void Holder_survives_scene_loads()
    {
        var host = new HeadlessHost();
        // The holder is created while scene 0 loads, so it has to outlive the change to scene 1.
        SceneManager.Register(0, "Boot", () => Boot(new GameSettings()));
        SceneManager.Register(1, "Lobby", () => { });
        SceneManager.LoadScene(0);
        host.Step();
        var holder = Settings.Instance;

        SceneManager.LoadScene(1);
        host.RunFrames(2);

        Assert.NotNull(holder);
        Assert.False(holder.IsDestroyed);
        Assert.Same(holder, Settings.Instance);
    }

    [Fact]
    public void Holder_keeps_an_asset_published_earlier()
    {
        var early = new GameSettings();
        Settings.s = early;
        Boot(new GameSettings());
        Assert.Same(early, Settings.s);
    }

    [Fact]
    public void Log_writes_unchanged_only_in_debug_mode()
    {
        Logger.Log("before any asset");
        Settings.s = new GameSettings { debugMode = false };
        Logger.Log("quiet");
        Logger.LogError("quiet");
        Settings.s.debugMode = true;
        Logger.Log("[STAT] plain text {0}");
        Logger.LogError("broken");

        // Comparing the whole list also proves that the three earlier calls wrote nothing, and
        // that "{0}" is not treated as a format placeholder.
        Assert.Equal([(LogLevel.Info, "[STAT] plain text {0}"), (LogLevel.Error, "broken")], lines);
    }

    [Fact]
    public void Reward_icon_follows_the_kind_and_needs_the_asset()
    {
        var permanent = new NimbraReward(NimbraReward.Type.PermanentNoAds, 1, Currency.Coin);
        Assert.Null(permanent.Icon);

        Settings.s = GameSettingsTests.WithSprites();
        // The reward was built before the asset existed, so the sprite is looked up when asked,
        // not fixed at construction.
        Assert.Same(Settings.s.hourlyNoAdsSprite, permanent.GetSprite());
        Assert.Same(Settings.s.gemSprite, new NimbraReward(Currency.Gem, 5).Icon);
        Assert.Same(Settings.s.hourlyNoAdsSprite, new NimbraReward(Currency.NoAds, 1).Icon);
    }

    /// <summary>
    /// Adds the holder to an inactive object, because on an active one it would wake inside
    /// AddComponent, before _settings is set. Activating the object afterwards lets it wake with
    /// the asset in place.
    /// </summary>
    private static Settings Boot(GameSettings? asset)
    {
        var go = new GameObject("Settings");
        go.SetActive(false);
        var holder = go.AddComponent<Settings>();
        holder._settings = asset;
        go.SetActive(true);
        return holder;
    }
}
