using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Board.Deal;
using Foldway.Board.Decks;
using Foldway.Store;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>
/// The out-of-cards placements' offer popups, plugged into the board's out-of-cards offers: shown when the
/// placement has popup offers and the pacing allows, and counted as a shown offer of its kind.
/// </summary>
public static class OutOfCardsOfferPopups
{
    /// <summary>Plugs the popups into the board's out-of-cards offers.</summary>
    public static void Install() => OutOfCardsOffers.ShowPopups = Show;

    /// <summary>
    /// True when the placement's popups are on their way; <paramref name="onClosed"/> runs after the last closes, or
    /// at once when the pacing refuses. A placement without popup offers is not asked, and nothing is called back.
    /// </summary>
    public static bool Show(string placement, Action? onClosed)
    {
        if (LiveOpsSystem.TryGet<OfferService>() is not { } offers || LiveOpsSystem.TryGet<OfferPopupService>() is not { } popups) return false;
        if (!offers.PopupPlacements.TryGetValue(placement, out var list) || list.Count == 0) return false;
        if (!popups.ShowOffers(placement, onClosed)) return false;
        IAPOffers.OfferShowSuccessful(placement == DeckManager.OutOfCardsEarlyPlacement
            ? IAPOffers.OfferType.OutOfCardsEarly
            : IAPOffers.OfferType.OutOfCardsReminder);
        return true;
    }
}
