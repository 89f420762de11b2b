/*
 * Checks which boards the popup lists, how each row shows its price or level lock, and where its
 * taps lead. Each test boots a LobbyBed, opens the popup against that lobby's carousel and reads
 * the rows from the container's children. A tap on a reachable row closes the popup, lets the
 * carousel walk to the board and starts the payment there. Board saves are prepared before the
 * popup is activated, because activation is what fills the list.
 */
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Lobby.Boards;
using Foldway.Scenes;
using Nimbra.Utils;

namespace Foldway.Game.Tests.Lobby;

/// <summary>The boards popup: which boards it lists, how a row shows its board, and what its taps do.</summary>
[Collection("Game")]
public sealed class BoardsPopupTests
{
    /// <summary>
    /// Runs one frame after activation so that the rows are in place before a test reads them.
    /// </summary>
    private static BoardsPopUp Open(LobbyBed lobby)
    {
        var popup = BoardsPopupBuilder.AddTo(Object.FindObjectOfType<Canvas>()!.Transform, lobby.Carousel);
        popup.GameObject.SetActive(true);
        lobby.Host.RunFrames(1);
        return popup;
    }

    /// <summary>
    /// The null check drops children whose object has been destroyed, so rows left from an earlier
    /// opening are not counted.
    /// </summary>
    private static List<BoardUIListItem> Rows(BoardsPopUp popup) =>
        [.. Enumerable.Range(0, popup.boardContainer!.ChildCount).Select(i => popup.boardContainer.GetChild(i).GameObject)
            .Where(g => g != null).Select(g => g.GetComponent<BoardUIListItem>()!)];

    [Fact]
    public void The_popup_lists_every_unbought_board_after_the_first_and_nothing_once_all_are_bought()
    {
        using var lobby = new LobbyBed();
        // Board 2 is the hexagon family, which is why it is missing from the expected names along
        // with the first board.
        BoardManager.Instance!.GetBoard(2).SetUnlockPricePaid();
        var popup = Open(lobby);
        var names = Rows(popup).Select(r => r.board!.Type).ToList();
        Assert.Equal(Enum.GetValues<Card.Type>().Where(t => t is not Card.Type.standard and not Card.Type.hexagon), names);

        // The popup has to be closed and activated again, since the new paid marks show up when
        // the list is rebuilt.
        popup.Close();
        foreach (var type in Enum.GetValues<Card.Type>()) BoardManager.Instance.GetBoard(type).SetUnlockPricePaid();
        popup.GameObject.SetActive(true);
        lobby.Host.RunFrames(1);
        Assert.Empty(Rows(popup));
    }

    [Fact]
    public void A_row_shows_its_boards_stored_price_and_currency_else_the_progression_price_in_coins()
    {
        using var lobby = new LobbyBed(level: 100);
        // Only board 2 gets a stored price, 300 gems; brick, at index 3, has none and falls back
        // to the progression table in coins. Level 100 keeps the level lock from hiding the
        // prices.
        BoardManager.Instance!.GetBoard(2).SetUnlockPrice(new Price(Currency.Gem, 300));
        var rows = Rows(Open(lobby));
        var stored = rows.Single(r => r.board!.Type == Card.Type.hexagon);
        var table = rows.Single(r => r.board!.Type == Card.Type.brick);
        Assert.Equal(("300", CurrencyIconTemplates.Icon(Currency.Gem)), (stored.priceText!.Value, stored.currencyImage!.Sprite));
        Assert.Equal((BoardEconomyData.BoardPriceProgression[3].FormatBalanceLong(), CurrencyIconTemplates.Icon(Currency.Coin)), (table.priceText!.Value, table.currencyImage!.Sprite));
        Assert.True(stored.priceLockedView!.ActiveSelf && !stored.levelLockedView!.ActiveSelf);
    }

    [Fact]
    public void A_second_tap_on_a_level_locked_row_keeps_the_message_until_2_and_a_half_seconds_after_it()
    {
        using var lobby = new LobbyBed(level: 10);
        // At level 10 the first row, diamond, is within reach, so the second row is the one that
        // is level-locked.
        var row = Rows(Open(lobby))[1];
        Assert.Equal("Level " + BoardManager.Instance!.GetUnlockLevel(row.board!.Type), row.unlockLevelText!.Value);
        lobby.Host.ClickUi((RectTransform)row.levelLockedView!.Transform);
        lobby.Host.RunSeconds(1.5f);
        Assert.True(row.levelLockedMessage!.ActiveSelf);
        lobby.Host.ClickUi((RectTransform)row.levelLockedView.Transform);
        // The second tap comes at 1.5 s, so the message should go at 4.0 s. It is still up at 3.8
        // s, where a timer left from the first tap would have hidden it at 2.5 s, and gone at 4.6
        // s.
        lobby.Host.RunSeconds(2.3f);
        Assert.True(row.levelLockedMessage.ActiveSelf, "the second tap keeps it up");
        lobby.Host.RunSeconds(0.8f);
        Assert.False(row.levelLockedMessage.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_reachable_row_walks_to_its_board_and_pays_for_it_there()
    {
        using var lobby = new LobbyBed(level: 10, coins: 150_000);
        var popup = Open(lobby);
        var row = Rows(popup).First();
        Assert.Equal(Card.Type.diamond, row.board!.Type);
        lobby.Host.ClickUi((RectTransform)row.priceLockedView!.Transform);
        lobby.Host.RunSeconds(0.4f);
        Assert.False(popup.GameObject.ActiveSelf, "the popup gives way to the walk");
        lobby.Host.RunSeconds(2.2f);
        Assert.Equal(1, lobby.Shown);
        // One tap covers both the walk and the purchase: 150,000 less the price of 100,000.
        Assert.Equal(50_000, CoinManager.CoinBalance);
        lobby.Host.RunUntil(() => lobby.Scene == GameScenes.BoardSceneName(Card.Type.diamond), "the diamond board", 60 * 10);
    }

    [Fact]
    public void Continue_walks_back_to_the_open_board_on_show_and_loads_it()
    {
        using var lobby = new LobbyBed(level: 10);
        var popup = Open(lobby);
        popup.OnTapContinueButton();
        lobby.Host.RunUntil(() => lobby.Scene == GameScenes.BoardSceneName(Card.Type.standard), "the first board", 60 * 10);
    }
}
