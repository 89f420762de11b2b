namespace Foldway.Game.Tests.Board.Deal;

[Collection("Game")]
public class FullBoardDealTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    private static DealButton Button => Object.FindObjectOfType<DealButton>()!;

    private void TapButton() => game.Host.TapWorld(Button.Transform.Position);

    private void FillEveryOpenDeck(int height)
    {
        Piles.Clear(game.Host);
        foreach (var deck in Piles.Board.decks.Where(d => !d.IsLocked))
            Piles.Lay(game.Host, deck, [.. Enumerable.Range(0, height).Select(i => ((i / 5) % 4 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))]);
    }

    [Fact]
    public void Repro()
    {
        FillEveryOpenDeck(Settings.s!.heightLimit);
        CoinManager.SetBalance(Currency.Card, 500);
        for (int i = 0; i < 12; i++)
        {
            TapButton();
            game.Host.RunSeconds(1f);
        }
        Assert.Equal(500, CoinManager.CardBalance);
    }
}
