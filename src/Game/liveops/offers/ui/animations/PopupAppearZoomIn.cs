using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animations;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animation;

/// <summary>
/// The appear animation of offer popups: the popup starts slightly enlarged and, after a short pause, settles to its
/// size with a small overshoot.
/// </summary>
public sealed class PopupAppearZoomIn : UIAnimation<Transform>
{
    private const float StartDelay = 0.03f;

    /// <summary>The easing of the settle.</summary>
    public Ease ease = Ease.OutBack;

    /// <summary>The scale the popup starts at.</summary>
    public Vector3 initialScale = new(1.05f);

    /// <summary>Seconds the settle takes; 0 snaps to full size after the pause.</summary>
    public float zoomTime = 0.2f;

    private Tween? running;

    /// <inheritdoc />
    public override void Animate(Transform target, Action? onCompleted)
    {
        running?.Kill(complete: true);
        target.LocalScale = initialScale;
        var tween = target.ScaleTo(Vector3.One, zoomTime).SetDelay(StartDelay).SetEase(ease);
        if (onCompleted is not null) tween.OnComplete(onCompleted);
        running = tween;
    }
}
