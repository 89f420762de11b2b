using Foldway.Engine.UI;

namespace Foldway.Flow.Popups;

/// <summary>
/// The opening rule every popup follows: for its first moments its buttons ignore taps, so a tap meant for what was
/// under it never presses what just appeared over it. It still keeps those taps off whatever lies behind. A tap
/// that began before it opened never presses it either, as a click needs its press on the same button. The
/// open-popups registry arms it on each popup that joins; a panel outside the registry puts it on itself.
/// </summary>
public sealed class TapGuard : Behaviour
{
    /// <summary>Seconds after opening during which the popup's buttons do not answer.</summary>
    public const float Seconds = 0.3f;

    private PressGuard? guard;

    /// <summary>Whether the popup's buttons answer taps now.</summary>
    public bool Answers => guard is not { Refusing: true };

    /// <summary>Starts the opening guard on a popup that has just opened.</summary>
    public static void Arm(GameObject popup) => (popup.GetComponent<TapGuard>() ?? popup.AddComponent<TapGuard>()).Restart();

    /// <inheritdoc />
    protected override void Awake() => guard = GetComponent<PressGuard>() ?? GameObject.AddComponent<PressGuard>();

    /// <inheritdoc />
    protected override void OnEnable() => Restart();

    private void Restart() => guard?.Arm(Seconds);
}
