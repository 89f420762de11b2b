namespace Foldway.Desktop.Rendering;

/// <summary>
/// Plans one camera's sorted draw list: describes each renderer's flat picture, trims it to its sprite's visible
/// pixels (drawing fully transparent ones changes nothing), finds which pictures are covers
/// (drawn with tint alpha 1, square to the screen, over their sprite's opaque rectangle) and lets
/// <see cref="CoverCutter"/> cut what they cover. Everything is read from this frame's geometry, so a card lifted,
/// flying, turning or faded simply covers nothing. Arrays are reused, so a steady frame allocates nothing.
/// </summary>
internal sealed class CoverPlan(SpriteSource sprites, WorldDrawers drawers)
{
    private readonly CoverCutter cutter = new();
    private FaceQuad[] faces = new FaceQuad[256];
    private bool[] described = new bool[256];
    private CoverBoxes[] covers = new CoverBoxes[256];
    private int count;

    /// <summary>When false, every picture is drawn whole (to compare pictures).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Screen pixels the planned pictures would fill whole, since <see cref="BeginFrame"/>.</summary>
    public double WholePixels { get; private set; }

    /// <summary>Screen pixels they fill once cut, since <see cref="BeginFrame"/>.</summary>
    public double DrawnPixels { get; private set; }

    /// <summary>Describes every item's picture and finds what of each is covered.</summary>
    public void Plan(ReadOnlySpan<DrawItem> items, in ViewProjection view)
    {
        count = items.Length;
        if (faces.Length < count) Grow(count);
        for (int i = 0; i < count; i++)
        {
            described[i] = drawers.TryDescribe(items[i].Renderer, view, out faces[i]);
            covers[i] = Enabled && described[i] ? Shape(ref faces[i]) : default;
        }
        if (!Enabled) return;
        var (whole, drawn) = cutter.Cut(faces.AsSpan(0, count), described.AsSpan(0, count), covers.AsSpan(0, count));
        WholePixels += whole;
        DrawnPixels += drawn;
    }

    /// <summary>Starts the counts of a new frame.</summary>
    public void BeginFrame() => WholePixels = DrawnPixels = 0;

    /// <summary>The picture of item <paramref name="i"/>, cut; valid only when <see cref="IsDescribed"/>.</summary>
    public ref readonly FaceQuad Face(int i) => ref faces[i];

    /// <summary>True when item <paramref name="i"/> draws a flat picture.</summary>
    public bool IsDescribed(int i) => described[i];

    /// <summary>Forgets the renderers of the last plan.</summary>
    public void Clear() => Array.Clear(faces, 0, count);

    // Trims the face to its sprite's visible pixels (and one more, which filtering reaches) and finds what it covers.
    private CoverBoxes Shape(ref FaceQuad face)
    {
        if (face.Art is null || !sprites.TryGetShape(face.Art, out var shape)) return default;
        var v = shape.Visible;
        if (v.Width > 0) face.ShowOnly(v.X - 1, v.Y - 1, v.X + v.Width + 1, v.Y + v.Height + 1);
        return OpaqueCover.Of(face, shape);
    }

    private void Grow(int least)
    {
        int size = Math.Max(least, faces.Length * 2);
        Array.Resize(ref faces, size);
        Array.Resize(ref described, size);
        Array.Resize(ref covers, size);
    }
}
