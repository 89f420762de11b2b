using Foldway.Board.Cards;
using Foldway.Flow;

namespace Foldway.Scenes;

/// <summary>
/// Every scene of the game by build index: 0 splash, 1 loading (the game root), 2 lobby, then one board scene per
/// card family in the board registry's scene order, then the meta, conveyor-belt, challenge and bonus-game scenes and
/// the customers board, which are loaded by name or path.
/// </summary>
public static class GameScenes
{
    /// <summary>Build index of the splash.</summary>
    public const int Splash = 0;

    /// <summary>Build index of the loading scene with the game root.</summary>
    public const int Loading = 1;

    /// <summary>Build index of the first board scene.</summary>
    public const int FirstBoard = 3;

    /// <summary>Name of the challenge scene (loaded by its path, <see cref="GameManager.ChallengeScenePath"/>).</summary>
    public const string ChallengeSceneName = "ChallengeScene";

    /// <summary>Name of the bonus-game scene, loaded by the bonus-game host.</summary>
    public const string BonusGameSceneName = "BonusGameScene";

    /// <summary>The board registry's scene order (every family in card-family order), fixed at build time.</summary>
    public static readonly Card.Type[] SceneOrder = Enum.GetValues<Card.Type>();

    /// <summary>Registers every scene builder with the engine, and the state-file sections of the features each scene sets up.</summary>
    public static void RegisterAll()
    {
        SceneManager.Register(Splash, "SplashScene", SplashScene.Build);
        SceneManager.Register(Loading, "LoadingScene", LoadingScene.Build);
        LoadingScene.RegisterStateSections();
        SceneManager.Register(GameManager.LobbySceneIndex, "MainMenuScene", LobbyScene.Build);
        LobbyScene.RegisterStateSections();
        var order = SceneOrder;
        for (int i = 0; i < order.Length; i++)
        {
            var family = order[i];
            SceneManager.Register(FirstBoard + i, BoardSceneName(family), () => BoardScene.Build(family));
        }
        BoardScene.RegisterStateSections();
        int next = FirstBoard + order.Length;
        SceneManager.Register(next, GameManager.MetaSceneName, BuildCameraOnly);
        SceneManager.Register(next + 1, GameManager.ConveyorBeltSceneName, ConveyorBeltScene.Build);
        ConveyorBeltScene.RegisterStateSections();
        SceneManager.Register(next + 2, ChallengeSceneName, ChallengeScene.Build, GameManager.ChallengeScenePath);
        ChallengeScene.RegisterStateSections();
        SceneManager.Register(next + 3, BonusGameSceneName, BonusGameScene.Build, Foldway.Challenges.BonusGameManager.BonusGameScenePath);
        SceneManager.Register(next + 4, CustomersBoardScene.Name, CustomersBoardScene.Build);
        CustomersBoardScene.RegisterStateSections();
    }

    // The scenes whose subsystems come later hold only their camera until then.
    private static void BuildCameraOnly() => SceneCameras.AddMainCamera();

    /// <summary>The board scene of a family is named after it (never containing "GameScene").</summary>
    public static string BoardSceneName(Card.Type family) => family + "Board";
}
