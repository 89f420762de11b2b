/*
 * Builds the two bonus games and their pieces in code, as builder methods registered under
 * template paths. Register hands each builder to Templates, and the game builders load their
 * pieces back by path, so a piece's path must be registered along with its game. Every builder
 * starts from Root and adds flat pictures through Face, whose height argument decides what covers
 * what when seen from above. The managers, timer, matcher and warning controller are linked to
 * each other by field assignments here.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Challenges.Bonus;
using Foldway.Challenges.Bonus.Arrow;
using Foldway.Challenges.Bonus.Tile;
using Foldway.Engine.UI;

namespace Foldway.Scenes;

/// <summary>
/// The bonus games' templates with their authored values: the arrow game at "Prefabs/Bonus/ArrowGame" (with its card
/// and cell) and the tile game at "Prefabs/Bonus/TileGame" (with its tile and column marker), each lying flat above
/// the board on a backdrop that hides it.
/// </summary>
public static class BonusGameTemplates
{
    /// <summary>Template paths.</summary>
    public const string ArrowGamePath = "Prefabs/Bonus/ArrowGame", TileGamePath = "Prefabs/Bonus/TileGame";

    /// <summary>
    /// Only the builders in this class load these pieces; the scenes ask for the two game paths
    /// above.
    /// </summary>
    private const string ArrowCardPath = "Prefabs/Bonus/ArrowCard", ArrowCellPath = "Prefabs/Bonus/ArrowCell";
    private const string TileCardPath = "Prefabs/Bonus/TileCard", TileWarningPath = "Prefabs/Bonus/TileWarning";

    /// <summary>Height of the games over the board plane: above every card and pile.</summary>
    public const float Height = 12f;

    /// <summary>Where the games sit over a board: the middle of the board's bonus framing.</summary>
    public static readonly Vector3 LevelCentre = new(0f, Height, 2.4f);

    /// <summary>Where the games sit in the bonus scene: as over a board, so one camera fit serves both.</summary>
    public static readonly Vector3 SceneCentre = LevelCentre;

    /// <summary>Orthographic size and depth of the camera per size tier (arrow rows - 6, tile columns - 4).</summary>
    public static readonly float[] CameraSizes = [8.8f, 9.4f, 10f, 10.6f, 11.2f, 11.8f];

    /// <inheritdoc cref="CameraSizes"/>
    public static readonly float[] CameraDepths = [2.4f, 2.4f, 2.6f, 2.8f, 3f, 3.2f];

    /// <summary>
    /// X is the width and Y the depth along world Z. Each size feeds both the collider and the
    /// face, so the pressable area matches the picture.
    /// </summary>
    private static readonly Vector2 ArrowCardSize = new(0.96f, 0.96f), TileSize = new(1.02f, 1.2f);

    /// <summary>Registers the templates once (again after an engine reset).</summary>
    public static void Register()
    {
        // The arrow game's path answers for the whole set, so these registrations must stay
        // together: a template registered elsewhere under this path would make the rest be
        // skipped.
        if (Templates.Exists(ArrowGamePath)) return;
        // Pieces come before the game that loads them, so their paths are already known whenever a
        // game builder runs.
        Templates.Register(ArrowCellPath, ArrowCell);
        Templates.Register(ArrowCardPath, ArrowCard);
        Templates.Register(ArrowGamePath, ArrowGame);
        Templates.Register(TileWarningPath, TileWarning);
        Templates.Register(TileCardPath, TileCard);
        Templates.Register(TileGamePath, TileGame);
    }

    private static GameObject ArrowGame(Transform? parent)
    {
        var root = Root("ArrowGame", parent);
        Backdrop(root.Transform);
        var game = root.AddComponent<ArrowGameManager>();
        game.arrowCardTemplate = Templates.Load(ArrowCardPath);
        game.arrowCellTemplate = Templates.Load(ArrowCellPath);
        // A step of 1.1 leaves 0.06 between 1.04 wide cells and 0.14 between 0.96 wide cards.
        game.colSeperation = game.rowSeperation = 1.1f;
        game.origin = new Vector3(0f, Height, 0f);
        game.levelSceneCenter = LevelCentre;
        game.bonusGameSceneCenter = SceneCentre;
        game.spawnTimeSpacing = 0.06f;
        var timer = root.AddComponent<ArrowGameTimer>();
        game.timer = timer;
        var canvas = UiBuilder.Canvas("TimerCanvas", root.Transform, -1, true);
        var text = UiBuilder.Label("TimerText", canvas.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(360f, 110f), "", 84, Color.White);
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.Ink;
        text.RaycastTarget = false;
        text.GameObject.AddComponent<WorldAnchor>();
        timer.timerText = text;
        return root;
    }

    private static GameObject ArrowCell(Transform? parent)
    {
        var root = Root("ArrowCell", parent);
        root.AddComponent<ArrowCell>();
        // The slot lies at -0.05, below a card's face at 0, so a card at the same height covers
        // its cell.
        Face(root.Transform, "Slot", BonusArt.Cell, new Vector2(1.04f), -0.05f);
        return root;
    }

    private static GameObject ArrowCard(Transform? parent)
    {
        var root = Root("ArrowCard", parent);
        var card = root.AddComponent<ArrowCard>();
        root.AddComponent<BoxCollider>().Size = new Vector3(ArrowCardSize.X, 0.1f, ArrowCardSize.Y);
        card.meshRenderer = Face(root.Transform, "Face", CardArt.Id(0, 0), ArrowCardSize, 0f);
        card.arrowObject = Face(root.Transform, "Arrow", BonusArt.Arrow, new Vector2(0.62f), 0.03f).GameObject;
        // The outline is 0.96 × 1.14 = 1.0944 wide: it shows about 0.07 beyond each edge of the
        // card yet stays within the 1.1 grid step. It starts hidden.
        var outline = Face(root.Transform, "Outline", BonusArt.Outline, ArrowCardSize * 1.14f, 0.05f).GameObject;
        outline.SetActive(false);
        card.outlineObject = outline;
        return root;
    }

    private static GameObject TileGame(Transform? parent)
    {
        var root = Root("TileGame", parent);
        // Unlike the arrow game, whose root stays at its parent's origin, this root is moved to
        // the centre itself, so the line, slots and warnings below are placed relative to it.
        root.Transform.Position = LevelCentre;
        // Must follow the move above, because Backdrop sets a world position. Called first, the
        // sheet would be carried along with the root, ending 12 higher and 2.4 further along Z,
        // over the tiles instead of under them.
        Backdrop(root.Transform);
        var game = root.AddComponent<TileGameManager>();
        game.tileCardTemplate = Templates.Load(TileCardPath);
        game.finishLineOffsetLevelScene = -3f;
        game.finishLineOffsetBonusGameScene = -3f;
        game.firstCardOffset = 1.5f;
        game.rowSeperation = 1.4f;
        game.colSeperation = 1.2f;
        game.cardScrollSpeed = 40f;
        game.warningDistance = 2.5f;
        game.reviveDistance = 4f;
        // The same line object is given to the game here and to the warning controller below, so
        // both refer to one finish line.
        var line = Face(root.Transform, "FinishLine", BonusArt.FinishLine, new Vector2(9f, 0.32f), 0f).GameObject;
        game.finishLineObject = line;

        var matcherObject = new GameObject("TileMatcher");
        matcherObject.Transform.SetParent(root.Transform, false);
        var matcher = matcherObject.AddComponent<TileMatcher>();
        matcher.tileGameManager = game;
        for (int i = 0; i < 3; i++)
        {
            var slotObject = new GameObject("Slot" + i);
            slotObject.Transform.SetParent(matcherObject.Transform, false);
            // Centres the row on the matcher: i = 0, 1, 2 gives x = -1.35, 0, 1.35, leaving 0.13
            // between the 1.22 wide frames. The slots list therefore runs in order of rising x;
            // another slot count needs a different offset than 1.
            slotObject.Transform.LocalPosition = new Vector3((i - 1) * 1.35f, 0f, 0f);
            Face(slotObject.Transform, "Frame", BonusArt.Slot, new Vector2(1.22f, 1.4f), -0.05f);
            var slot = slotObject.AddComponent<TileMatcherSlot>();
            slot.tileMatcher = matcher;
            matcher.slots.Add(slot);
        }
        game.tileMatcher = matcher;

        var warnings = new GameObject("TileWarnings");
        warnings.Transform.SetParent(root.Transform, false);
        var controller = warnings.AddComponent<TileWarningController>();
        controller.tileGameManager = game;
        controller.finishLineObject = line;
        controller.warningTemplate = Templates.Load(TileWarningPath);
        game.warningController = controller;
        return root;
    }

    private static GameObject TileCard(Transform? parent)
    {
        var root = Root("TileCard", parent);
        var tile = root.AddComponent<TileCard>();
        var hit = root.AddComponent<BoxCollider>();
        hit.Size = new Vector3(TileSize.X, 0.1f, TileSize.Y);
        tile.collisionDetector = hit;
        tile.meshRenderer = Face(root.Transform, "Face", CardArt.Id(0, 0), TileSize, 0f);
        var hand = Face(root.Transform, "TutorialHand", TutorialArt.Hand, new Vector2(0.9f), 0.2f).GameObject;
        // Replaces the centred position Face gave, so the height 0.2 is repeated to keep the hand
        // above the tile. It sits right of the middle and near the lower Z edge, which is at -0.6.
        hand.Transform.LocalPosition = new Vector3(0.35f, 0.2f, -0.5f);
        hand.SetActive(false);
        tile.tutorialHand = hand;
        return root;
    }

    private static GameObject TileWarning(Transform? parent)
    {
        var root = Root("TileWarning", parent);
        Face(root.Transform, "Marker", BonusArt.Warning, new Vector2(0.8f), 0.1f);
        return root;
    }

    /// <summary>
    /// Passing false keeps the new object's local position, so a piece starts exactly at its
    /// parent's origin; a null parent leaves it at the top of the scene.
    /// </summary>
    private static GameObject Root(string name, Transform? parent)
    {
        var root = new GameObject(name);
        root.Transform.SetParent(parent, false);
        return root;
    }

    // A wide flat sheet under the game, above the board, so the board stays out of sight while the game runs.
    private static void Backdrop(Transform parent)
    {
        var sheet = Face(parent, "Backdrop", BonusArt.Backdrop, new Vector2(60f, 80f), -0.5f);
        // World position, overriding the local height given above: at 12 - 0.5 = 11.5 the sheet
        // lies under both games alike, wherever their roots are.
        sheet.Transform.Position = new Vector3(0f, Height - 0.5f, 0f);
    }

    /// <summary>
    /// Lays a picture flat: size.Y becomes the Z extent, with a thickness of 0.02, and height is
    /// local to the parent. Layers on one piece need distinct heights, or their surfaces coincide.
    /// </summary>
    private static MeshRenderer Face(Transform parent, string name, string art, Vector2 size, float height)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, false);
        child.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var face = child.AddComponent<MeshRenderer>();
        face.MeshId = art;
        face.Size = new Vector3(size.X, 0.02f, size.Y);
        return face;
    }
}
