using System.Numerics;

namespace Foldway;

/// <summary>The zoom-in a popup appears with: from a smaller scale up to full size with a slight overshoot.</summary>
public sealed class PopupAppearZoomIn
{
    private const float StartScale = 0.6f;
    private const float Duration = 0.3f;
    private Tween? running;

    /// <summary>Plays the zoom on <paramref name="target"/>, finishing one already running.</summary>
    public void Play(Transform target)
    {
        running?.Kill(complete: true);
        target.LocalScale = new Vector3(StartScale);
        running = target.ScaleTo(1f, Duration).SetEase(Ease.OutBack);
    }
}
