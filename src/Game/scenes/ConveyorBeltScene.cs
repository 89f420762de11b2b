using System.Numerics;
using Foldway.Board;
using Foldway.Board.Belt;
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Board.Zones;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Flow;
using Lumo;

namespace Foldway.Scenes;

/// <summary>
/// The conveyor-belt board, a developer's variant: a belt snaking across the screen in a gentle S, on which small
/// decks ride for 20 s and tumble off its end, with the collectors of the player's current board under it. It has no
/// level: it sets no goal, deals nothing and saves nothing.
/// </summary>
public static class ConveyorBeltScene
{
    /// <summary>The belt's handles from its end (where decks tumble off) back to where decks appear.</summary>
    public static readonly Vector3[] Handles =
    [
        new(3.2f, 0f, -3.9f), new(1.2f, 0f, -3.9f), new(-2.2f, 0f, -3.3f), new(-3.4f, 0f, -1.3f), new(-2.2f, 0f, 0.6f),
        new(2.2f, 0f, 1.2f), new(3.4f, 0f, 3.1f), new(2.2f, 0f, 5.1f), new(-1.5f, 0f, 5.8f), new(-7.2f, 0f, 5.8f),
    ];


    private const float CameraPitch = 70f;
    private const float CameraSize = 10.6f;
    private static readonly Vector3 LookAt = new(0f, 0f, -0.6f);
    private const float CollectorRowZ = -7.6f;

    /// <summary>Registers the state-file sections of the features this scene sets up.</summary>
    public static void RegisterStateSections() => BeltStateSection.Register();

    /// <summary>Builds the belt scene.</summary>
    public static void Build()
    {
        CardTemplates.RegisterAll();
        var camera = AddCamera();
        new GameObject("BoardManager").AddComponent<BoardManager>();
        new GameObject("AllowedColors").AddComponent<AllowedColors>();
        new GameObject("ZonerManager").AddComponent<ZonerManager>().zone = BoardLooks.CreateZone();
        var belt = new GameObject("ConveyorBelt");
        var curve = belt.AddComponent<SceneCurve>();
        curve.SetHandles(Handles);
        var surface = belt.AddComponent<ConveyorBeltSurface>();
        surface.surfaceMaterial = new Material("BeltSurface");
        surface.surfaceMaterial.SetTexture(ConveyorBeltSurface.TextureProperty, Foldway.Art.BeltArt.Surface);
        surface.speed = 0.5f;
        var track = belt.AddComponent<BeltTrack>();
        track.curve = curve;
        track.surface = surface;
        // One texture unit covers what a deck rides in 1 / speed seconds, so the ribs keep pace with the decks.
        track.UnitLength = curve.Length / ConveyorBeltCardGenerator.RideSeconds / surface.speed;
        var sweeper = belt.AddComponent<BeltSweeper>();
        sweeper.view = camera;
        var generator = belt.AddComponent<ConveyorBeltCardGenerator>();
        generator.sceneCurve = curve;
        generator.sweeper = sweeper;
        var board = new GameObject("DeckManager").AddComponent<ConveyorBeltDeckManager>();
        board.type = Card.Type.standard;
        new GameObject("InputController").AddComponent<ConveyorBeltInputController>();
        var family = CurrentFamily();
        CollectorEarnings.FamilyWithoutLevel = family;
        BeltCollectorRow.Build(new Vector3(0f, 0f, CollectorRowZ), family);
        BuildHud();
    }

    /// <summary>The family of the board the player plays now: the one whose scene Play would open.</summary>
    public static Card.Type CurrentFamily()
    {
        int scene = GameManager.Instance != null ? GameManager.Instance.GetGameSceneIndex() : GameScenes.FirstBoard;
        int position = scene - GameScenes.FirstBoard;
        return position >= 0 && position < GameScenes.SceneOrder.Length ? GameScenes.SceneOrder[position] : Card.Type.standard;
    }

    // Tilted forward from straight down, so cards falling off the belt drop down the screen.
    private static Camera AddCamera()
    {
        var camera = SceneCameras.AddMainCamera();
        camera.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0f, 0f);
        camera.Transform.Position = LookAt - camera.Transform.Forward * 40f;
        camera.OrthographicSize = CameraSize;
        return camera;
    }

    private static void BuildHud()
    {
        var canvas = UiBuilder.Canvas("BeltCanvas");
        var top = new Vector2(0.5f, 1f);
        var title = UiBuilder.Label("BeltTitle", canvas.Transform, top, new Vector2(0f, -95f), new Vector2(620f, 100f), "Belt board", 64, Color.White);
        title.Bold = true;
        title.Outline = true;
        title.OutlineColor = UiBuilder.Ink;
        var lobby = UiBuilder.Button("LobbyButton", canvas.Transform, new Vector2(0f, 1f), new Vector2(120f, -95f), new Vector2(190f, 116f), "Lobby", "blue");
        lobby.OnClick.AddListener(() => GameManager.Instance?.LoadLobbyScene(false));
        var pill = UiBuilder.Panel("CoinCounter", canvas.Transform, new Vector2(1f, 1f), new Vector2(-175f, -95f), new Vector2(290f, 96f), "ui/panel/dark");
        pill.RaycastTarget = false;
        var icon = UiBuilder.Rect("Icon", pill.Transform, new Vector2(0f, 0.5f), new Vector2(36f, 0f), new Vector2(100f, 100f)).GameObject.AddComponent<Image>();
        icon.Sprite = CurrencyIconTemplates.Icon(Currency.Coin);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var coins = UiBuilder.Label("CoinBalance", pill.Transform, new Vector2(0.5f), new Vector2(30f, 0f), new Vector2(200f, 90f), "", 54, Color.White);
        coins.Bold = true;
        coins.Outline = true;
        coins.OutlineColor = UiBuilder.Ink;
        coins.GameObject.AddComponent<CurrencyText>().currency = Currency.Coin;
    }
}
