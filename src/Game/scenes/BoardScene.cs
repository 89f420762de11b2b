using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.GiftBox;
using Foldway.Board.Hud;
using Foldway.Board.Save;
using Foldway.Board.Zones;
using Foldway.Collectors;
using Foldway.Collectors.Streak;
using Foldway.Events.Collection.Screens;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Rewards;
using Foldway.Screens;
using Foldway.Screens.Tutorial;

namespace Foldway.Scenes;

/// <summary>
/// A board scene of one card family: the board camera, the level, the deck board of 4 × 7 decks, the in-level
/// screens and the collection event's counter. Every family's board has the same layout (<see cref="BoardLayout"/>).
/// </summary>
public static class BoardScene
{
    /// <summary>Registers the state-file sections of the features this scene sets up.</summary>
    public static void RegisterStateSections()
    {
        TutorialStateSection.Register();
        LevelEndStateSection.Register();
        BoardStateSection.Register();
        VeilStateSection.Register();
        StreakStateSection.Register();
        RewardStateSection.Register();
        Foldway.Challenges.Bonus.BonusStateSection.Register();
        Foldway.Screens.Account.SettingsPanel.RegisterStateSection();
    }

    /// <summary>Builds the board scene of a family.</summary>
    public static void Build(Card.Type family)
    {
        CardTemplates.RegisterAll();
        DeckTemplate.Register(family);
        var camera = SceneCameras.AddBoardCamera();
        new GameObject("BoardManager").AddComponent<BoardManager>();
        new GameObject("AllowedColors").AddComponent<AllowedColors>();
        new GameObject("ZonerManager").AddComponent<ZonerManager>().zone = BoardLooks.CreateZone();
        // The level sets the board up on its first frame, before the board listens to deck unlocks.
        var level = new GameObject("LevelManager").AddComponent<LevelManager>();
        var board = AddBoard(family);
        level.board = board;
        level.cameraTransform = camera.Transform;
        AddFraming(camera);
        new GameObject("DeckSwitcher").AddComponent<DeckSwitcher>();
        new GameObject("InputController").AddComponent<InputController>();
        DealHud.Build();
        CollectorRow.Build(level);
        new GameObject("UIManager").AddComponent<UIManager>();
        TutorialOverlay.Build();
        LevelHud.Build();
        BoardExtras.Build();
        // After the extras, so the bonus panels cover the level canvas's widgets.
        BonusGameHud.Build(camera, GameObject.Find("LevelCanvas")!.Transform, Foldway.Engine.Objects.Object.FindObjectOfType<UIManager>());
        LevelRewardPopups.Build();
        CollectionEventCounter.Build();
        InLevelScreens();
    }

    // The in-level notices and panels over everything else: running out of cards or of a deck's price, leaving, losing, a new board, the information pages.
    private static void InLevelScreens()
    {
        var manager = Foldway.Engine.Objects.Object.FindObjectOfType<UIManager>();
        if (manager == null) return;
        var canvas = UiBuilder.Canvas("InLevelPopups", 20).Transform;
        OutOfCardsScreens.Build(manager, canvas);
        InsufficientEconomyScreen.Build(manager, canvas);
        LevelExitScreens.Build(manager, canvas);
        NewBoardPanelBuilder.Build(manager, canvas);
        InfoPanelBuilder.Build(manager, canvas);
    }

    private static DeckManager AddBoard(Card.Type family)
    {
        var board = new GameObject("DeckManager").AddComponent<DeckManager>();
        board.type = family;
        board.deckTemplate = Templates.Load(DeckTemplate.PathOf(family));
        board.rowCount = BoardLayout.Rows;
        board.colCount = BoardLayout.Columns;
        board.separations = BoardLayout.Separations;
        board.origin = BoardLayout.Origin;
        board.deckUnlockPrices = DeckUnlockPrices.CreateDefault();
        board.GameObject.AddComponent<GiftBoxKeeper>();
        return board;
    }

    // Added after the level, so it frames the board once the level has set it up.
    private static void AddFraming(Camera camera)
    {
        var framing = camera.GameObject.AddComponent<DynamicCamera>();
        framing.cam = camera;
        framing.camPositions = [.. BoardLayout.CameraPositions];
        framing.sizes = [.. BoardLayout.CameraSizes];
        framing.sizeMultipliers = [.. BoardLayout.SizeMultipliers];
        framing.heightFitTops = [.. BoardLayout.HeightFitTops];
        framing.heightFitBottom = BoardLayout.HeightFitBottom;
        framing.headerShare = BoardLayout.HeaderShare;
        framing.bossLevelPosition = BoardLayout.BonusPosition;
        framing.bossLevelSize = BoardLayout.BonusSize;
        framing.tweenDuration = BoardLayout.ReframeSeconds;
    }
}
