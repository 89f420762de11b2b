using System.Globalization;
using Foldway.Saves;

namespace Foldway.LiveOps.Seasonal;

/// <summary>
/// The seasonal feature switches the remote experiments set at start-up (advent calendar, collection event,
/// Easter event with its length, milestones and card chance, piggy bank). Testers override the Easter values
/// through stored keys. Every set raises <see cref="LiveOpsUpdatedEvent"/>.
/// </summary>
public static class LiveOpsManager
{
    static LiveOpsManager()
    {
        Reset();
        EngineReset.Register(Reset);
    }

    /// <summary>The advent calendar is switched on remotely.</summary>
    public static bool AdventCalendarActive { get; set; }

    /// <summary>The holiday collection event is switched on.</summary>
    public static bool CollectionEventActive { get; set; }

    /// <summary>The Easter collection event is switched on (only a stored override does it).</summary>
    public static bool EasterEventActive { get; set; }

    /// <summary>The piggy bank model is not 0.</summary>
    public static bool PiggyBankActive { get; set; }

    /// <summary>Easter event length in seconds.</summary>
    public static int EasterEventDurationSeconds { get; set; }

    /// <summary>Easter event milestones; none before the first set.</summary>
    public static List<int>? EasterEventMilestones { get; set; }

    /// <summary>Chance of an Easter event card.</summary>
    public static float EasterEventCardChance { get; set; }

    /// <summary>Raised after every <see cref="SetLiveOpsExperiments"/>.</summary>
    public static EngineEvent LiveOpsUpdatedEvent { get; private set; } = null!;

    /// <summary>Stores the switches, the Easter ones through their stored overrides, and raises <see cref="LiveOpsUpdatedEvent"/>.</summary>
    public static void SetLiveOpsExperiments(bool isAdventCalendarActive, bool isCollectionEventActive, bool isEasterEventActive, bool isPiggyBankActive,
        int easterEventDurationSeconds, string? easterEventMilestones, float easterEventCardChance)
    {
        AdventCalendarActive = isAdventCalendarActive;
        CollectionEventActive = isCollectionEventActive;
        EasterEventActive = FindEasterEventActiveOverride(isEasterEventActive);
        PiggyBankActive = isPiggyBankActive;
        EasterEventDurationSeconds = FindEasterEventDurationOverride(easterEventDurationSeconds);
        EasterEventMilestones = ReadMilestones(FindEasterEventMilestonesOverride(easterEventMilestones ?? ""));
        EasterEventCardChance = easterEventCardChance;
        LiveOpsUpdatedEvent.Invoke();
    }

    /// <summary>The stored override when there is one (non-zero is on), else <paramref name="balancyValue"/>.</summary>
    public static bool FindEasterEventActiveOverride(bool balancyValue) =>
        StoredInt(PersistentKeys.easterEventActiveOverride) is { } stored ? stored != 0 : balancyValue;

    /// <summary>The stored override in seconds when there is one, else <paramref name="balancyValue"/>.</summary>
    public static int FindEasterEventDurationOverride(int balancyValue) =>
        StoredInt(PersistentKeys.easterEventDurationOverride) ?? balancyValue;

    /// <summary>The stored milestone text when there is one, else <paramref name="balancyValue"/>.</summary>
    public static string FindEasterEventMilestonesOverride(string balancyValue) =>
        Prefs.KindOf(PersistentKeys.easterEventMilestonesOverride) == PrefKind.String ? Prefs.GetString(PersistentKeys.easterEventMilestonesOverride) : balancyValue;

    // A value of another kind under an integer key (typed in by hand) reads as no override.
    private static int? StoredInt(string key) => Prefs.KindOf(key) == PrefKind.Int ? Prefs.GetInt(key) : null;

    private static List<int> ReadMilestones(string text)
    {
        var milestones = new List<int>();
        foreach (var piece in text.Split(','))
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) milestones.Add(value);
            else if (text.Length > 0) Log.Warning($"LiveOps: the Easter milestone {LogText.Quote(piece)} is not a number; it is skipped");
        }
        return milestones;
    }

    private static void Reset()
    {
        AdventCalendarActive = false;
        CollectionEventActive = false;
        EasterEventActive = false;
        PiggyBankActive = false;
        EasterEventDurationSeconds = 0;
        EasterEventMilestones = null;
        EasterEventCardChance = 0f;
        LiveOpsUpdatedEvent = new EngineEvent();
    }
}
