using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Scenes;
using Foldway.Screens;

namespace Foldway.Game.Tests.Collectors;

/// <summary>
/// A payout's coins are one pending credit from the wallet: paid icon by icon as they land, at once without a coin
/// display, and in full exactly once when the scene or the application ends while they fly.
/// </summary>
[Collection("Game")]
public sealed class PayoutCreditTests : IDisposable
{
    // Level 3: six icons of about 66 coins, launched 0.03 s apart once the run is taken off 0.65 s in.
    private const int Coins = 400;

    private readonly CollectorBed bed = new();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData("scene")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void Coins_still_flying_when_the_scene_or_the_application_ends_are_credited_once(string how)
    {
        bed.Open(0, 3);
        bed.Lay(0, CollectorBed.Run(10));
        var before = CoinManager.CoinBalance;
        CollectorBed.Manager.TryEmptyingCollectors();
        bed.Host.RunSeconds(0.72f);
        Assert.InRange(CoinManager.CoinBalance - before, 0, Coins - 1);

        switch (how)
        {
            case "scene": SceneManager.LoadScene(GameScenes.FirstBoard + Array.IndexOf(GameScenes.SceneOrder, Card.Type.standard)); break;
            case "pause": bed.Host.Pause(true); break;
            default: bed.Host.SendQuit(); break;
        }
        bed.Host.Step();
        Assert.Equal(Coins, CoinManager.CoinBalance - before);

        if (how == "pause") bed.Host.Pause(false);
        bed.Host.RunSeconds(4f);
        Assert.Equal(Coins, CoinManager.CoinBalance - before);
    }

    [Fact]
    public void Without_a_coin_display_the_payout_is_credited_whole_when_its_cards_are_taken_off()
    {
        UIManager.Instance!.coinUI = null;
        var collector = bed.Open(0, 3);
        bed.Lay(0, CollectorBed.Run(10));
        var before = CoinManager.CoinBalance;
        CollectorBed.Manager.TryEmptyingCollectors();

        bed.Host.RunSeconds(0.6f);
        Assert.Equal((10, 0), (collector.CardCount, CoinManager.CoinBalance - before));
        bed.Host.RunSeconds(0.1f);
        Assert.Equal((0, Coins), (collector.CardCount, CoinManager.CoinBalance - before));
        bed.Host.RunSeconds(3f);
        Assert.Equal(Coins, CoinManager.CoinBalance - before);
    }

    [Fact]
    public void A_pending_credit_pays_its_amount_once_however_it_is_split_credited_and_settled()
    {
        var before = CoinManager.GemBalance;
        var credit = CoinManager.OpenCredit(10, Currency.Gem, "test");
        var part = credit.Split(4);
        part.Credit(3);
        part.Credit(3);
        credit.Credit(2);
        Assert.Equal((0L, 4L, 6), (part.Outstanding, credit.Outstanding, CoinManager.GemBalance - before));

        credit.Settle();
        credit.Settle();
        part.Settle();
        credit.Credit(5);
        Assert.Equal((true, 10), (credit.Settled, CoinManager.GemBalance - before));
        Assert.Equal(0L, credit.Split(3).Outstanding);
    }
}
