using Foldway.Board.GiftBox;
using Foldway.Flow;
using Models.Data;
using Nimbra.Utils;

namespace Foldway.Board.Decks;

public partial class Deck
{
    private const int LegacyFirstGiftBoxLevel = 4;

    /// <summary>
    /// Places a gift box on a newly unlocked deck: under the new economy on slots of unlock tier 2 or more; under the
    /// legacy economy from level 4 on, by chance (<see cref="GetRewardChestSpawnProbability"/>).
    /// </summary>
    public void TrySpawnRewardChest()
    {
        if (hasRewardChest) return;
        if (GameEconomyData.IsUseNewEconomy)
        {
            var prices = LevelManager.Instance?.board?.deckUnlockPrices;
            if (prices == null || prices.GetUnlockTier(index) < 2) return;
            PlaceRewardChest(2);
            return;
        }
        if (GameManager.CurrentLevel < LegacyFirstGiftBoxLevel) return;
        int draw = Rng.Range(0, 10);
        if (GetRewardChestSpawnProbability() < draw) return;
        PlaceRewardChest(Rng.Range(1, 4));
    }

    /// <summary>7 up to level 20, 3 from level 50, linear between: a box comes when a draw of 0..9 is at most this.</summary>
    public float GetRewardChestSpawnProbability() => GameManager.CurrentLevel.Remap(20f, 50f, 7f, 3f).Clamp(7f, 3f);

    /// <summary>Opens the gift box once, when there is one.</summary>
    public void OpenRewardChest()
    {
        if (rewardChest != null) rewardChest.OpenOnce();
    }

    private void PlaceRewardChest(int openings)
    {
        if (NewRewardChest() is not { } box) return;
        box.Place(this, openings);
        box.PlayStartAnimation();
        GiftBoxStore.Save(deckManager);
    }

    /// <summary>Puts a stored gift box back on the deck as it was left, without its arrival.</summary>
    public void ResumeRewardChest(GiftBoxEntry entry)
    {
        if (!hasRewardChest && NewRewardChest() is { } box) box.Resume(this, entry);
    }

    private DeckRewardChest? NewRewardChest()
    {
        if (rewardChestPrefab == null) return null;
        var box = Instantiate(rewardChestPrefab, Transform).GetComponent<DeckRewardChest>();
        if (box == null) return null;
        rewardChest = box;
        return box;
    }
}
