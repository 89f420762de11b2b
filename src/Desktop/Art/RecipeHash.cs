using System.Text;
using Foldway.Art;

namespace Foldway.Desktop.Art;

/// <summary>
/// A stable 64-bit fingerprint of a recipe (every field of every shape) and of how it is painted, so a sprite kept
/// on disk is used only while its recipe, the painter and the sampling are unchanged. The painter is named by
/// <see cref="PainterVersion"/> rather than by this program's build, so a rebuild keeps every painted sprite.
/// </summary>
internal static class RecipeHash
{
    private const ulong Offset = 14695981039346656037, Prime = 1099511628211;
    /// <summary>Raise whenever a change to <see cref="ShapePainter"/> paints any recipe differently.</summary>
    public const int PainterVersion = 1;

    /// <summary>The fingerprint of <paramref name="recipe"/> painted with <paramref name="supersample"/>² samples per pixel.</summary>
    public static ulong Of(SpriteRecipe recipe, int supersample)
    {
        ulong h = Offset;
        Add(ref h, PainterVersion);
        Add(ref h, supersample);
        Add(ref h, recipe.Id);
        Add(ref h, recipe.Width);
        Add(ref h, recipe.Height);
        if (recipe.Slice is { } s)
        {
            Add(ref h, s.Left); Add(ref h, s.Top); Add(ref h, s.Right); Add(ref h, s.Bottom);
        }
        foreach (var shape in recipe.Shapes) Add(ref h, shape);
        return h;
    }

    private static void Add(ref ulong h, SpriteShape s)
    {
        Add(ref h, (int)s.Kind);
        Add(ref h, s.X); Add(ref h, s.Y); Add(ref h, s.W); Add(ref h, s.H);
        Add(ref h, s.Radius); Add(ref h, s.Sides); Add(ref h, s.Inner); Add(ref h, s.Rotation);
        Add(ref h, s.StartAngle); Add(ref h, s.Sweep); Add(ref h, s.Thickness);
        Add(ref h, s.Top); Add(ref h, s.Bottom);
        Add(ref h, (int)s.Blend); Add(ref h, s.Blur); Add(ref h, s.SpanTop); Add(ref h, s.SpanBottom);
        if (s.Points is { } points)
        {
            Add(ref h, points.Count);
            foreach (var p in points) { Add(ref h, p.X); Add(ref h, p.Y); }
        }
        Add(ref h, s.Text ?? "");
    }

    private static void Add(ref ulong h, ArtColor c) => Add(ref h, c.R | c.G << 8 | c.B << 16 | c.A << 24);

    private static void Add(ref ulong h, float v) => Add(ref h, BitConverter.SingleToInt32Bits(v));

    private static void Add(ref ulong h, string text)
    {
        Add(ref h, text.Length);
        foreach (var b in Encoding.UTF8.GetBytes(text)) h = (h ^ b) * Prime;
    }

    private static void Add(ref ulong h, int v)
    {
        for (int i = 0; i < 4; i++) h = (h ^ (byte)(v >> (i * 8))) * Prime;
    }
}
