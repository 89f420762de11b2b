using System.Text.Json;
using Foldway.Saves;

namespace Foldway.Events.Season;

/// <summary>The older season's stored progress taken over once per install into the first battle-pass state.</summary>
public static class SeasonMigration
{
    /// <summary>Applies "seasonProgression" (and "premiumTrackUnlocked" with it) to a new progress and deletes them; a record that does not read is kept aside.</summary>
    public static void TryMigrate(BattlePassProgress progress)
    {
        if (!Prefs.HasKey(PersistentKeys.seasonProgression)) return;
        var text = Prefs.GetString(PersistentKeys.seasonProgression);
        SeasonProgression? legacy;
        try
        {
            legacy = JsonSerializer.Deserialize<SeasonProgression>(text, global::Events.EventJson.Options);
        }
        catch (JsonException exception)
        {
            legacy = null;
            Log.Error("Battle pass: the stored season progress does not read; kept aside, not migrated: " + exception.Message);
        }
        if (legacy is null)
        {
            Prefs.SetString(PersistentKeys.seasonProgression + ".unreadable", text);
            Prefs.DeleteKey(PersistentKeys.seasonProgression);
            return;
        }
        progress.Rank = legacy.lastUnlockedStep;
        foreach (var step in legacy.ClaimedFreeSteps ?? []) if (!progress.ClaimedFree.Contains(step - 1)) progress.ClaimedFree.Add(step - 1);
        foreach (var step in legacy.ClaimedPremiumSteps ?? []) if (!progress.ClaimedPremium.Contains(step - 1)) progress.ClaimedPremium.Add(step - 1);
        if (Prefs.HasKey(PersistentKeys.premiumTrackUnlocked))
        {
            progress.PurchasedPremium = true;
            Prefs.DeleteKey(PersistentKeys.premiumTrackUnlocked);
        }
        Prefs.DeleteKey(PersistentKeys.seasonProgression);
    }
}
