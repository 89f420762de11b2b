/*
 * Checks the older remote configuration, whose stored value now serves mainly to recognise a
 * player of an earlier version. The constructor switches EnableMAB on, so that marking a player,
 * which switches it off and sets IsPreBalancyUser, shows in both settings. Adding the RemoteConfig
 * component runs the check, so stored values and the platform have to be set before that. The
 * remaining tests call the static methods and the record's accessors directly.
 */
using Foldway.Flow;
using Foldway.LiveOps.Tuning;
using Foldway.Player;
using Foldway.Saves;

namespace Foldway.Game.Tests.LiveOps.Tuning;

/// <summary>The older remote configuration: a stored value marks a player of an earlier version.</summary>
[Collection("Game")]
public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// The record itself says EnableMAB is true, yet a marked player ends with it off: the presence
    /// of the value counts, not its content.
    /// </summary>
    private const string StoredJson = """{"ExperimentName":"old","VariantName":"B","EnableMAB":true}""";
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();
    private readonly GameSettings settings = GameSettings.CreateDefault();

    public RemoteConfigTests()
    {
        settings.EnableMAB = true;
        Settings.s = settings;
    }

    public void Dispose() => log.Dispose();

    /// <summary>
    /// Three conditions have to hold together: a stored value, a phone and a finished first launch.
    /// Rows three and four each take one away. The last row shows that text which is no record
    /// still marks the player.
    /// </summary>
    [Theory]
    [InlineData(null, true, true, false)]
    [InlineData(StoredJson, true, true, true)]
    [InlineData(StoredJson, false, true, false)]
    [InlineData(StoredJson, true, false, false)]
    [InlineData("not json at all", true, true, true)]
    public void Creating_the_component_marks_an_earlier_player_only_on_a_phone_after_the_first_launch(string? stored, bool mobile, bool firstLaunchDone, bool marked)
    {
        if (stored is not null) Prefs.SetString(PersistentKeys.remoteConfigKey, stored);
        if (firstLaunchDone) PlayerData.SetFirstLaunchDone();
        Application.IsMobilePlatform = mobile;

        new GameObject("RemoteConfig").AddComponent<RemoteConfig>();

        Assert.Equal((!marked, marked), (settings.EnableMAB, settings.IsPreBalancyUser));
        // A marked player gets fixed names, not the "old" and "B" of the stored record.
        Assert.Equal(marked ? ("v1.9.6 - Rollout", "Baseline") : ("Undefined", "Undefined"), (RemoteConfig.ExperimentName, RemoteConfig.VariantName));
        // Only the text that cannot be read logs a warning; the valid record marks the player
        // quietly.
        Assert.Equal(marked && stored != StoredJson, log.Has(LogLevel.Warning, "not a remote data record"));
    }

    [Fact]
    public void On_the_desktop_the_bucket_switcher_still_applies_a_stored_value()
    {
        Prefs.SetString(PersistentKeys.remoteConfigKey, StoredJson);
        new GameObject("RemoteConfig").AddComponent<RemoteConfig>();
        Assert.False(settings.IsPreBalancyUser);

        // The direct call applies the stored value without the platform check that held the
        // component back just before.
        RemoteConfig.ApplyRemoteConfigToSettings();

        Assert.True(settings.IsPreBalancyUser);
        Assert.False(settings.EnableMAB);
    }

    /// <summary>
    /// The key may hold a number or a text. A text does not count as a bucket, so it gives -1, just
    /// as a missing value does.
    /// </summary>
    [Theory]
    [InlineData(null, -1)]
    [InlineData(3, 3)]
    [InlineData(StoredJson, -1)]
    public void The_bucket_key_is_the_stored_integer_or_minus_one(object? stored, int expected)
    {
        if (stored is int number) Prefs.SetInt(PersistentKeys.remoteConfigKey, number);
        if (stored is string text) Prefs.SetString(PersistentKeys.remoteConfigKey, text);

        Assert.Equal(expected, RemoteConfig.GetBucketKey());
    }

    [Fact]
    public void The_stored_record_reads_through_its_accessor_rules()
    {
        // Values out of range are pulled to the nearest limit: 0.01 becomes 0.1, 5 becomes 20, -9
        // becomes -3 and 7 becomes 2. Fields the record leaves out, such as the collector
        // multiplier, fall back to defaults.
        var data = Foldway.Engine.Storage.JsonRecord.FromJson<RemoteData>("""{"DeckMultiplier":0.01,"BannerFPS":5,"DealTypeIndex":3,"PriceIndex":-9,"RentIndex":7}""");
        Assert.Equal((0.1f, 1f, 20, GameSettings.DealType.RandomGradual, -3, 2), (data.GetDeckMultiplier(), data.GetCollectorMultiplier(), data.GetBannerFPS(), data.GetDealType(), data.GetPriceIndex(), data.GetRentIndex()));
        Assert.Equal(("NotAvailable", 100000, 60, 90), (data.GetExperimentName(), data.GetChallengeUnlockPrice(), data.InterstitialCooldown, data.InterstitialTimerCollect));
    }
}
