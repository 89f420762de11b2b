using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Board.Zones;

/// <summary>
/// The player's zone skins kept in the store: which skins are unlocked and claimed and which one is in use,
/// mirrored onto the skins of a <see cref="ZoneUnlock"/> asset.
/// </summary>
public sealed class ZoneSkinStates
{
    private readonly ZoneUnlock zones;

    /// <summary>The stored skin states of a zone asset.</summary>
    public ZoneSkinStates(ZoneUnlock zones) => this.zones = zones;

    /// <summary>
    /// Re-derives every skin's unlock from the level number (a skin above it is locked again), then lists the
    /// unlocked skins, ascending.
    /// </summary>
    public List<int> UnlockedSkinIndices
    {
        get
        {
            for (var i = 0; i < zones.unlockData.Count; i++)
            {
                if (zones.unlockData[i].unlockLevel > GameManager.Session.LevelNumber) LockSkin(i);
                else SkinUnlocked(i);
            }
            var unlocked = new List<int>();
            for (var i = 0; i < zones.unlockData.Count; i++)
            {
                zones.unlockData[i].unlocked = Prefs.GetInt(UnlockedKey(i)) == 1;
                if (zones.unlockData[i].unlocked) unlocked.Add(i);
            }
            return unlocked;
        }
    }

    /// <summary>The claimed skins, ascending; refreshes each skin's claimed flag.</summary>
    public List<int> ClaimedSkinIndices
    {
        get
        {
            var claimed = new List<int>();
            for (var i = 0; i < zones.unlockData.Count; i++)
            {
                zones.unlockData[i].claimed = Prefs.GetInt(ClaimedKey(i)) == 1;
                if (zones.unlockData[i].claimed) claimed.Add(i);
            }
            return claimed;
        }
    }

    /// <summary>The skin in use; skin 0 (stored) when none was chosen yet.</summary>
    public int CurrentlyUsedSkinIndex
    {
        get
        {
            foreach (var skin in zones.unlockData) skin.isUsing = false;
            if (!Prefs.HasKey(PersistentKeys.currentZoneSkinIndex)) Prefs.SetInt(PersistentKeys.currentZoneSkinIndex, 0);
            var index = Prefs.GetInt(PersistentKeys.currentZoneSkinIndex);
            if (IsSkin(index)) zones.unlockData[index].isUsing = true;
            return index;
        }
    }

    /// <summary>Marks a skin unlocked.</summary>
    public void SkinUnlocked(int index)
    {
        if (!IsSkin(index)) return;
        zones.unlockData[index].unlocked = true;
        Prefs.SetInt(UnlockedKey(index), 1);
    }

    /// <summary>Marks a skin locked (its unlocked key is deleted).</summary>
    public void LockSkin(int index)
    {
        if (!IsSkin(index)) return;
        zones.unlockData[index].unlocked = false;
        Prefs.DeleteKey(UnlockedKey(index));
    }

    /// <summary>Marks an unlocked skin claimed; a skin not marked unlocked is left as it is.</summary>
    public void SkinClaimed(int index)
    {
        if (!IsSkin(index) || !zones.unlockData[index].unlocked) return;
        zones.unlockData[index].claimed = true;
        Prefs.SetInt(ClaimedKey(index), 1);
    }

    /// <summary>Puts a skin in use and raises <see cref="ZoneUnlock.UsingNewZone"/>.</summary>
    public void UseSkin(int index)
    {
        Prefs.SetInt(PersistentKeys.currentZoneSkinIndex, index);
        for (var i = 0; i < zones.unlockData.Count; i++) zones.unlockData[i].isUsing = i == index;
        ZoneUnlock.UsingNewZone.Invoke();
        _ = CurrentlyUsedSkinIndex;
    }

    /// <summary>Unlocks the skin that opens next.</summary>
    public void UnlockNextSkin() => SkinUnlocked(zones.NextSkinIndex);

    /// <summary>Claims the skin that opens next and puts it in use.</summary>
    public void ClaimNextSkin()
    {
        var next = zones.NextSkinIndex;
        SkinClaimed(next);
        UseSkin(next);
    }

    /// <summary>Refreshes every mirrored flag from the store; views call it before showing the skins.</summary>
    public void UpdateState()
    {
        _ = UnlockedSkinIndices;
        _ = ClaimedSkinIndices;
        _ = CurrentlyUsedSkinIndex;
    }

    private bool IsSkin(int index) => index >= 0 && index < zones.unlockData.Count;

    private static string UnlockedKey(int index) => PersistentKeys.WithItemIndex(PersistentKeys.unlockedZoneSkinIndices, index);

    private static string ClaimedKey(int index) => PersistentKeys.WithItemIndex(PersistentKeys.claimedZoneSkinIndices, index);
}
