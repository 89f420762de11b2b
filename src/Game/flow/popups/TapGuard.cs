using Foldway.Engine.UI;

namespace Foldway.Flow.Popups;

/// <summary>
/// Put on a popup that can open under a finger still playing the board: for its first moments its buttons ignore
/// taps, so a tap meant for a deck never presses what just appeared over it. It still keeps taps off the board.
/// </summary>
public sealed class TapGuard : Behaviour
{
    /// <summary>Seconds after opening during which the popup's buttons do not answer.</summary>
    public const float Seconds = 0.3f;

    private CanvasGroup? group;
    private float openedAt;

    /// <summary>Whether the popup's buttons answer taps now.</summary>
    public bool Answers => group is not { Interactable: false };

    /// <inheritdoc />
    protected override void Awake() => group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        openedAt = Time.TimeNow;
        if (group != null) group.Interactable = false;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (group is { Interactable: false } && Time.TimeNow - openedAt >= Seconds) group.Interactable = true;
    }
}
