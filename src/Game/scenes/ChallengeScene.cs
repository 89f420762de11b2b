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
        board.confettiTemplate = Confetti();
        board.confettiPos = new GameObject("ConfettiPos").Transform;
        board.confettiPos.Position = new System.Numerics.Vector3(0f, 2.5f, 0f);
        timer.challengeManager = board;
        var framing = camera.GameObject.AddComponent<ChallengeFraming>();
        framing.cam = camera;
        framing.board = board;
        new GameObject("InputController").AddComponent<ChallengeInputController>().challengeManager = board;
        ChallengeHud.Build(board, timer);
    }

    // The win's burst of bright flakes falling from above the board; kept hidden, copied at each win.
    private static GameObject Confetti()
    {
        var template = new GameObject("ChallengeConfetti");
        var flakes = template.AddComponent<ParticleSystem>();
        flakes.Looping = false;
        flakes.Duration = 2.5f;
        flakes.StartLifetime = 2.2f;
        flakes.StartSpeed = 1.6f;
        flakes.StartSize = 0.06f;
        flakes.GravityModifier = 0.25f;
        flakes.EmissionRate = 0f;
        flakes.Bursts = [new ParticleBurst(0f, 70)];
        flakes.StartColor = Color.FromBytes(0xFF, 0xD2, 0x4A);
        flakes.Sprite = SpriteCatalogue.Get(Foldway.Art.MapArt.Dot, new System.Numerics.Vector2(0.2f, 0.2f));
        flakes.DestroyOnFinish = true;
        flakes.SortingOrder = 500;
        template.SetActive(false);
        return template;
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
