using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Energy;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Saves;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The game booted headless into the standard board with a fake local clock; the level is Playing. The player is
/// past the first-time tutorial unless <paramref name="freshTutorial"/> asks for a first launch that teaches it; a
/// launch that opens the lobby presses Play there.
/// </summary>
internal sealed class BoardGame : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    /// <param name="beforeBoot">Run on the store before the game boots.</param>
    /// <param name="freshTutorial">A first launch that teaches the tutorial.</param>
    /// <param name="restoresBoard">A later launch whose board comes back from the store instead of being dealt.</param>
    public BoardGame(Action? beforeBoot = null, bool freshTutorial = false, bool restoresBoard = false)
    {
        Clock = FakeGameClock.Install();
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        if (!freshTutorial) PastTutorial.Mark();
        beforeBoot?.Invoke();
        game.Boot();
        // A store that has seen a board before opens the lobby first; Play leads on to the board.
        var board = GameScenes.BoardSceneName(Card.Type.standard);
        Host.RunUntil(() => PastTutorial.PressPlayInLobby() || SceneManager.GetActiveScene().Name == board, $"scene {board}", 30 * 60);
        Host.RunFrames(2);
        if (restoresBoard)
        {
            // A win whose level end was cut short comes back into that level end instead of into play.
            Host.RunUntil(() => Settled() || LevelEndFlow.Instance is { IsResumed: true }, "the stored board restored", 60 * 10);
            return;
        }
        int deals = 0;
        LevelManager.DealCompletedEvent.AddListener(() => deals++);
        Host.RunUntil(() => deals > 0, "the first deal completed", 60 * 10);
        Host.RunUntil(Settled, "the first deal landed", 60 * 10);
    }

    /// <summary>No card in flight and input open.</summary>
    public static bool Settled() =>
        LevelManager.Instance?.board is { } board && board.decks.TrueForAll(d => !d.HasMovingCard())
        && InputController.CurrentState != InputController.State.locked;

    public FakeClock Clock { get; }

    public HeadlessHost Host => game.Host;

    public EnergyManager Energy => EnergyManager.Instance!;

    public LevelManager Level => LevelManager.Instance!;

    /// <summary>Moves the local clock and lets one frame see it.</summary>
    public void Wait(TimeSpan span)
    {
        Clock.Advance(span);
        Host.Step();
    }

    public void Dispose() => game.Dispose();
}
