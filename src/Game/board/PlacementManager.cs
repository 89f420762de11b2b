using Foldway.Economy;
using Foldway.Flow;
using Foldway.Services.Ads;

namespace Foldway.Board;

/// <summary>
/// Decides in one place how a paid action is offered: the price when affordable, else a skip-it ticket,
/// else a rewarded ad, else nothing. Holds no state; every call decides from the wallet and the ads now.
/// </summary>
public static class PlacementManager
{
    /// <summary>Raised by every decision that yields <see cref="PlacementView.SkipIt"/>.</summary>
    public static EngineEvent SkipItViewShownEvent;

    static PlacementManager()
    {
        SkipItViewShownEvent = new EngineEvent();
        GameStatics.Register(() => SkipItViewShownEvent = new EngineEvent());
    }

    /// <summary>The tuned skip-it model; 0 without a tuning asset.</summary>
    public static int skipItModelIndex => GetSkipItModelIndex();

    /// <summary>The tuned skip-it model; 0 without a tuning asset.</summary>
    public static int GetSkipItModelIndex() => Settings.s?.skipItModel ?? 0;

    /// <summary>The offer for an action with a price.</summary>
    public static PlacementView GetViewType(Currency currency, int amount) =>
        Announce(GetSkipItModelIndex() == 1 ? GetViewTypeModelA(currency, amount) : GetViewTypeDefault(currency, amount));

    /// <summary>The offer for an action without a price (skip-it ticket or rewarded ad only).</summary>
    public static PlacementView GetViewType() =>
        Announce(GetSkipItModelIndex() == 1 ? GetViewTypeModelA() : GetViewTypeDefault());

    /// <summary>
    /// The offer for an action with a price, decided as <see cref="GetViewType(Currency, int)"/> does but without the
    /// skip-it signal: for views that ask every frame and announce a ticket offer once, when they start showing it.
    /// </summary>
    public static PlacementView Decide(Currency currency, int amount) =>
        GetSkipItModelIndex() == 1 ? GetViewTypeModelA(currency, amount) : GetViewTypeDefault(currency, amount);

    /// <summary>The default model's offer for an action with a price.</summary>
    public static PlacementView GetViewTypeDefault(Currency currency, int amount) =>
        CoinManager.CanAfford(currency, amount) ? PlacementView.Purchase : GetViewTypeDefault();

    /// <summary>The default model's offer for an action without a price.</summary>
    public static PlacementView GetViewTypeDefault()
    {
        if (CoinManager.CanAfford(Currency.SkipIt, 1)) return PlacementView.SkipIt;
        return AdManager.IsRewardedAdReady ? PlacementView.RV : PlacementView.Inactive;
    }

    /// <summary>Model A's offer for an action with a price; it decides as the default model does.</summary>
    public static PlacementView GetViewTypeModelA(Currency currency, int amount) => GetViewTypeDefault(currency, amount);

    /// <summary>Model A's offer for an action without a price; it decides as the default model does.</summary>
    public static PlacementView GetViewTypeModelA() => GetViewTypeDefault();

    private static PlacementView Announce(PlacementView view)
    {
        if (view == PlacementView.SkipIt) SkipItViewShownEvent.Invoke();
        return view;
    }
}
