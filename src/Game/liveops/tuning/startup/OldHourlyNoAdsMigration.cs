using System.Globalization;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.LiveOps.Tuning.Startup;

/// <summary>
/// Moves the remaining time of the old locally stored hourly no-ads into the live-ops timed no-ads, once per
/// installation. It is marked done only when the timed no-ads took the time or nothing was due, so a refusal is
/// tried again on a later pass.
/// </summary>
public static class OldHourlyNoAdsMigration
{
    /// <summary>Marks the migration done.</summary>
    public const string KeyTempNoAdsMigrated = "temp_no_ads_migrated";

    /// <summary>Runs the migration unless it is already done.</summary>
    public static void Run()
    {
        if (Prefs.HasKey(KeyTempNoAdsMigrated)) return;
        if (RemainingTime() is { } remaining && !LiveOpsSystem.Get<NoAdsService>().IncreaseNoAdsDuration(remaining))
        {
            Log.Info("LiveOps: the timed no-ads did not take the old hourly no-ads yet; trying again later");
            return;
        }
        Prefs.SetString(KeyTempNoAdsMigrated, "true");
    }

    private static TimeSpan? RemainingTime()
    {
        var key = PersistentKeys.hourlyNoAdsEndTime;
        if (!Prefs.HasKey(key)) return null;
        var text = Prefs.GetString(key);
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary))
        {
            Log.Warning($"LiveOps: the old hourly no-ads end '{LogText.Clip(text)}' does not read; it is kept aside and counts as nothing due");
            Prefs.SetString(key + ".unreadable", text);
            return null;
        }
        var end = DateTime.FromBinary(binary);
        var now = GameManager.Now;
        return end < now ? null : end - now;
    }
}
