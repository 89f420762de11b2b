using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

namespace Foldway.Board.Deal;

/// <summary>The out-of-cards placements' offer popups: shown when the placement has popup offers and the pacing allows.</summary>
internal static class OutOfCardsOfferPopups
{
    /// <summary>
    /// True when the placement's popups are on their way; <paramref name="onClosed"/> runs after the last closes, or
    /// at once when the pacing refuses. A placement without popup offers is not asked, and nothing is called back.
    /// </summary>
    public static bool Show(string placement, Action? onClosed = null)
    {
        if (LiveOpsSystem.TryGet<OfferService>() is not { } offers || LiveOpsSystem.TryGet<OfferPopupService>() is not { } popups) return false;
        if (!offers.PopupPlacements.TryGetValue(placement, out var list) || list.Count == 0) return false;
        return popups.ShowOffers(placement, onClosed);
    }
}
