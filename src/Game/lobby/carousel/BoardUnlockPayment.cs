using System.Collections;
using System.Numerics;
using Analytics;
using Foldway.Board.Save;
using Foldway.Economy;
using Foldway.Economy.Flights;

namespace Foldway.Lobby.Carousel;

/// <summary>
/// The unlock payment of a board. The whole price is spent and the board marked bought in its first frame, so the
/// store never holds the coins gone without the board; the 30 instalments and the coin flight that follow only show
/// it, and the card opens and the success is announced when they end, 2.25 s later.
/// </summary>
public static class BoardUnlockPayment
{
    /// <summary>Instalments shown.</summary>
    public const int Instalments = 30;

    private const int MaxCoinIcons = 30;
    private static readonly WaitForSeconds FlightLead = new(0.65f);
    private static readonly WaitForSeconds InstalmentStep = new(0.05f);
    private static readonly WaitForSeconds FinalPause = new(0.1f);

    /// <summary>
    /// Spends the card's price and marks its board bought in both stores; false, with nothing changed, when the
    /// wallet refuses. The first board's old mark is its old save itself, so it is never written.
    /// </summary>
    public static bool Commit(UIStageItem card)
    {
        var price = card.UnlockPrice;
        if (card.BoardData is not { } board || !CoinManager.Spend(price.currency, price.price)) return false;
        if (card.Index != 0) LegacyBoardKeys.SetUnlockPricePaid(new Vector2(card.Index, 0));
        board.SetUnlockPricePaid();
        return true;
    }

    /// <summary>
    /// Shows the payment already made: the coin flight, the price counting down in instalments, then opens the card
    /// (when it still exists), reports the spend and announces the board's unlock.
    /// </summary>
    public static IEnumerator Display(UIStageItem card)
    {
        var index = card.Index;
        var price = card.UnlockPrice.price;
        var currency = card.UnlockPrice.currency;
        if (card.coinDestination is { } destination && Object.FindObjectOfType<CoinUI>() is { } coins)
            coins.GenerateCoinsUIReverse(destination, price, Currency.Coin, false, false, null, MaxCoinIcons, 200f);
        yield return FlightLead;
        var instalment = price / Instalments;
        for (var i = 0; i < Instalments; i++)
        {
            if (Alive(card)) card.ShowPriceLeft(price - (long)instalment * i);
            yield return InstalmentStep;
        }
        if (Alive(card)) card.ShowPriceLeft(0);
        yield return FinalPause;
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.BoardUnlock).Spend(currency, price));
        if (Alive(card)) card.UpdateState();
        UIStageController.PaymentSuccessfulEvent.Invoke(index);
        card.paymentSequenceActive = false;
        yield return null;
    }

    // A card destroyed mid-payment reads as none, but its record of the payment is still this object's.
    private static bool Alive(UIStageItem card) => card != null;
}
