/*
 * Opens the panel through UIManager, presses Start and moves the host's clock to either side of
 * two delays. The panel is still closed after the first 0.1 seconds and open after the second;
 * once Start is clicked it is still open after 0.3 seconds and closed 0.4 later.
 */
using Foldway.Board.Hud;
using Foldway.Engine.UI;
using Foldway.Screens;
using Foldway.Screens.Tutorial;

namespace Foldway.Game.Tests.Screens.Tutorial;

/// <summary>The new-board panel on the played board: its cards in the board's colours, and Start that gathers them and closes it.</summary>
[Collection("Game")]
public sealed class NewBoardPanelTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_panel_opens_shortly_with_the_boards_first_colours_and_start_closes_it_when_the_cards_are_gathered()
    {
        var screens = UIManager.Instance!;
        var panel = screens.panels[1]!;
        screens.ActivateNewBoardPanel();
        game.Host.RunSeconds(0.1f);
        Assert.False(panel.ActiveSelf);
        game.Host.RunSeconds(0.1f);
        Assert.True(panel.ActiveSelf);
        var cards = panel.GetComponent<NewBoardUnlockedPanel>()!.cardPictures;
        // Card i must show the colour whose number is i, so the order of cardPictures matters: the
        // first three show colours 0, 1 and 2.
        Assert.Equal(Enumerable.Range(0, cards.Count).Select(i => (Foldway.Board.Cards.Card.Type.standard, (Foldway.Board.Cards.Card.Color)i)),
            cards.Select(c => (c.ShownType, c.ShownColor)));

        var start = panel.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "NewBoardStartButton");
        game.Host.ClickUi(start);
        // The second click lands while the cards are still gathering and must not disturb the
        // closing.
        game.Host.ClickUi(start);
        game.Host.RunSeconds(0.3f);
        Assert.True(panel.ActiveSelf);
        game.Host.RunSeconds(0.4f);
        Assert.Equal((false, false), (panel.ActiveSelf, UIManager.IsAnyPanelOrPopUpActive));
        // Closing must also give the board back: input may not be left locked.
        Assert.NotEqual(Foldway.Board.InputController.State.locked, Foldway.Board.InputController.CurrentState);
    }
}
