using Foldway.Engine;

namespace Foldway.Game.Tests.Moves;

[Collection("Game")]
public class InputGateTests : IDisposable
{
    private readonly BoardGame game = new();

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
        Assert.Null(InputController.selectedDeck);

        switch (gate)
        {
            case "locked": InputController.UnlockInput(); break;
            case "intro": game.Level.StartGame(); break;
            case "popup": UIManager.Instance!.CloseAllPopups(); break;
        }
        Piles.Tap(game.Host, deck);
        Assert.Same(deck, InputController.selectedDeck);
    }

    [Fact]
    public void Unlocking_outside_Playing_keeps_input_locked()
    {
        InputController.LockInput();
        game.Level.Intro();
        InputController.UnlockInput();
        Assert.Equal(InputController.State.locked, InputController.CurrentState);
    }

    [Fact]
    public void Winning_the_level_drops_the_selection()
    {
        var deck = Piles.Lay(game.Host, Piles.Deck(0, 2), "1");
        Piles.Tap(game.Host, deck);
        game.Level.WinGame();
        Assert.Null(InputController.selectedDeck);
    }
}
