using System.Numerics;
using Foldway.Board.Deal;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Screens.Tutorial;

/// <summary>
/// What a tutorial step shows over the board while it is Active: a hand that taps over the step's target (a deck,
/// the first collector or the deal button) and a soft veil with a clear hole around it. A full-screen step has no
/// target and shows neither. Placed after the camera has framed the board, every frame the step shows.
/// </summary>
public class TutorialPointer : Behaviour
{
    /// <summary>What a step points at.</summary>
    public enum Target
    {
        /// <summary>Nothing: a full-screen message.</summary>
        None = 0,
        /// <summary>The deck at <see cref="row"/>, <see cref="col"/>.</summary>
        Deck = 1,
        /// <summary>The first collector.</summary>
        Collector = 2,
        /// <summary>The deal button.</summary>
        DealButton = 3,
    }

    private const float TapPeriod = 1.1f;
    private const float TapLift = 46f;
    private const float FingertipInset = 10f;

    // Targets below this share of the area's height under its centre get the downward hand.
    private const float LowShare = 0.25f;

    /// <summary>What this step points at.</summary>
    public Target target;

    /// <summary>The deck's row and column when <see cref="target"/> is a deck.</summary>
    public int row, col;

    /// <summary>The full-screen rect the hand and the veil are placed in.</summary>
    public RectTransform? area;

    /// <summary>The hand, its fingertip at its top centre.</summary>
    public RectTransform? hand;

    /// <summary>The same hand pointing down, shown over targets low on the screen so it stays in view.</summary>
    public RectTransform? handDown;

    /// <summary>The veil whose clear hole sits over the target.</summary>
    public RectTransform? spotlight;

    private DealButton? dealButton;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        bool found = TryTargetOnScreen(out var local);
        bool low = found && area != null && local.Y < -area.Rect.Height * LowShare;
        hand?.GameObject.SetActive(found && !low);
        handDown?.GameObject.SetActive(low);
        spotlight?.GameObject.SetActive(found);
        if (!found) return;
        if (spotlight != null) spotlight.AnchoredPosition = local;
        // A tap: the hand rises and comes down on the target once a period, its fingertip on the target.
        float phase = Time.TimeNow % TapPeriod / TapPeriod;
        float lift = TapLift * MathF.Abs(MathF.Sin(phase * MathF.PI));
        var shown = low ? handDown : hand;
        if (shown == null) return;
        float away = lift + shown.SizeDelta.Y * 0.5f - FingertipInset;
        shown.AnchoredPosition = local + new Vector2(0f, low ? away : -away);
    }

    private bool TryTargetOnScreen(out Vector2 local)
    {
        local = Vector2.Zero;
        if (area == null || Camera.Main is not { } camera || TargetPoint() is not { } world) return false;
        var screen = camera.WorldToScreenPoint(world);
        return RectTransformUtility.ScreenPointToLocalPointInRectangle(area, new Vector2(screen.X, screen.Y), out local);
    }

    private Vector3? TargetPoint()
    {
        switch (target)
        {
            case Target.Deck:
                if (LevelManager.Instance?.board?.GetDeck(row, col, true) is not { } deck) return null;
                return deck.TopCard is { } top ? top.Transform.Position : deck.Transform.Position;
            case Target.Collector:
                return CollectorManager.Instance is { Collectors: [var first, ..] } && first != null ? first.Transform.Position : null;
            case Target.DealButton:
                if (dealButton == null) dealButton = Object.FindObjectOfType<DealButton>();
                return dealButton != null ? dealButton.Transform.Position : null;
            default:
                return null;
        }
    }
}
