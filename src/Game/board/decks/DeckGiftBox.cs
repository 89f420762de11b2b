using Foldway.Board.GiftBox;
using Foldway.Flow;
using Models.Data;
using Nimbra.Utils;

namespace Foldway.Board.Decks;

/// <summary>The gift box of a deck: whether a newly unlocked deck gets one, its opening, and a stored one put back.</summary>
internal sealed class DeckGiftBox(Deck owner)
{
    private const int LegacyFirstGiftBoxLevel = 4;

    /// <summary>The deck this works for.</summary>
    public Deck Owner { get; } = owner;

    /// <summary>
    /// Places a gift box on a newly unlocked deck: under the new economy on slots of unlock tier 2 or more; under the
    /// legacy economy from level 4 on, by chance (<see cref="GetRewardChestSpawnProbability"/>).
    /// </summary>
    public void TrySpawnRewardChest()
    {
        if (Owner.hasRewardChest) return;
        if (GameEconomyData.IsUseNewEconomy)
        {
            var prices = LevelManager.Instance?.board?.deckUnlockPrices;
            if (prices == null || prices.GetUnlockTier(Owner.index) < 2) return;
            PlaceRewardChest(2);
            return;
        }
        if (GameManager.CurrentLevel < LegacyFirstGiftBoxLevel) return;
        int draw = Rng.Range(0, 10);
        if (GetRewardChestSpawnProbability() < draw) return;
        PlaceRewardChest(Rng.Range(1, 4));
    }

    /// <summary>7 up to level 20, 3 from level 50, linear between: a box comes when a draw of 0..9 is at most this.</summary>
    public static float GetRewardChestSpawnProbability() => GameManager.CurrentLevel.Remap(20f, 50f, 7f, 3f).Clamp(7f, 3f);

    /// <summary>Opens the gift box once, when there is one.</summary>
    public void OpenRewardChest()
    {
        if (Owner.rewardChest != null) Owner.rewardChest.OpenOnce();
    }

    /// <summary>Puts a stored gift box back on the deck as it was left, without its arrival.</summary>
    public void ResumeRewardChest(GiftBoxEntry entry)
    {
        if (!Owner.hasRewardChest && NewRewardChest() is { } box) box.Resume(Owner, entry);
    }

    private void PlaceRewardChest(int openings)
    {
        if (NewRewardChest() is not { } box) return;
        box.Place(Owner, openings);
        box.PlayStartAnimation();
        GiftBoxStore.Save(Owner.deckManager);
    }

    private DeckRewardChest? NewRewardChest()
    {
        if (Owner.rewardChestPrefab == null) return null;
        var box = Object.Instantiate(Owner.rewardChestPrefab, Owner.Transform).GetComponent<DeckRewardChest>();
        if (box == null) return null;
        Owner.rewardChest = box;
        return box;
    }
}
