using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class BoardQueryTests : IDisposable
{
    private const Card.Color Red = Card.Color.color1, Blue = Card.Color.color2, Green = Card.Color.color3;
    private BoardBed? bed;

    public void Dispose() => bed?.Dispose();

    private BoardBed Bed => bed ??= new BoardBed();

    [Fact]
    public void The_board_counts_cards_by_colour_in_first_seen_order_without_power_ups()
    {
        var board = Bed.Board;
        Bed.Fill(Bed.Deck(0, 2), Blue, Blue, Blue, Blue, Blue);
        Bed.Fill(Bed.Deck(0, 3), Red, Red, Red, Red, Red);
        Bed.Deck(0, 3).SpawnCard(Red, Card.Type.standard, false, Card.PowerUpType.Magnet, EventType.None);
        Bed.Fill(Bed.Deck(0, 4), Green);
        Assert.Equal([Blue, Red, Green], board.GetCardCounts().Keys);
        Assert.Equal([5, 5, 1], board.GetCardCounts().Values);
        Assert.Equal(5, board.GetMaxSameColorCardCount());
        Assert.Equal(Blue, board.GetMaxSameColorCardColor(null));
        Assert.Equal(Red, board.GetMaxSameColorCardColor([Blue]));
        Assert.Equal(Card.Color.none, board.GetMaxSameColorCardColor([Blue, Red, Green]));
        Assert.Equal([Blue, Red, Green], board.GetTopColorList());
        Assert.Equal((3, false, true), (board.GetOccupiedDeckCount(), board.HasAvailableDeck(), board.HasAnyCardOnAnyDeck()));
        Assert.True(board.CheckForColor(Green));
        Assert.False(board.CheckForColor(Card.Color.color9));
        Assert.Same(Bed.Deck(0, 4), board.PickRandomDeck([Bed.Deck(0, 2), Bed.Deck(0, 3)]));
        Assert.Null(board.PickRandomDeck([Bed.Deck(0, 2), Bed.Deck(0, 3), Bed.Deck(0, 4)]));
        Assert.Null(board.GetDeck(0, 1, false));
        Assert.NotNull(board.GetDeck(0, 1, true));
        Assert.Null(board.GetRentableDeck());
        Assert.Equal(28, board.GetDeckCount());
    }

    [Fact]
    public void A_board_without_decks_answers_its_defaults()
    {
        _ = Bed;
        var board = new GameObject("Empty").AddComponent<DeckManager>();
        board.type = Card.Type.diamond;
        Assert.Equal((1, 0, 0, int.MaxValue), (board.GetDeckCount(), board.GetMaxUnlockedDeckRow(), board.GetMaxUnlockedDeckCol(), board.GetMinUnlockedDeckCol()));
        Assert.Equal((Card.Color.none, 0, 0), (board.GetMaxSameColorCardColor(null), board.GetMaxSameColorCardCount(), board.GetUnlockedDeckCount()));
        Assert.Equal(("10", "deckManagerData-10", 1), (board.GetKey(), board.GetPersistentKey(), board.BoardIndex));
        board.type = Card.Type.standard;
        Assert.Equal("deckManagerData", board.GetPersistentKey());
    }

    [Fact]
    public void A_copy_of_a_board_answers_for_and_changes_its_own_decks_not_the_original_ones()
    {
        _ = Bed;
        var original = new GameObject("Original").AddComponent<DeckManager>();
        foreach (var name in new[] { "A", "B" })
        {
            var deck = new GameObject(name).AddComponent<Deck>();
            deck.Transform.SetParent(original.Transform, false);
            original.AddDeck(deck);
        }
        Assert.Equal(2, original.GetDeckCount());
        var copy = Object.Instantiate(original);
        Assert.True(copy.RemoveDeck(copy.decks[0]));
        Assert.Equal((2, 1), (original.GetDeckCount(), copy.GetDeckCount()));
        Assert.DoesNotContain(original.decks[0], copy.decks);
    }

    [Fact]
    public void A_board_with_every_deck_locked_has_no_unlocked_column_and_a_rented_deck_counts_as_open()
    {
        var board = Bed.Board;
        foreach (var col in new[] { 2, 3, 4 }) Bed.Deck(0, col).deckLocker!.state = DeckLocker.State.Hidden;
        Assert.Equal((0, 0, 0, int.MaxValue, false), (board.GetUnlockedDeckCount(), board.GetMaxUnlockedDeckRow(), board.GetMaxUnlockedDeckCol(), board.GetMinUnlockedDeckCol(), board.HasAvailableDeck()));
        Assert.Null(board.GetDeck(0, 3, false));
        Bed.Deck(2, 5).deckLocker!.state = DeckLocker.State.Rented;
        Assert.Equal((1, 2, 5, 5, true), (board.GetUnlockedDeckCount(), board.GetMaxUnlockedDeckRow(), board.GetMaxUnlockedDeckCol(), board.GetMinUnlockedDeckCol(), board.HasAvailableDeck()));
        Assert.Same(Bed.Deck(2, 5), board.GetDeck(2, 5, false));
    }

    [Theory]
    [InlineData(1000, Currency.Coin, 1f, 1000)]
    [InlineData(1050, Currency.Coin, 1f, 1000)]
    [InlineData(1150, Currency.Coin, 1f, 1200)]
    [InlineData(25, Currency.Coin, 1f, 20)]
    [InlineData(35, Currency.Coin, 1f, 40)]
    [InlineData(100, Currency.Coin, 3f, 100)]
    [InlineData(100, Currency.Gem, 3f, 300)]
    [InlineData(250, Currency.Coin, 3f, 750)]
    public void Unlock_costs_are_scaled_and_rounded_to_tens_or_hundreds(int table, Currency currency, float multiplier, int expected)
    {
        var board = Bed.Board;
        Settings.s!.deckPriceMultiplier = multiplier;
        board.deckUnlockPrices = new DeckUnlockPrices { UnlockCosts = [table], UnlockCurrencies = [currency] };
        board.CalculateUnlockCost(0, out int cost, out var paid);
        Assert.Equal((expected, currency), (cost, paid));
    }

    [Theory]
    [InlineData(4, 7)]
    [InlineData(21, 200)]
    [InlineData(3, -4)]
    public void The_dynamic_price_step_grows_with_the_open_decks(int unlocked, int step) => Assert.Equal(step, DeckManager.DeckCountStep(unlocked));

    [Theory]
    [InlineData(21, 0, 680_000, 710_000)]
    [InlineData(4, 0, 23_000, 710_000)]
    [InlineData(4, 1_000_000, 590_000, 710_000)]
    public void Dynamic_deck_prices_follow_the_open_decks_the_balance_and_the_dearest_deck(int unlocked, int coins, int first, int afterDearest)
    {
        bed = new BoardBed(Card.Type.diamond, configure: () => OpenDecks("DeckLockState-10-", unlocked));
        Assert.Equal(unlocked, bed.Board.GetUnlockedDeckCount());
        Settings.s!.dynamicDeckPricing = true;
        CoinManager.SetBalance(Currency.Coin, coins);
        Assert.Equal(first, bed.Board.DynamicDeckPrice(Currency.Coin));
        BoardManager.Instance!.Prices.SetUnlockPriceOfDeck(Card.Type.diamond, 27, new Price(Currency.Coin, 680_000));
        Assert.Equal(afterDearest, bed.Board.DynamicDeckPrice(Currency.Coin));
    }

    [Fact]
    public void Under_dynamic_pricing_a_deck_on_sale_shows_its_stored_price()
    {
        bed = new BoardBed(Card.Type.diamond, configure: () =>
        {
            Settings.s!.dynamicDeckPricing = true;
            OpenDecks("DeckLockState-10-", 4);
        });
        var onSale = bed.Board.decks.Where(d => d.LockerState == DeckLocker.State.Purchasable).ToList();
        Assert.NotEmpty(onSale);
        var record = BoardManager.Instance!.GetBoard(Card.Type.diamond);
        foreach (var deck in onSale)
        {
            int stored = BoardDeckPrices.Get(record, deck.index).price;
            Assert.InRange(stored, 23_000, 40_000);
            Assert.Equal(stored, deck.deckLocker!.UnlockPrice.price);
            Assert.Equal(Nimbra.Utils.DisplayTextExtensions.FormatNumber(stored, true), deck.deckModel!.deckUnlockPriceText!.Text);
        }
        Assert.Equal(23_000, onSale.Min(d => d.deckLocker!.UnlockPrice.price));
    }

    [Fact]
    public void The_level_is_lost_only_with_no_empty_deck_no_pair_of_top_colours_and_too_few_coins_for_a_deal()
    {
        var board = Bed.Board;
        DeckManager.LevelDataSource = () => new LevelData { dealCost = 500 };
        // An empty collector would always offer a move: this test is about the decks alone.
        foreach (var collector in CollectorManager.Instance!.Collectors) collector.IsLocked = true;
        CoinManager.SetBalance(Currency.Coin, 100);
        Bed.Fill(Bed.Deck(0, 2), Red);
        Bed.Fill(Bed.Deck(0, 3), Blue);
        board.CheckGameLose();
        Assert.Equal(LevelState.Playing, Bed.Level.state);
        Bed.Fill(Bed.Deck(0, 4), Red);
        board.CheckGameLose();
        Assert.Equal(LevelState.Playing, Bed.Level.state);
        Bed.Fill(Bed.Deck(0, 4), Green);
        CoinManager.SetBalance(Currency.Coin, 500);
        board.CheckGameLose();
        Assert.Equal(LevelState.Playing, Bed.Level.state);
        CoinManager.SetBalance(Currency.Coin, 499);
        CoinManager.SetBalance(Currency.Card, 50);
        board.CheckGameLose();
        Assert.Equal(LevelState.Lost, Bed.Level.state);
    }

    [Fact]
    public void With_the_level_tables_capped_deal_cost_the_level_is_never_lost()
    {
        var board = Bed.Board;
        Bed.Fill(Bed.Deck(0, 2), Red);
        Bed.Fill(Bed.Deck(0, 3), Blue);
        Bed.Fill(Bed.Deck(0, 4), Green);
        board.CheckGameLose();
        Assert.Equal(LevelState.Playing, Bed.Level.state);
    }

    private static void OpenDecks(string prefix, int count)
    {
        // Slots 2 to 4 are free, so opening slots 1 to count leaves exactly count decks open.
        for (int i = 1; i <= count; i++) Prefs.SetInt(prefix + (i / 7) + (i % 7), 1);
    }
}
