using Nimbra.Utils;

namespace Foldway.Collectors;

/// <summary>How long the booster badges stay up and down; one per collector manager, counters from 0 every visit.</summary>
public class CollectorBoosterManager
{
    /// <summary>Seconds the badge stays down.</summary>
    public float baseDownTime = 1200f;

    /// <summary>Seconds the badge stays up.</summary>
    public float baseUpTime = 30f;

    /// <summary>Times a badge was shown.</summary>
    public float boosterUIActivatedCount;

    public int boosterUsed;

    /// <summary>Game-clock seconds of the last show.</summary>
    public float boosterLastShowTime;

    /// <summary>Game-clock seconds of the last hide.</summary>
    public float boosterLastHideTime;

    /// <summary>Badges shown but not used.</summary>
    public float unusedBoostCount => MathF.Max(0f, boosterUIActivatedCount - boosterUsed);

    /// <summary>Down time, longer for every badge left unused.</summary>
    public float downTime => unusedBoostCount > 0f ? baseDownTime * (unusedBoostCount + 1f) : baseDownTime;

    /// <summary>Up time, growing with the boosts used (not clamped).</summary>
    public float upTime => ((float)boosterUsed).Remap(0f, 3f, baseUpTime, 2f * baseUpTime);

    /// <summary>Seconds since the last show.</summary>
    public float timeSinceLastBoosterShow => Foldway.Engine.Timing.Time.TimeNow - boosterLastShowTime;

    /// <summary>Seconds since the last hide.</summary>
    public float timeSinceLastBoosterHide => Foldway.Engine.Timing.Time.TimeNow - boosterLastHideTime;

    /// <summary>Stores the last show time.</summary>
    public void SetBoosterLastShowTime(float time) => boosterLastShowTime = time;

    /// <summary>Stores the last hide time.</summary>
    public void SetBoosterLastHideTime(float time) => boosterLastHideTime = time;

    /// <summary>One more badge shown.</summary>
    public void IncrementBoosterUIActivatedCount() => boosterUIActivatedCount++;

    public void IncrementBoosterUsedCount() => boosterUsed++;
}
