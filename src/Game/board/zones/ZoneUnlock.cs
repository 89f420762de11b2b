using Foldway.Flow;

namespace Foldway.Board.Zones;

/// <summary>
/// Tuning asset: the zone skins that open as the player's level grows, and the player's unlocked, claimed and
/// in-use skins kept in the store (<see cref="Skins"/>). Levels compared here are the level number of the running level.
/// </summary>
[Serializable]
public class ZoneUnlock
{
    /// <summary>The skins, in shop order.</summary>
    public List<ZoneInfo> unlockData = new();

    private ZoneSkinStates? skins;

    /// <summary>Raised when another skin is put in use.</summary>
    public static EngineEvent UsingNewZone;

    static ZoneUnlock()
    {
        UsingNewZone = new EngineEvent();
        GameStatics.Register(() => UsingNewZone = new EngineEvent());
    }

    /// <summary>The player's unlocked, claimed and in-use skins.</summary>
    public ZoneSkinStates Skins => skins ??= new ZoneSkinStates(this);

    /// <summary>The highest unlock level (0 for no skins).</summary>
    public int MaxLevel
    {
        get
        {
            var max = 0;
            foreach (var skin in unlockData) max = Math.Max(max, skin.unlockLevel);
            return max;
        }
    }

    /// <summary>Whether the level number has reached <see cref="MaxLevel"/>.</summary>
    public bool IsMaxedOut => GameManager.Session.LevelNumber >= MaxLevel;

    /// <summary>The lowest unlock level above the level number and below <see cref="MaxLevel"/>; <see cref="MaxLevel"/> when none.</summary>
    public int NextUnlockLevel
    {
        get
        {
            var max = MaxLevel;
            var next = max;
            foreach (var skin in unlockData)
            {
                if (skin.unlockLevel > GameManager.Session.LevelNumber && skin.unlockLevel < next) next = skin.unlockLevel;
            }
            return next;
        }
    }

    /// <summary>When maxed out the next unlock level; else the highest unlock level below it (0 when none).</summary>
    public int PreviousUnlockLevel
    {
        get
        {
            var next = NextUnlockLevel;
            if (IsMaxedOut) return next;
            var previous = 0;
            foreach (var skin in unlockData)
            {
                if (skin.unlockLevel < next) previous = Math.Max(previous, skin.unlockLevel);
            }
            return previous;
        }
    }

    /// <summary>The last skin that opens at <see cref="NextUnlockLevel"/>; the last skin when none does.</summary>
    public int NextSkinIndex
    {
        get
        {
            var next = NextUnlockLevel;
            for (var i = unlockData.Count - 1; i >= 0; i--)
            {
                if (unlockData[i].unlockLevel == next) return i;
            }
            return unlockData.Count - 1;
        }
    }
}
