namespace Foldway;

public partial class DeckManager
{
    /// <summary>Offer placement shown when the card energy runs low after a deal.</summary>
    public const string OutOfCardsEarlyPlacement = "out_of_cards_early";

    /// <summary>Offer placement shown when the early offer's popups close.</summary>
    public const string OutOfCardsReminderPlacement = "out_of_cards_reminder";

    private const int OfferBalance = 100;

    /// <summary>Arms the early offer once the card balance has climbed to 100 or more.</summary>
    public static void CheckIfOfferCanBeShown()
    {
        if (CoinManager.CardBalance >= OfferBalance) canShowOutOfCards = true;
    }

    /// <summary>After a deal that leaves 1 to 100 cards of energy, the early offer (once per climb to 100).</summary>
    public bool TryShowOutOfCardsEarly()
    {
        int balance = CoinManager.CardBalance;
        if (balance < 1 || balance > OfferBalance || !canShowOutOfCards) return false;
        if (!ShowPlacement(OutOfCardsEarlyPlacement)) return false;
        canShowOutOfCards = false;
        return true;
    }

    /// <summary>The reminder offer, tried when the early offer's popups close.</summary>
    public bool TryShowOutOfCardsReminder() => ShowPlacement(OutOfCardsReminderPlacement);

    // The offer service carries no popup placements yet, so no out-of-cards offer is shown.
    private static bool ShowPlacement(string placement) => false;
}
