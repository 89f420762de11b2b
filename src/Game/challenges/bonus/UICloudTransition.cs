using System.Numerics;
using Foldway.Board;
using Foldway.Engine.UI;

namespace Foldway.Challenges.Bonus;

/// <summary>
/// The cloud curtain over the level's screens: a strip as wide as the canvas that sweeps down across it when a
/// bonus game starts and up again when it ends, starting and stopping just off the canvas.
/// </summary>
public class UICloudTransition : Behaviour
{
    /// <summary>The cloud strip.</summary>
    public RectTransform? contentRect;

    /// <summary>The canvas the strip covers.</summary>
    public RectTransform? parentCanvas;

    /// <summary>The cloud art's proportions: the strip's height is its width times height over width.</summary>
    public float spriteHeight = 1024f, spriteWidth = 192f;

    /// <summary>The strip's size, computed.</summary>
    public float width, height;

    /// <summary>The strip's two resting places just above and just below the canvas, computed.</summary>
    public Vector2 topPosition, bottomPosition;

    /// <summary>Seconds of one sweep.</summary>
    public float animationDuraiton = 2f;

    private bool listening;

    /// <inheritdoc />
    protected override void Start()
    {
        BonusLevel.StartedEvent.AddListener(AnimateDown);
        BonusLevel.EndedEvent.AddListener(AnimateUp);
        listening = true;
        contentRect?.GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (!listening) return;
        BonusLevel.StartedEvent.RemoveListener(AnimateDown);
        BonusLevel.EndedEvent.RemoveListener(AnimateUp);
    }

    /// <summary>Sizes the strip to the canvas and places its two ends.</summary>
    public void ComputeSize()
    {
        if (parentCanvas == null) return;
        var canvas = parentCanvas.Rect;
        width = canvas.Width;
        height = width * spriteHeight / spriteWidth;
        float offset = height / 2f + canvas.Height / 2f;
        topPosition = new Vector2(0f, offset);
        bottomPosition = new Vector2(0f, -offset);
        if (contentRect != null) contentRect.SizeDelta = new Vector2(width, height);
    }

    /// <summary>The clouds drop over the canvas.</summary>
    public void AnimateDown() => Sweep(true);

    /// <summary>The clouds rise over the canvas.</summary>
    public void AnimateUp() => Sweep(false);

    private void Sweep(bool down)
    {
        if (contentRect is not { } strip) return;
        ComputeSize();
        var (from, to) = down ? (topPosition, bottomPosition) : (bottomPosition, topPosition);
        Tweens.Kill(strip);
        strip.GameObject.SetActive(true);
        strip.AnchoredPosition = from;
        Tweens.To(() => strip.AnchoredPosition.Y, y => strip.AnchoredPosition = new Vector2(strip.AnchoredPosition.X, y), to.Y, animationDuraiton)
            .SetTarget(strip)
            .OnComplete(() => strip.GameObject.SetActive(false));
    }
}
