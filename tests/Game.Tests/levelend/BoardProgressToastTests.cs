/*
 * Checks what follows the purchase of a deck: a toast whose percentage runs from the old share of
 * opened decks to the new one, and at the last deck a gift box whose rewards reach the balances. A
 * helper opens decks without paying up to one short of the wanted number and buys the last, so a
 * single purchase is under test. The rest is timed by running the host, because toast, gift and
 * reward popup come one after another.
 */
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Engine.UI;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>The board progress toast after a deck purchase, and "Board Complete!" when the last deck is bought.</summary>
[Collection("Game")]
public sealed class BoardProgressToastTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    private DeckManager Board => game.Level.board!;

    /// <summary>Unlocks decks without paying until <paramref name="unlocked"/> - 1 are open, then buys one more.</summary>
    private void BuyDeckReaching(int unlocked)
    {
        // The list is fixed first, because unlocking changes the condition the query filters on.
        // If enough decks are open already, Take gets zero or less and unlocks none.
        var locked = Board.decks.Where(d => d.IsLocked).ToList();
        foreach (var deck in locked.Take(unlocked - 1 - Board.GetUnlockedDeckCount())) deck.deckLocker!.Unlock(false);
        Board.decks.First(d => d.IsLocked).deckLocker!.Unlock(true);
        game.Host.Step();
    }

    private static ProgressToaster? Toast => Foldway.Engine.Objects.Object.FindObjectOfType<ProgressToaster>();

    /// <summary>
    /// The percentages fit 25 decks rather than all 28: deck 17 goes from 13/25 to 14/25, which is
    /// 52% to 56%. Deck 16 would start from 12/25, below half, and shows no toast.
    /// </summary>
    [Theory]
    [InlineData(16, null, null)]
    [InlineData(17, "52%", "56%")]
    public void A_purchase_past_half_the_board_shows_the_share_of_decks_opened(int unlocked, string? from, string? to)
    {
        Assert.Equal(28, Board.GetDeckCount());
        BuyDeckReaching(unlocked);
        Assert.Equal(from, Toast?.progressText!.Value);
        game.Host.RunSeconds(2.1f);
        Assert.Equal(to, Toast?.progressText!.Value);
        // By 3.7 seconds after the purchase the toast is gone, and an unfinished board has opened
        // no gift box.
        game.Host.RunSeconds(1.6f);
        Assert.Null(Toast);
        Assert.Null(Foldway.Engine.Objects.Object.FindObjectOfType<GiftBoxPanelUI>());
    }

    [Fact]
    public void The_last_deck_runs_the_toast_to_the_full_board_and_opens_board_complete_whose_gift_grants_its_rewards()
    {
        BuyDeckReaching(28);
        Assert.Equal("96%", Toast!.progressText!.Value);
        game.Host.RunSeconds(2.2f);

        Assert.Equal("100%", Toast!.progressText!.Value);
        var gift = Foldway.Engine.Objects.Object.FindObjectOfType<GiftBoxPanelUI>();
        Assert.Equal("Board Complete!", gift!.titleTextPro!.Value);

        // Balances are read before the gift is opened, so the final comparison holds the gain and
        // not what the player started with.
        var (tickets, bombs, magnets) = (CoinManager.SkipItBalance, CoinManager.BombBalance, CoinManager.MagnetBalance);
        game.Host.RunSeconds(0.6f);
        game.Host.ClickUi(gift.giftClaimPanel!.giftImage!);
        game.Host.RunSeconds(3f);
        var popup = Foldway.Engine.Objects.Object.FindObjectOfType<RewardPanelUI>()!;
        game.Host.ClickUi(popup.claimButtonObject!.GetComponent<Button>()!);
        game.Host.RunSeconds(4f);

        Assert.Equal((6, 5, 5), (CoinManager.SkipItBalance - tickets, CoinManager.BombBalance - bombs, CoinManager.MagnetBalance - magnets));
    }

    [Fact]
    public void Board_complete_gives_six_tickets_five_bombs_and_five_magnets_in_the_built_in_economy()
    {
        var rewards = BoardCompleteRewards.For(Card.Type.standard).GetRewards().Select(r => (r.currency, r.amount));
        Assert.Equal([(Currency.SkipIt, 6), (Currency.Bomb, 5), (Currency.Magnet, 5)], rewards);
    }
}
