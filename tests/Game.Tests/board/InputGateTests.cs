/*
 * Checks when a tap on the board reaches the decks and when it is held back: by locked input, the
 * level's intro, an open popup, a button on top or a won level. The constructor clears the dealt
 * cards and each test lays its own piles. A tap that gets through shows up as a selected deck in
 * BoardInput, so most checks tap and then read the selection. The last test follows that selection
 * across a change of scene.
 */
using Foldway.Board;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class InputGateTests : IDisposable
{
    private readonly BoardGame game = new();

    /// <summary>
    /// The game field is initialised before this body runs, so its board exists and can be cleared
    /// of the cards it dealt.
    /// </summary>
    public InputGateTests() => Piles.Clear(game.Host);

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Gates => new() { "locked", "intro", "popup" };

    [Theory]
    [MemberData(nameof(Gates))]
    public void Taps_are_ignored_while_a_gate_is_closed(string gate)
    {
        var deck = Piles.Lay(game.Host, Piles.Deck(0, 2), "1", "1");
        switch (gate)
        {
            case "locked": InputController.LockInput(); break;
            case "intro": game.Level.Intro(); break;
            case "popup": UIManager.Instance!.challengesPopup!.SetActive(true); break;
        }
        Piles.Tap(game.Host, deck);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);

        switch (gate)
        {
            case "locked": InputController.UnlockInput(); break;
            case "intro": game.Level.StartGame(); break;
            case "popup": UIManager.Instance!.CloseAllPopups(); break;
        }
        // The same tap on the same pile now selects it, which shows that the gate, and not the
        // pile, stopped the first one.
        Piles.Tap(game.Host, deck);
        Assert.Same(deck, InputController.Instance!.BoardInput.selectedDeck);
    }

    [Fact]
    public void A_tap_on_a_button_over_a_deck_clicks_the_button_and_never_moves_cards()
    {
        var source = Piles.Lay(game.Host, Piles.Deck(0, 2), "1", "1");
        var target = Piles.Lay(game.Host, Piles.Deck(0, 1), "1");
        Piles.Tap(game.Host, source);
        Assert.Same(source, InputController.Instance!.BoardInput.selectedDeck);

        int clicks = 0;
        var overlay = UiObjects.Create("Overlay");
        overlay.AddComponent<Canvas>().SortingOrder = 100;
        var cover = (RectTransform)UiObjects.Create("Cover", overlay.Transform).Transform;
        // Anchors from zero to one with no extra size stretch the cover over its whole canvas, so
        // it lies over the target wherever that deck is on the screen.
        cover.AnchorMin = System.Numerics.Vector2.Zero;
        cover.AnchorMax = System.Numerics.Vector2.One;
        cover.SizeDelta = System.Numerics.Vector2.Zero;
        cover.GameObject.AddComponent<Image>();
        cover.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        Piles.Tap(game.Host, target);
        Piles.Settle(game.Host);

        // The run of two and the target share a code, so a tap reaching the deck could have moved
        // them. The click counter shows that the button took the tap instead.
        Assert.Equal((1, "1 1", "1"), (clicks, Piles.Codes(source), Piles.Codes(target)));
        Assert.Same(source, InputController.Instance!.BoardInput.selectedDeck);
    }

    [Fact]
    public void Unlocking_outside_Playing_keeps_input_locked()
    {
        InputController.LockInput();
        // The intro takes the level out of Playing, so the unlock that follows has no effect and
        // the earlier lock stays.
        game.Level.Intro();
        InputController.UnlockInput();
        Assert.Equal(InputController.State.locked, InputController.CurrentState);
    }

    [Fact]
    public void Winning_the_level_drops_the_selection_keeps_input_locked_and_cannot_lose_on_the_way()
    {
        var deck = Piles.Lay(game.Host, Piles.Deck(0, 2), "1");
        // Puts a card on each other open deck, with codes counting up from 2, so no open deck is
        // empty and no two piles match. With no coins either, the lost counter shows whether
        // winning passes through a loss.
        foreach (var open in Piles.Board.decks.Where(d => !d.IsLocked && d != deck).Select((d, i) => (d, i)))
            Piles.Lay(game.Host, open.d, (open.i + 2).ToString());
        CoinManager.SetBalance(Currency.Coin, 0);
        int lost = 0;
        game.Level.GameLostEvent.AddListener(() => lost++);
        Piles.Tap(game.Host, deck);
        game.Level.WinGame();
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal((LevelState.Won, 0, InputController.State.locked), (game.Level.state, lost, InputController.CurrentState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_board_opened_after_one_with_a_selected_run_starts_with_nothing_selected(bool throughLobby)
    {
        var deck = Piles.Lay(game.Host, Piles.Deck(0, 2), "1", "1");
        Piles.Tap(game.Host, deck);
        // Kept so that the wait below can tell the next board's controller from this one, which
        // may still be in place when loading starts.
        var torn = InputController.Instance!;
        Assert.Same(deck, torn.BoardInput.selectedDeck);

        var root = GameManager.Instance!;
        if (throughLobby)
        {
            root.LoadLobbyScene(false);
            // The lobby has to be up before the level is loaded again, or the test would not have
            // passed through it.
            game.Host.RunUntil(() => MainMenuManager.Instance != null, "the lobby opened", 60 * 10);
            root.LoadCurrentLevel();
        }
        else root.ReloadLevel();
        game.Host.RunUntil(() => InputController.Instance is { } next && next != torn && BoardGame.Settled(), "the next board settled", 60 * 10);

        var input = InputController.Instance!.BoardInput;
        // Read before the new piles are laid and tapped, so it shows the state the new board
        // starts with.
        Assert.Equal((InputController.State.active, null, null), (input.state, input.selectedDeck, input.selectedCollector));
        Piles.Clear(game.Host);
        var fresh = Piles.Lay(game.Host, Piles.Deck(0, 2), "2");
        Piles.Tap(game.Host, fresh);
        Assert.Same(fresh, input.selectedDeck);
    }
}
