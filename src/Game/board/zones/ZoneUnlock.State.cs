using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Board.Zones;

public partial class ZoneUnlock
{
    /// <summary>
    /// Re-derives every skin's unlock from the level number (a skin above it is locked again), then lists the
    /// unlocked skins, ascending.
    /// </summary>
    public List<int> UnlockedSkinIndices
    {
        get
        {
            for (var i = 0; i < unlockData.Count; i++)
            {
                if (unlockData[i].unlockLevel > GameManager.Session.LevelNumber) LockSkin(i);
                else SkinUnlocked(i);
            }
            var unlocked = new List<int>();
            for (var i = 0; i < unlockData.Count; i++)
            {
                unlockData[i].unlocked = Prefs.GetInt(UnlockedKey(i)) == 1;
                if (unlockData[i].unlocked) unlocked.Add(i);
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
            for (var i = 0; i < unlockData.Count; i++)
            {
                unlockData[i].claimed = Prefs.GetInt(ClaimedKey(i)) == 1;
                if (unlockData[i].claimed) claimed.Add(i);
            }
            return claimed;
        }
    }

    /// <summary>The skin in use; skin 0 (stored) when none was chosen yet.</summary>
    public int CurrentlyUsedSkinIndex
    {
        get
        {
            foreach (var skin in unlockData) skin.isUsing = false;
            if (!Prefs.HasKey(PersistentKeys.currentZoneSkinIndex)) Prefs.SetInt(PersistentKeys.currentZoneSkinIndex, 0);
            var index = Prefs.GetInt(PersistentKeys.currentZoneSkinIndex);
            if (IsSkin(index)) unlockData[index].isUsing = true;
            return index;
        }
    }

    /// <summary>Marks a skin unlocked.</summary>
    public void SkinUnlocked(int index)
    {
        if (!IsSkin(index)) return;
        unlockData[index].unlocked = true;
        Prefs.SetInt(UnlockedKey(index), 1);
    }

    /// <summary>Marks a skin locked (its unlocked key is deleted).</summary>
    public void LockSkin(int index)
    {
        if (!IsSkin(index)) return;
        unlockData[index].unlocked = false;
        Prefs.DeleteKey(UnlockedKey(index));
    }

    /// <summary>Marks an unlocked skin claimed; a skin not marked unlocked is left as it is.</summary>
    public void SkinClaimed(int index)
    {
        if (!IsSkin(index) || !unlockData[index].unlocked) return;
        unlockData[index].claimed = true;
        Prefs.SetInt(ClaimedKey(index), 1);
    }

    /// <summary>Puts a skin in use and raises <see cref="UsingNewZone"/>.</summary>
    public void UseSkin(int index)
    {
        Prefs.SetInt(PersistentKeys.currentZoneSkinIndex, index);
        for (var i = 0; i < unlockData.Count; i++) unlockData[i].isUsing = i == index;
        UsingNewZone.Invoke();
        _ = CurrentlyUsedSkinIndex;
    }

    /// <summary>Unlocks the skin that opens next.</summary>
    public void UnlockNextSkin() => SkinUnlocked(NextSkinIndex);

    /// <summary>Claims the skin that opens next and puts it in use.</summary>
    public void ClaimNextSkin()
    {
        var next = NextSkinIndex;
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

    private bool IsSkin(int index) => index >= 0 && index < unlockData.Count;

    private static string UnlockedKey(int index) => PersistentKeys.WithItemIndex(PersistentKeys.unlockedZoneSkinIndices, index);

    private static string ClaimedKey(int index) => PersistentKeys.WithItemIndex(PersistentKeys.claimedZoneSkinIndices, index);
}
