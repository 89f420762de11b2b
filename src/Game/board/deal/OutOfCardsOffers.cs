using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Store;

namespace Foldway.Board.Deal;

/// <summary>
/// The out-of-cards offers after a deal: armed once the card energy has climbed to 100, shown when a deal leaves
/// 1 to 100, then disarmed until the next climb. The arming flag is <see cref="DeckManager.canShowOutOfCards"/>.
/// </summary>
internal static class OutOfCardsOffers
{
    private const int OfferBalance = 100;

    /// <inheritdoc cref="DeckManager.CheckIfOfferCanBeShown"/>
    public static void CheckIfOfferCanBeShown()
    {
        if (CoinManager.CardBalance >= OfferBalance) DeckManager.canShowOutOfCards = true;
    }

    /// <inheritdoc cref="DeckManager.TryShowOutOfCardsEarly"/>
    public static bool TryShowOutOfCardsEarly()
    {
        int balance = CoinManager.CardBalance;
        if (balance < 1 || balance > OfferBalance || !DeckManager.canShowOutOfCards) return false;
        if (!OutOfCardsOfferPopups.Show(DeckManager.OutOfCardsEarlyPlacement, Reminder)) return false;
        IAPOffers.OfferShowSuccessful(IAPOffers.OfferType.OutOfCardsEarly);
        DeckManager.canShowOutOfCards = false;
        return true;
    }

    /// <inheritdoc cref="DeckManager.TryShowOutOfCardsReminder"/>
    public static bool TryShowOutOfCardsReminder()
    {
        if (!OutOfCardsOfferPopups.Show(DeckManager.OutOfCardsReminderPlacement)) return false;
        IAPOffers.OfferShowSuccessful(IAPOffers.OfferType.OutOfCardsReminder);
        return true;
    }

    // The early offers' close callback: the reminder follows them (or follows at once when they are refused).
    private static readonly Action Reminder = () => TryShowOutOfCardsReminder();
}
