using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Screens.Tutorial;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Plays the first-time tutorial as a new player does: taps what the active step's hand points at (its deck, the
/// first collector or the deal button), then waits for the board to settle.
/// </summary>
internal static class TutorialFollower
{
    public static TutorialManager Manager => TutorialManager.Instance!;

    /// <summary>The scene's tutorial steps' stored states, in order.</summary>
    public static TutorialStep.State[] States() => [.. Manager.Steps.Select(s => s.GetState())];

    /// <summary>Taps the target of the active step once.</summary>
    public static void TapTarget(HeadlessHost host)
    {
        var step = Manager.GetCurrentActiveStep() ?? throw new InvalidOperationException("no tutorial step is active");
        var pointer = step.content!.GetComponent<TutorialPointer>()!;
        host.TapWorld(Target(pointer));
    }

    // A step may show with a run lifted (the move and collect steps), so a lifted run counts as ready.
    private static bool TakesTaps() =>
        InputController.CurrentState != InputController.State.locked && LevelManager.Instance is { state: LevelState.Playing }
        && Array.TrueForAll(Foldway.Engine.Objects.Object.FindObjectsOfType<Card>(), c => !c.isMoving);

    /// <summary>Where a pointer's target lies in the world.</summary>
    public static System.Numerics.Vector3 Target(TutorialPointer pointer) => pointer.target switch
    {
        TutorialPointer.Target.Deck => Piles.Deck(pointer.row, pointer.col).Transform.Position,
        TutorialPointer.Target.Collector => CollectorManager.Instance!.Collectors[0].Transform.Position,
        TutorialPointer.Target.DealButton => LevelManager.Instance!.dealButton!.Transform.Position,
        _ => throw new InvalidOperationException("a full-screen step has no target"),
    };

    /// <summary>Follows steps 0 to 4, each by one tap on its target, waiting until the next step shows.</summary>
    public static void PlayFirstStage(HeadlessHost host)
    {
        for (int index = 0; index <= TutorialHelpers.DealIndex; index++)
        {
            host.RunUntil(() => TutorialHelpers.GetActiveStepIndex == index && TakesTaps(), $"tutorial step {index} showing", 60 * 20);
            TapTarget(host);
            host.RunUntil(() => TutorialHelpers.GetActiveStepIndex != index, $"tutorial step {index} done", 60 * 20);
        }
        host.RunUntil(BoardBot.IsReady, "the tutorial deal landed", 60 * 20);
    }
}
