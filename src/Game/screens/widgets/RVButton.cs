using Foldway.Board;
using Foldway.Economy;
using Foldway.Services.Ads;

namespace Foldway.Screens.Widgets;

/// <summary>
/// The look of a button that pays with a rewarded ad or a skip-it ticket: the ticket look while the wallet holds a
/// ticket, else the ad look while an ad is ready, else the other look. It follows ad readiness and ticket balance.
/// </summary>
public class RVButton : Behaviour
{
    /// <summary>Index of the rewarded-ad look in <see cref="views"/>.</summary>
    public const int AdView = 0;

    /// <summary>Index of the look for every other state.</summary>
    public const int OtherView = 1;

    /// <summary>Index of the skip-it ticket look.</summary>
    public const int SkipItView = 2;

    /// <summary>The looks: rewarded ad, other, skip-it ticket.</summary>
    public List<GameObject?> views = new();

    /// <summary>The look shown.</summary>
    public PlacementView currentState = PlacementView.None;

    /// <summary>When set, a change of the ticket balance leaves the look alone.</summary>
    public bool ignoreBalanceChange;

    private bool listensToWallet;

    /// <inheritdoc />
    protected override void Awake()
    {
        AdManager.RewardedAdReadyEvent.AddListener(UpdateView);
        ListenToWallet();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        ListenToWallet();
        ForceUpdateView();
    }

    /// <summary>Shows the look of the present state, even when it is already shown.</summary>
    public void ForceUpdateView() => ToggleView(GetState(), true);

    /// <summary>Shows the look of the present state when it changed.</summary>
    public void UpdateView() => ToggleView(GetState(), false);

    /// <summary>The wallet's balance of <paramref name="currency"/> changed.</summary>
    public void OnBalanceChanged(Currency currency)
    {
        if (currency != Currency.SkipIt || ignoreBalanceChange) return;
        ToggleView(GetState(), false);
    }

    /// <summary>Skip-it with a ticket in the wallet, else rewarded ad when one is ready, else inactive.</summary>
    public PlacementView GetState() => PlacementManager.GetViewType();

    /// <summary>Shows the look of <paramref name="state"/>; nothing when it is shown already, unless forced.</summary>
    public void ToggleView(PlacementView state, bool force)
    {
        if (state == currentState && !force) return;
        HideViews();
        var index = state switch
        {
            PlacementView.RV => AdView,
            PlacementView.SkipIt => SkipItView,
            _ => OtherView,
        };
        if (index < views.Count && views[index] is { } view) view.SetActive(true);
        currentState = state;
    }

    /// <summary>Hides every look.</summary>
    public void HideViews()
    {
        foreach (var view in views)
            if (view != null) view.SetActive(false);
    }

    // The wallet may come after the button (the lobby builds its buttons first), so its first enabling listens again.
    private void ListenToWallet()
    {
        if (listensToWallet || CoinManager.Instance is not { } wallet) return;
        wallet.BalanceChangedEvent.AddListener(OnBalanceChanged);
        listensToWallet = true;
    }
}
