using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Challenges.Board;
using Foldway.Challenges.Journey;
using Foldway.Challenges.Play;

namespace Foldway.Scenes;

/// <summary>
/// The challenge scene: a top-down camera framed on the dealt grid, the challenge board with its countdown and tap
/// rules, and the challenge screens (<see cref="ChallengeHud"/>).
/// </summary>
public static class ChallengeScene
{
    /// <summary>Distance between columns (x) and rows (y, along world z) of the challenge grid.</summary>
    public static readonly Vector2 Separations = new(2.6f, 3.9f);

    /// <summary>Registers the state-file sections of the features this scene sets up.</summary>
    public static void RegisterStateSections() => ChallengeStateSection.Register();

    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        CardTemplates.RegisterAll();
        ChallengeDeckTemplate.Register();
        EnsureJourney();
        var camera = SceneCameras.AddBoardCamera();
        var timer = new GameObject("ChallengeTimer").AddComponent<ChallengeTimer>();
        var board = new GameObject("ChallengeManager").AddComponent<ChallengeManager>();
        board.separations = Separations;
        board.challengeDeckTemplate = Templates.Load(ChallengeDeckTemplate.Path);
        board.timer = timer;
        timer.challengeManager = board;
        var framing = camera.GameObject.AddComponent<ChallengeFraming>();
        framing.cam = camera;
        framing.board = board;
        new GameObject("InputController").AddComponent<ChallengeInputController>().challengeManager = board;
        ChallengeHud.Build(board, timer);
    }

    // The journey normally lives on the game root; a challenge reached without one still finds its challenge.
    private static void EnsureJourney()
    {
        if (JourneyManager.Instance != null) return;
        var journey = new GameObject("JourneyManager");
        Foldway.Engine.Objects.Object.DontDestroyOnLoad(journey);
        journey.AddComponent<JourneyManager>();
    }
}
