using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Services;
using Models.Data;
using Nimbra.Utils;

namespace Foldway.Board.Save;

/// <summary>
/// The prices kept with the board records: each board's unlock price (fixed once from the player's coins when its
/// unlock level is reached), the boards' coin multipliers and the dynamic deck prices of each board.
/// </summary>
public sealed class BoardPrices
{
    // Standard-board slots that keep the fixed prices of the deck price table.
    private static readonly int[] FixedStandardSlots = [1, 2, 3, 4, 5, 8, 9, 10, 11, 12, 17];
    private const int DeckSlotCount = 28;
    private const float CoinShareCap = 200_000_000f;
    private const int PriceFloor = 20_000;

    private readonly BoardManager boards;

    /// <summary>The prices of the boards of a registry.</summary>
    public BoardPrices(BoardManager boards) => this.boards = boards;

    /// <summary>Coin multiplier of a family's board: 1 in the new economy, else its position × the economy's per-board multiplier (at least 1).</summary>
    public int GetEarningMultiplier(Card.Type type)
    {
        if (GameEconomyData.IsUseNewEconomy) return 1;
        var position = boards.BoardOrder.IndexOf(type);
        if (position < 0) return 1;
        return (int)Math.Clamp((long)position * BoardEconomyData.BoardEarningMultiplier, 1L, int.MaxValue);
    }

    /// <summary>A new price: the board's fixed unlock price when set, else the coin price of its position in the price table.</summary>
    public Price GetUnlockPrice(BoardData board) => board.IsUnlockPriceSet
        ? new Price(board.UnlockPrice!.currency, board.UnlockPrice.price)
        : new Price(Currency.Coin, boards.BoardProgression.GetUnlockPrice(boards.GetBoardIndex(board.Type)));

    /// <summary>
    /// Fixes a board's unlock price, once, from the player's coins at the moment its unlock level is reached:
    /// a share of the balance, at least 20,000 and at least 10 % above the board before it.
    /// </summary>
    public void SetUnlockPriceOfBoard(Card.Type type)
    {
        if (Settings.s is not { dynamicBoardPricing: true }) return;
        var board = boards.GetBoard(type);
        if (board.IsUnlockPriceSet) return;
        var position = boards.GetBoardIndex(type);
        board.SetUnlockPrice(position == 0 ? new Price() : new Price(Currency.Coin, DynamicBoardPrice(position)));
    }

    /// <summary>Fixes the unlock price of the board that the player's level has just made unlockable.</summary>
    public void OnLevelChanged()
    {
        var index = boards.BoardProgression.GetUnlockableBoardIndexForLevel(GameManager.CurrentLevel);
        if (index > 0 && index < boards.BoardOrder.Count) SetUnlockPriceOfBoard(boards.BoardOrder[index]);
    }

    /// <summary>Whether a deck slot takes a dynamic price: every slot of a non-standard board, and the standard board's outer slots.</summary>
    public static bool IsDeckDynamic(Card.Type boardType, int deckIndex) =>
        boardType != Card.Type.standard || Array.IndexOf(FixedStandardSlots, deckIndex) < 0;

    /// <summary>Stores a dynamic deck price once, when dynamic deck pricing is on and the slot is dynamic.</summary>
    public void SetUnlockPriceOfDeck(Card.Type boardType, int deckIndex, Price price)
    {
        if (Settings.s is not { dynamicDeckPricing: true } || !IsDeckDynamic(boardType, deckIndex)) return;
        var board = boards.GetBoard(boardType);
        if (BoardDeckPrices.IsSet(board, deckIndex))
        {
            Logger.Log($"Deck {deckIndex} price already set!");
            return;
        }
        BoardDeckPrices.Set(board, deckIndex, price);
    }

    /// <summary>The highest stored deck price of a currency on a board; 0 when none.</summary>
    public int GetMaxSetPrice(Card.Type boardType, Currency currency)
    {
        var board = boards.GetBoard(boardType);
        var max = 0;
        for (var i = 0; i < DeckSlotCount; i++)
        {
            var price = BoardDeckPrices.Get(board, i);
            if (price.currency == currency && price.price > max) max = price.price;
        }
        return max;
    }

    private int DynamicBoardPrice(int position)
    {
        var share = Math.Min(0.8f + 0.15f * (position - 1), 1.3f);
        var fromBalance = (int)Math.Abs(MathF.Floor(Math.Min(share * CoinManager.CoinBalance, CoinShareCap)));
        var order = boards.BoardOrder;
        var previous = Math.Clamp(position - 1, 0, order.Count - 1);
        var previousBoard = boards.GetBoard(order[previous]);
        var previousPrice = previousBoard.IsUnlockPriceSet ? previousBoard.UnlockPrice!.price : boards.BoardProgression.GetUnlockPrice(previous);
        var raised = previousPrice * 1.1f;
        // The cap must fit a 32-bit amount; 2^31 itself does not.
        var fromPrevious = raised >= 2_147_483_648f ? int.MaxValue : (int)MathF.Round(raised, MidpointRounding.ToEven);
        return Math.Max(fromBalance, Math.Max(PriceFloor, fromPrevious)).RoundToFirstDigit(2);
    }
}
