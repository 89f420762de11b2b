using Foldway.Engine;

namespace Foldway;

/// <summary>The static board input state that timed sequences lock and unlock around their animations.</summary>
public class InputController : Behaviour
{
    /// <summary>Input states.</summary>
    public enum State { locked = 0, deckSelected = 1, active = 2 }

    static InputController() => EngineReset.Register(() => { state = State.locked; selectedDeck = null; });

    private static State state = State.locked;

    /// <summary>The deck whose run is selected, or none.</summary>
    public static Deck? selectedDeck;

    /// <summary>The current input state.</summary>
    public static State CurrentState => state;

    /// <summary>Refuses board taps.</summary>
    public static void LockInput() => state = State.locked;

    /// <summary>Accepts board taps again, unless the ad-break notice is shown.</summary>
    public static void UnlockInput()
    {
        if (UIManager.AdBreakPanelActive) return;
        state = State.active;
    }
}
