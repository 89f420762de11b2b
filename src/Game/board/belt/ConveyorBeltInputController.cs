using Foldway.Collectors;
using Foldway.Engine.UI;

namespace Foldway.Board.Belt;

/// <summary>
/// The belt's input: its own board input state, taps handed to <see cref="BeltTaps"/> on every press that the
/// interface does not take, and board checks that only pay out full collectors (the belt has no level to win or lose).
/// </summary>
public class ConveyorBeltInputController : InputController
{
    /// <inheritdoc />
    protected override void Update()
    {
        if (BoardInput.state != State.locked && Input.PointerDown && !EventSystem.PointerConsumedByUI) HandleTap();
    }

    /// <summary>Casts the tap ray and applies the belt's rules.</summary>
    public new void HandleTap() => BeltTaps.HandleTap(this);

    /// <summary>Only the collectors' payouts.</summary>
    public override void CheckGameWinLose() => CollectorManager.Instance?.TryEmptyingCollectors();

    /// <summary>Accepts taps again (a run stays selected while one is), then pays out full collectors.</summary>
    public static new void UnlockInput()
    {
        if (Instance is { } controller) UnlockInput(controller.BoardInput);
    }

    /// <summary>Accepts taps on <paramref name="input"/>'s belt again, then pays out full collectors.</summary>
    internal static new void UnlockInput(BoardInput input)
    {
        input.SetState(input.selectedDeck == null && input.selectedCollector == null ? State.active : State.deckSelected);
        CollectorManager.Instance?.TryEmptyingCollectors();
    }

    /// <summary>Refuses taps.</summary>
    public static new void LockInput() => SetState(State.locked);
}
