using Foldway.Board;
using Foldway.Economy;
using Foldway.Flow.Popups;
using Foldway.Screens;
using Foldway.Store;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.Screens;

/// <summary>The open-popups registry on a board: what joins it, what it holds, and play resuming on a close-all.</summary>
[Collection("Game")]
public class OpenPopupsTests : IDisposable
{
    private readonly BoardGame game = new();

    public OpenPopupsTests() => Piles.Clear(game.Host);

    public void Dispose() => game.Dispose();

    private static string[] Listed() => [.. OpenPopups.All.Where(p => p.Group == PopupGroup.Board).Select(p => p.GameObject.Name)];

    private static void Open(string popup)
    {
        switch (popup)
        {
            case "slot": UIManager.Instance!.TogglePopup(6); break;
            case "currency panel":
                CoinManager.SetBalance(Currency.Coin, 0);
                Assert.NotNull(IAPPanelUI.Init(Currency.Coin, 5000, IAPManager.Placement.Game, null, "test", false));
                break;
        }
    }

    [Theory]
    [InlineData("slot")]
    [InlineData("currency panel")]
    public void An_open_popup_is_listed_and_holds_the_board_until_a_close_all_gives_it_back(string popup)
    {
        var deck = Piles.Lay(game.Host, Piles.Deck(0, 2), "1", "1");
        Open(popup);
        var closed = new List<PopupGroup>();
        OpenPopups.AllClosed.AddListener(closed.Add);
        var member = Assert.Single(OpenPopups.All);
        Assert.Equal([member.GameObject.Name], Listed());
        Assert.True(UIManager.IsAnyPopUpActive());
        // A card sequence may hold input too; the close-all frees it all the same.
        InputController.LockInput();
        Piles.Tap(game.Host, deck);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);

        UIManager.Instance!.CloseAllPopups();
        Assert.Empty(Listed());
        Assert.Equal([PopupGroup.Board], closed);
        Assert.False(UIManager.IsAnyPopUpActive());
        Assert.NotEqual(InputController.State.locked, InputController.CurrentState);
        Piles.Tap(game.Host, deck);
        Assert.Same(deck, InputController.Instance!.BoardInput.selectedDeck);
    }

    [Fact]
    public void A_slot_popup_and_a_currency_panel_list_slot_first_and_one_closed_on_its_own_leaves_without_freeing_input()
    {
        Open("currency panel");
        var slot = UIManager.Instance!.challengesPopup!;
        slot.SetActive(true);
        Assert.Equal([slot.Name, OpenPopups.Find<IAPPanelUI>()!.GameObject.Name], Listed());

        InputController.LockInput();
        slot.SetActive(false);
        OpenPopups.Find<IAPPanelUI>()!.Close();
        game.Host.RunSeconds(1f);
        Assert.Empty(Listed());
        Assert.Equal(InputController.State.locked, InputController.CurrentState);
    }
}
