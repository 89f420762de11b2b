using Foldway.Economy;

namespace Foldway.Store.Limited;

/// <summary>The developer strip's way to the limited-time offer panel without a board the player cannot afford.</summary>
public static class DeveloperLimitedOffer
{
    /// <summary>The coins the developer offer sells (a 25 % badge).</summary>
    public const int Coins = 270_000;

    /// <summary>Creates (or unlocks again) a 24-hour coin offer of the default product and opens its panel.</summary>
    public static void Open()
    {
        if (IAPOffersLimited.Instance is not { } offers) return;
        var offer = offers.CreateLimitedTimeOffer(IAPOffersLimited.OfferType.Coin, 24, new Nimbra.Core.Reward(Currency.Coin, Coins), "");
        Nimbra.Core.UI.LTOPanelUI.Init(offer, IAPManager.Placement.MainMenu, null, null);
    }
}
