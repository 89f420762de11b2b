/*
 * Follows popups through the OpenPopups registry on a cleared board: joining when opened, blocking
 * the board while listed, and leaving when closed. Open brings up one of three popups by name and
 * FrontButton finds a button in it that a tap really reaches, with a click counter attached. The
 * tests then tap decks or buttons and compare selectedDeck, the input state and the click count.
 * They also cover the short time after opening in which a popup ignores presses.
 */
using Foldway.Board;
using Foldway.Engine.UI;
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

    /// <summary>
    /// The board is emptied first, so the piles laid by a test are the ones its taps meet.
    /// </summary>
    public OpenPopupsTests() => Piles.Clear(game.Host);

    public void Dispose() => game.Dispose();

    private static string[] Listed() => [.. OpenPopups.All.Where(p => p.Group == PopupGroup.Board).Select(p => p.GameObject.Name)];

    /// <summary>
    /// The names match the InlineData strings of the theories. An unknown name opens nothing, and
    /// the Assert.Single that follows in those theories then fails.
    /// </summary>
    private static void Open(string popup)
    {
        switch (popup)
        {
            case "slot": UIManager.Instance!.TogglePopup(6); break;
            case "leave question": UIManager.Instance!.Popups.Open(ScreenPopups.ConfirmationPopup); break;
            case "currency panel":
                // With no coins, the 5000 asked for below is certain to be out of reach.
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
        // The tap must select nothing while the popup is open; the same tap after the close-all
        // does select the deck, which shows that the popup was what blocked it.
        Piles.Tap(game.Host, deck);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);

        UIManager.Instance!.CloseAllPopups();
        Assert.Empty(Listed());
        // One event for the whole close-all, naming the board group, not one per popup.
        Assert.Equal([PopupGroup.Board], closed);
        Assert.False(UIManager.IsAnyPopUpActive());
        Assert.NotEqual(InputController.State.locked, InputController.CurrentState);
        Piles.Tap(game.Host, deck);
        Assert.Same(deck, InputController.Instance!.BoardInput.selectedDeck);
    }

    [Fact]
    public void A_slot_popup_and_a_currency_panel_list_slot_first_and_one_closed_on_its_own_leaves_without_freeing_input()
    {
        // The currency panel opens first on purpose: the expected list still starts with the slot
        // popup, so the order does not follow the time of opening.
        Open("currency panel");
        var slot = UIManager.Instance!.challengesPopup!;
        slot.SetActive(true);
        Assert.Equal([slot.Name, OpenPopups.Find<IAPPanelUI>()!.GameObject.Name], Listed());

        // Locked by hand to show the contrast with CloseAllPopups: popups that close one at a time
        // leave the lock alone.
        InputController.LockInput();
        slot.SetActive(false);
        OpenPopups.Find<IAPPanelUI>()!.Close();
        game.Host.RunSeconds(1f);
        Assert.Empty(Listed());
        Assert.Equal(InputController.State.locked, InputController.CurrentState);
    }

    // The first of the popup's buttons that a tap on its centre reaches, with a click counter on it.
    private static (Button button, Func<int> clicks) FrontButton(IOpenPopup popup)
    {
        // Layout must be up to date before centres are computed, because the popup may have opened
        // in this same frame.
        Canvas.ForceUpdateCanvases();
        foreach (var button in popup.GameObject.GetComponentsInChildren<Button>())
        {
            var at = RectTransformUtility.ScreenCenterOf(button.RectTransform);
            // A button counts only if it is interactable and the front-most hit at its centre
            // belongs to it, which skips buttons covered by something else.
            if (!button.IsInteractable() || EventSystem.RaycastFrontMost(at)?.GetComponentInParent<Button>() != button) continue;
            int clicks = 0;
            button.OnClick.AddListener(() => clicks++);
            // Returns a function and not a number, since the local counter goes on changing after
            // this method has returned.
            return (button, () => clicks);
        }
        throw new InvalidOperationException(popup.GameObject.Name + " shows no button a tap reaches");
    }

    /// <summary>
    /// The waits lie on both sides of the guard time: presses at 0, 0.1 and 0.2 seconds are
    /// dropped, those at 0.35 count.
    /// </summary>
    [Theory]
    [InlineData("slot", 0f, false)]
    [InlineData("slot", 0.2f, false)]
    [InlineData("slot", 0.35f, true)]
    [InlineData("leave question", 0.1f, false)]
    [InlineData("leave question", 0.35f, true)]
    public void A_popup_ignores_taps_for_its_first_moments_and_keeps_them_off_the_board(string popup, float after, bool answers)
    {
        var deck = Piles.Lay(game.Host, Piles.Deck(0, 2), "1", "1");
        Open(popup);
        var (button, clicks) = FrontButton(Assert.Single(OpenPopups.All));
        game.Host.RunSeconds(after);

        game.Host.ClickUi(button);

        Assert.Equal(answers ? 1 : 0, clicks());
        // Holds for the ignored presses too: a tap the popup refuses must not fall through to the
        // deck below.
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
    }

    [Theory]
    [InlineData("slot")]
    [InlineData("leave question")]
    public void A_tap_held_from_before_a_popup_opened_never_presses_its_buttons(string popup)
    {
        Open(popup);
        var first = Assert.Single(OpenPopups.All);
        // The popup is opened once only to learn where its button lies, then closed, so the
        // pointer can go down there before the real opening.
        var at = RectTransformUtility.ScreenCenterOf(FrontButton(first).button.RectTransform);
        first.ClosePopup();
        game.Host.RunSeconds(1f);

        Input.FeedPointer(at, true);
        game.Host.Step();
        Open(popup);
        var (button, clicks) = FrontButton(Assert.Single(OpenPopups.All));
        // Confirms that the button came back at the same spot; otherwise the release below would
        // miss it and prove nothing.
        Assert.Equal(at, RectTransformUtility.ScreenCenterOf(button.RectTransform));
        // A full second outlasts the guard time, so the release is ignored because the press began
        // before the popup and not because it came too early.
        game.Host.RunSeconds(1f);
        Input.FeedPointer(at, false);
        game.Host.Step();

        Assert.Equal(0, clicks());
        game.Host.ClickUi(button);
        Assert.Equal(1, clicks());
    }
}
