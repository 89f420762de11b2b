using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Services;
using Foldway.Store;
using Foldway.Store.Limited;
using Nimbra.Core.UI;
using Nimbra.Utils;

namespace Foldway.Lobby.Carousel;

/// <summary>The coin offer made when a board is too dear: its amount, and the limited-time offer it opens.</summary>
public static class BoardCoinOffer
{
    /// <summary>Hours the offer runs.</summary>
    public const int DurationInHours = 24;

    private const long SmallestShortfall = 250_000;

    /// <summary>
    /// Coins offered for a shortfall: at least 250,000, plus a tenth, cut to two leading digits; computed in 64 bits
    /// and held to the 32-bit range. None when nothing is missing.
    /// </summary>
    public static int? Amount(int price, int balance)
    {
        var shortfall = (long)price - balance;
        if (shortfall <= 0) return null;
        var raised = Math.Max(shortfall, SmallestShortfall) * 11 / 10;
        return ((int)Math.Min(raised, int.MaxValue)).RoundToFirstDigit(2);
    }

    /// <summary>
    /// Asks the lobby's limited-time offers for a coin offer of the shortfall of <paramref name="price"/> and opens
    /// its panel; answers the offer, or none when nothing is missing or the lobby keeps no offers.
    /// </summary>
    public static (LimitedTimeOffer Offer, int Amount)? Show(Price price, Action closeAction)
    {
        if (Amount(price.price, CoinManager.GetCurrentBalance(price.currency)) is not { } amount) return null;
        if (IAPOffersLimited.Instance is not { } offers)
        {
            Logger.Log("BoardCoinOffer: no limited-time offers in this scene");
            return null;
        }
        var offer = offers.CreateLimitedTimeOffer(IAPOffersLimited.OfferType.Coin, DurationInHours, new Nimbra.Core.Reward(price.currency, amount), "");
        LTOPanelUI.Init(offer, IAPManager.Placement.BoardUnlock, null, closeAction);
        return (offer, amount);
    }
}
