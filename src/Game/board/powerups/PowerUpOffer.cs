using Analytics;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Sdk.AppAnalytics;
using Foldway.Services.Ads;

namespace Foldway.Board.PowerUps;

/// <summary>
/// How a power-up is offered and what one tap on its button does: pay one unit of its own currency or one skip-it
/// ticket, or watch a rewarded ad. With power-up cards on a use places the power-up's card and charges only once
/// it is placed; with cards off the magnet pulls to the collectors and the bomb blasts a random deck.
/// </summary>
internal static class PowerUpOffer
{
    private static bool CardsOn => Settings.s?.EnablePowerUpCards ?? false;

    /// <summary>The offer of <paramref name="powerUp"/> now; <paramref name="announce"/> raises the skip-it signal when it is a ticket.</summary>
    public static PlacementView StateOf(PowerUp powerUp, bool announce = true)
    {
        if (CollectorManager.Instance == null) return PlacementView.Inactive;
        var type = powerUp.Type;
        if (Settings.s != null && CardsOn && AllowedColors.Instance is { } allowed && !allowed.PowerUps.HasAllowedPowerUpType(type))
            return PlacementView.Locked;
        bool bombOrMagnet = type is Card.PowerUpType.Bomb or Card.PowerUpType.Magnet;
        if (!CardsOn && bombOrMagnet && LevelManager.Instance?.board is { } board && !board.HasAnyCardOnAnyDeck())
            return PlacementView.Inactive;
        var currency = powerUp.GetCurrency();
        if (bombOrMagnet && Models.Data.GameEconomyData.IsUseNewEconomy && CoinManager.GetCurrentBalance(currency) == 0)
            return PlacementView.NeedBuy;
        var view = announce ? PlacementManager.GetViewType(currency, powerUp.FinalCost) : PlacementManager.Decide(currency, powerUp.FinalCost);
        if (view == PlacementView.RV && Settings.s != null && CardsOn && PowerUpRewardedPick.Picked != type) return PlacementView.Inactive;
        return view;
    }

    /// <summary>One tap on <paramref name="powerUp"/>'s button.</summary>
    public static void Use(PowerUp powerUp)
    {
        switch (StateOf(powerUp, false))
        {
            case PlacementView.Purchase:
                if (Pay(powerUp, powerUp.GetCurrency(), false)) Report(powerUp, true);
                break;
            case PlacementView.SkipIt:
                if (Pay(powerUp, Currency.SkipIt, true)) Report(powerUp, false);
                break;
            case PlacementView.RV:
                if (AdManager.IsRewardedAdReady) AdManager.TryShowInstantRewardedAd(powerUp.RewardKind, 0);
                break;
            case PlacementView.NeedBuy:
                PowerUpPurchase.TryBuy(powerUp);
                break;
        }
    }

    // Runs the use and takes one unit of the payment; false when nothing was used.
    private static bool Pay(PowerUp powerUp, Currency payment, bool ticket)
    {
        if (!CoinManager.CanAfford(payment, 1)) return false;
        var type = powerUp.Type;
        if (CardsOn)
        {
            if (!PowerUpCardPlacer.Place(type)) return false;
            PowerUpRewardedPick.Pick();
        }
        else if (type == Card.PowerUpType.Magnet)
        {
            // The pull charges a magnet or a ticket itself, and only when it moved cards.
            CollectorManager.Instance?.Magnet.PullCardsToOccupiedCollectors();
            return true;
        }
        else if (type == Card.PowerUpType.Bomb)
        {
            if (!CoinManager.Spend(payment, 1)) return false;
            LevelManager.Instance?.board?.BlastRandomDeck(false);
            if (ticket) SpentTicket(powerUp);
            return true;
        }
        else return false;
        if (!CoinManager.Spend(payment, 1)) return false;
        if (ticket) SpentTicket(powerUp);
        return true;
    }

    private static void SpentTicket(PowerUp powerUp) =>
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.GetPowerUpKey(powerUp.GetCurrency())).Spend(Currency.SkipIt, 1));

    private static void Report(PowerUp powerUp, bool purchased)
    {
        AppAnalyticsSdk.NewDesignEvent(powerUp.BoosterName, GameManager.CurrentLevel);
        MissionAnalytics.PowerUpUsed(new MainBoardEventArgs(), powerUp.AnalyticsName);
        if (!purchased) return;
        if (powerUp.Type == Card.PowerUpType.Magnet) AdManager.TryShowInterstitialAd(InterPlacement.UseMagnet);
        else if (powerUp.Type == Card.PowerUpType.Bomb) AdManager.TryShowInterstitialAd(InterPlacement.UseBomb);
    }
}
