using Foldway.Economy;

namespace Foldway.Board.Energy;

/// <summary>A low-energy badge: shown once the card balance is 100 or less; it never hides itself.</summary>
public class OutOfCardsBadge : Behaviour
{
    private const int LowBalance = 100;

    /// <summary>The badge object.</summary>
    public GameObject? badgeHolder;

    private CoinManager? wallet;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (wallet == null && CoinManager.Instance is { } current)
        {
            wallet = current;
            wallet.BalanceChangedEvent.AddListener(OnBalanceChanged);
        }
        TryShow();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => wallet?.BalanceChangedEvent.RemoveListener(OnBalanceChanged);

    private void OnBalanceChanged(Currency currency)
    {
        if (currency == Currency.Card) TryShow();
    }

    private void TryShow()
    {
        if (badgeHolder != null && !badgeHolder.ActiveSelf && CoinManager.CardBalance <= LowBalance) badgeHolder.SetActive(true);
    }
}
