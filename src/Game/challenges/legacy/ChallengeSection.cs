using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Challenges.Legacy;

/// <summary>
/// Builds the lobby's challenge list into any panel: a "Challenges" title, the 29 numbered cells five a row in a
/// scrolling grid, and a Play button under them. The section fills its parent.
/// </summary>
public static class ChallengeSection
{
    /// <summary>Template path of one cell.</summary>
    public const string CellPath = "ui/ChallengeCell";

    private const int Columns = 5;
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 CellSize = new(160f, 160f);
    private static readonly Vector2 CellSpacing = new(26f, 26f);

    // Button pictures by cell state: locked, next, done.
    private static readonly string[] StateColors = ["grey", "orange", "green"];

    /// <summary>Puts the section under <paramref name="parent"/>; the list rebuilds itself each time it is shown.</summary>
    public static ChallengePanel AddTo(Transform parent)
    {
        if (!Templates.Exists(CellPath)) Templates.Register(CellPath, BuildCell);
        var root = UiBuilder.Stretch("ChallengeSection", parent);
        var title = UiBuilder.Label("ChallengeTitle", root, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(900f, 100f), "Challenges", 80, UiBuilder.Ink);
        title.Bold = true;
        var panel = root.GameObject.AddComponent<ChallengePanel>();
        panel.content = Grid(root);
        panel.challengeCellTemplate = Templates.Load(CellPath);
        var play = UiBuilder.Button("PlayChallengeButton", root, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(480f, 150f), "Play");
        var player = play.GameObject.AddComponent<PlayChallengeButton>();
        play.OnClick.AddListener(player.LoadChallenge);
        return panel;
    }

    private static RectTransform Grid(RectTransform parent)
    {
        var viewport = UiBuilder.Stretch("ChallengeViewport", parent);
        // Clear of the title above and the play button below.
        viewport.OffsetMin = new Vector2(40f, 240f);
        viewport.OffsetMax = new Vector2(-40f, -180f);
        return ScrollBuilder.Grid(viewport, "ChallengeContent", CellSize, CellSpacing, Columns);
    }

    private static GameObject BuildCell(Transform? parent)
    {
        var root = UiObjects.Create("ChallengeCell", parent);
        ((RectTransform)root.Transform).SizeDelta = CellSize;
        var image = root.AddComponent<Image>();
        image.Type = ImageType.Sliced;
        root.AddComponent<Button>();
        var cell = root.AddComponent<ChallengeCell>();
        cell.buttonImage = image;
        cell.buttonSprites = [.. StateColors.Select(c => SpriteCatalogue.Get(UiArt.Button(c), CellSize))];
        cell.SetState(ChallengeCell.State.disabled);
        var number = UiBuilder.Label("Number", root.Transform, Centre, new Vector2(0f, 6f), CellSize, "", 72, Color.White);
        number.Bold = true;
        number.Outline = true;
        number.OutlineColor = UiBuilder.CaptionOutline;
        number.OutlineDistance = new Vector2(3f, -3f);
        cell.levelText = number;
        return root;
    }
}
