using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Board.Deal;

/// <summary>
/// The out-of-cards offers after a deal: armed once the card energy has climbed to 100, shown when a deal leaves
/// 1 to 100, then disarmed until the next climb. The arming flag is <see cref="DeckManager.canShowOutOfCards"/>;
/// the offers plug their popups in through <see cref="ShowPopups"/>.
/// </summary>
public static class OutOfCardsOffers
{
    private const int OfferBalance = 100;

    static OutOfCardsOffers() => GameStatics.Register(static () => ShowPopups = NoPopups);

    /// <summary>
    /// Shows a placement's offer popups; true when they are on their way, and then the callback runs after the last
    /// closes (or at once when the pacing refuses). Without the offers no popup shows.
    /// </summary>
    public static Func<string, Action?, bool> ShowPopups { get; set; } = NoPopups;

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
        if (!ShowPopups(DeckManager.OutOfCardsEarlyPlacement, Reminder)) return false;
        DeckManager.canShowOutOfCards = false;
        return true;
    }

    /// <inheritdoc cref="DeckManager.TryShowOutOfCardsReminder"/>
    public static bool TryShowOutOfCardsReminder() => ShowPopups(DeckManager.OutOfCardsReminderPlacement, null);

    private static bool NoPopups(string placement, Action? onClosed) => false;

    // The early offers' close callback: the reminder follows them (or follows at once when they are refused).
    private static readonly Action Reminder = () => TryShowOutOfCardsReminder();
}
