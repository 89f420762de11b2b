namespace Foldway.Engine.UI;

/// <summary>A sprite (or a plain rectangle when none) drawn simple, nine-sliced or partly filled.</summary>
public class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>The sprite's id; none draws a plain rectangle in the colour.</summary>
    public string? Sprite { get; set; }

    /// <summary>How the sprite fills the rectangle.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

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

    /// <summary>Nine-slice borders in canvas units: X left, Y bottom, Z right, W top.</summary>
    public System.Numerics.Vector4 SliceBorder { get; set; }

    /// <summary>
    /// The local rectangle to draw the sprite in: the whole rectangle, or with <see cref="PreserveAspect"/> the
    /// largest one of the sprite's aspect (width / height) that fits, placed by the pivot.
    /// </summary>
    public Rect GetDrawRect(float spriteAspect)
    {
        var r = RectTransform.Rect;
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
}
