using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Screens.Tutorial;

/// <summary>The activation tests of the deck-unlock and collector-upgrade steps.</summary>
public static class TutorialConditions
{
    /// <summary>Coins the deck-unlock step needs the player to hold.</summary>
    public const int DeckUnlockCoins = 750;

    /// <summary>
    /// The deck-unlock step may show: 750 coins in hand, the deck at (1, 3) locked, at most 10 cards on (0, 3),
    /// nothing open and at most half the level's cards collected.
    /// </summary>
    public static bool DeckUnlock()
    {
        if (!CoinManager.CanAfford(Currency.Coin, DeckUnlockCoins)) return false;
        if (LevelManager.Instance is not { board: { } board }) return false;
        if (board.GetDeck(1, 3, true) is not { IsLocked: true }) return false;
        if (board.GetDeck(0, 3, true) is { } source && source.CardCount > 10) return false;
        if (UIManager.IsAnyPanelOrPopUpActive) return false;
        return CollectedShare() <= 0.5f;
    }

    /// <summary>
    /// The collector-upgrade step may show: nothing open, under half the level's cards collected, and the first
    /// collector can afford its upgrade and is not at its top level.
    /// </summary>
    public static bool CollectorUpgrade()
    {
        if (UIManager.IsAnyPanelOrPopUpActive) return false;
        if (CollectedShare() >= 0.5f) return false;
        if (CollectorManager.Instance is not { Collectors: [var first, ..] } || first == null) return false;
        return first.CanAffordUpgrade() && !first.IsMaxLevel;
    }

    private static float CollectedShare()
    {
        int requirement = LevelManager.Instance?.GetCurrentLevelCardRequirement() ?? 0;
        return requirement <= 0 ? 0f : GameManager.NoOfCardsCollected / (float)requirement;
    }
}
