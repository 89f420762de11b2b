using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Lobby.Carousel;
using Foldway.Scenes;

namespace Foldway.Lobby.Boards;

/// <summary>
/// Builds the boards popup in one call, closed: a dimmed screen with a titled panel, a scrolling list of board rows
/// and the continue button ("BoardsContinueButton"). With developer controls a corner button ("BoardsListButton")
/// opens it directly, for a lobby whose hub does not open it.
/// </summary>
public static class BoardsPopupBuilder
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 RowSize = new(860f, 180f);

    /// <summary>The closed popup under <paramref name="parent"/>, walking <paramref name="carousel"/>.</summary>
    public static BoardsPopUp AddTo(Transform parent, UIStageController? carousel)
    {
        var root = RewardPopupFrame.Root(parent, "BoardsPopup", "Boards");
        var panel = UiBuilder.Panel("Panel", root.Transform, Middle, new Vector2(0f, -40f), new Vector2(960f, 1300f), "ui/panel");
        panel.RaycastTarget = true;
        var popup = root.AddComponent<BoardsPopUp>();
        popup.stageController = carousel;
        popup.boardContainer = List(panel.Transform);
        popup.listItemPrefab = BoardRowBuilder.Build(root.Transform, RowSize);
        var close = UiBuilder.Button("BoardsCloseButton", panel.Transform, new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(110f, 110f), "X", "red");
        close.OnClick.AddListener(popup.Close);
        var next = UiBuilder.Button("BoardsContinueButton", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(520f, 160f), "Continue");
        next.OnClick.AddListener(popup.OnTapContinueButton);
        popup.continueButton = next.GameObject;
        return popup;
    }

    private static RectTransform List(Transform panel)
    {
        var viewport = UiBuilder.Rect("BoardsViewport", panel, Middle, new Vector2(0f, 90f), new Vector2(900f, 960f));
        return ScrollBuilder.Column(viewport, "BoardsContent", 16f);
    }
}
