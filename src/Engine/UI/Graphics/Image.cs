namespace Foldway.Engine.UI;

/// <summary>
/// A sprite (or a plain rectangle when none) drawn simple, nine-sliced or partly filled. To layouts it reports the
/// sprite's pixel size as its preferred size (one canvas unit per sprite pixel; a sliced image its borders).
/// </summary>
public class Image : Graphic, IFillTarget, ILayoutElement
{
    private float fillAmount = 1f;
    private Sprite? sprite;
    private ImageType type = ImageType.Simple;

    /// <summary>The sprite (its <see cref="Engine.Rendering.Sprite.Border"/> gives the nine-slice borders); none draws a plain rectangle in the colour.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set { if (sprite != value) { sprite = value; SizeChanged(); } }
    }

    /// <summary>How the sprite fills the rectangle.</summary>
    public ImageType Type
    {
        get => type;
        set { if (type != value) { type = value; SizeChanged(); } }
    }

    /// <summary>How a filled image reveals its sprite.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>The shown fraction of a filled image, clamped to 0..1 (not-a-number reads as 0).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial90: 0 bottom-left,
    /// 1 top-left, 2 top-right, 3 bottom-right. Radial180 and Radial360: 0 bottom, 1 left, 2 top, 3 right.
    /// </summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills turn clockwise when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Draw the sprite at its own aspect ratio inside the rectangle (see <see cref="GetDrawRect"/>).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// The local rectangle to draw the sprite in: the whole rectangle, or with <see cref="PreserveAspect"/> the
    /// largest one of the sprite's aspect (width / height) that fits, placed by the pivot.
    /// </summary>
    public Rect GetDrawRect()
    {
        var r = RectTransform.Rect;
        float spriteAspect = Sprite is { Size: var size } && size.Y > 0f ? size.X / size.Y : 0f;
        if (!PreserveAspect || spriteAspect <= 0f || r.Width <= 0f || r.Height <= 0f) return r;
        var pivot = RectTransform.Pivot;
        if (r.Width / r.Height > spriteAspect)
        {
            float w = r.Height * spriteAspect;
            return new Rect(r.X + (r.Width - w) * pivot.X, r.Y, w, r.Height);
        }
        float h = r.Width / spriteAspect;
        return new Rect(r.X, r.Y + (r.Height - h) * pivot.Y, r.Width, h);
    }

    private void SizeChanged()
    {
        if (IsAttached) SetLayoutDirty();
    }

    /// <inheritdoc/>
    public float MinWidth => 0f;

    /// <inheritdoc/>
    public float PreferredWidth => Sprite is null ? 0f : Type == ImageType.Sliced ? Sprite.Border.X + Sprite.Border.Z : Sprite.PixelSize.X;

    /// <inheritdoc/>
    public float FlexibleWidth => -1f;

    /// <inheritdoc/>
    public float MinHeight => 0f;

    /// <inheritdoc/>
    public float PreferredHeight => Sprite is null ? 0f : Type == ImageType.Sliced ? Sprite.Border.Y + Sprite.Border.W : Sprite.PixelSize.Y;

    /// <inheritdoc/>
    public float FlexibleHeight => -1f;

    /// <inheritdoc/>
    public int LayoutPriority => 0;

    /// <inheritdoc/>
    public void CalculateLayoutInputHorizontal() { }

    /// <inheritdoc/>
    public void CalculateLayoutInputVertical() { }
}
