using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// Something the host draws in its rectangle: a colour, whether the pointer can hit it, the tint its control
/// applies, and the alpha and clip rectangle inherited from canvas groups and masks above it.
/// </summary>
public abstract class Graphic : UIBehaviour, IColorTarget
{
    /// <summary>The colour the graphic is drawn in (before tint and group alpha).</summary>
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits this graphic (and stops there).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The tint a control's colour transition applies on top of <see cref="Color"/>.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>The product of the alphas of the canvas groups above.</summary>
    public float InheritedAlpha => CanvasGroups.Alpha(Transform);

    /// <summary>The colour to draw with: <see cref="Color"/> times <see cref="Tint"/>, alpha times <see cref="InheritedAlpha"/>.</summary>
    public Color DrawColor => ApplyDrawTint(Color);

    /// <summary>The nearest enabled canvas above (or on) this graphic.</summary>
    public Canvas? Canvas => Canvas.NearestCanvas(Transform);

    /// <summary>A colour with this graphic's tint and inherited alpha applied.</summary>
    public Color ApplyDrawTint(Color color)
    {
        var c = color * Tint;
        return c with { A = c.A * InheritedAlpha };
    }

    /// <summary>The screen rectangle the masks above clip this graphic to; false when nothing clips it.</summary>
    public bool TryGetClipRect(out Rect screenRect) => Clipping.TryGetClipRect(Transform, out screenRect);

    /// <summary>True when the screen point falls inside this graphic's rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => RectTransformUtility.RectangleContainsScreenPoint(RectTransform, screenPoint);

    /// <inheritdoc/>
    protected internal override void OnEnable() => SetLayoutDirty();

    /// <inheritdoc/>
    protected internal override void OnDisable() => SetLayoutDirty();

    /// <summary>Asks the layout above to rebuild (this graphic's preferred size or presence changed).</summary>
    protected void SetLayoutDirty()
    {
        if (Transform is RectTransform rt) LayoutRebuilder.MarkLayoutForRebuild(rt);
    }
}
