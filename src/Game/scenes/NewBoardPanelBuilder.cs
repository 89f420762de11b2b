using System.Numerics;
using Foldway.Board.Hud;
using Foldway.Engine.UI;
using Foldway.Screens;
using Foldway.Screens.Tutorial;

namespace Foldway.Scenes;

/// <summary>
/// The panel that greets the first level of a newly bought board: three sample cards in the board's own colours
/// and a Start button whose collect animation gathers them before play begins.
/// </summary>
public static class NewBoardPanelBuilder
{
    /// <summary>The panel's index among the in-level panels.</summary>
    public const int PanelIndex = 1;

    private const int SampleCards = 3;

    /// <summary>Builds the panel on <paramref name="canvas"/> into <paramref name="manager"/>'s panel slot.</summary>
    public static void Build(UIManager manager, Transform canvas)
    {
        var (root, box) = ModalFrame.Build(canvas, "NewBoardPanel", new Vector2(860f, 900f), "A new board!");
        var panel = root.AddComponent<NewBoardUnlockedPanel>();
        ModalFrame.Line("Body", box, new Vector2(0f, 250f), "Sort the cards of its colours.", 42);
        for (int i = 0; i < SampleCards; i++)
        {
            var rect = UiBuilder.Rect("SampleCard", box, ModalFrame.Middle, new Vector2((i - 1) * 200f, 20f), new Vector2(170f, 231f));
            var image = rect.GameObject.AddComponent<Image>();
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            var card = rect.GameObject.AddComponent<CardUI>();
            card.image = image;
            card.newBoardCard = true;
            card.displayOffset = i;
            panel.cardPictures.Add(card);
        }
        var start = UiBuilder.Button("NewBoardStartButton", box, ModalFrame.Middle, new Vector2(0f, -300f), new Vector2(440f, 140f), "Start");
        start.OnClick.AddListener(panel.OnTappedStart);
        manager.panels[PanelIndex] = root;
    }
}
