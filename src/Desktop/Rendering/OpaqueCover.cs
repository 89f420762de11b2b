using Foldway.Desktop.Art;

namespace Foldway.Desktop.Rendering;

/// <summary>Where a picture paints only opaque pixels: the screen box a picture drawn before it may be left out under.</summary>
internal static class OpaqueCover
{
    // Texels the cover stays inside its sprite's opaque pixels: bilinear sampling reaches half a texel out (the cut
    // lies a further pixel inside, for rounding).
    private const float TexelInset = 0.5f;
    // Pixels kept off the cover's edge, for maps that are square to the screen only within rounding.
    private const float Slack = 0.01f;
    private const float Square = 1e-4f;

    /// <summary>
    /// The screen boxes where every pixel <paramref name="face"/> draws is opaque, from its sprite's opaque rectangles:
    /// only a face of tint alpha 1, square to the screen, covers anything.
    /// </summary>
    public static CoverBoxes Of(in FaceQuad face, in OpaqueShape shape)
    {
        if (face.Tint.A != 255 || !IsSquare(face.Map)) return default;
        return new CoverBoxes(Box(face, shape.Wide), Box(face, shape.Tall), Box(face, shape.Square));
    }

    private static ScreenBox Box(in FaceQuad face, in OpaqueArea opaque)
    {
        if (opaque.Width <= 2 * TexelInset || opaque.Height <= 2 * TexelInset) return default;
        var (x0, y0, x1, y1) = face.LocalOf(opaque.X + TexelInset, opaque.Y + TexelInset, opaque.X + opaque.Width - TexelInset, opaque.Y + opaque.Height - TexelInset);
        return Box(face.Map, x0, y0, x1, y1);
    }

    /// <summary>The screen box of a plain opaque rectangle; empty unless the map is square to the screen.</summary>
    public static ScreenBox OfSolid(in Affine2 map, float x0, float y0, float x1, float y1) => IsSquare(map) ? Box(map, x0, y0, x1, y1) : default;

    /// <summary>True when each local axis runs along a screen axis (either way round).</summary>
    public static bool IsSquare(in Affine2 map)
    {
        float lx = MathF.Abs(map.AxisX.X) + MathF.Abs(map.AxisX.Y), ly = MathF.Abs(map.AxisY.X) + MathF.Abs(map.AxisY.Y);
        bool straight = MathF.Abs(map.AxisX.Y) <= Square * lx && MathF.Abs(map.AxisY.X) <= Square * ly;
        bool turned = MathF.Abs(map.AxisX.X) <= Square * lx && MathF.Abs(map.AxisY.Y) <= Square * ly;
        return straight || turned;
    }

    /// <summary>True when <paramref name="box"/> takes in every pixel of the screen rectangle (x, y, w, h).</summary>
    public static bool Covers(in ScreenBox box, float x, float y, float w, float h)
    {
        // Pixel centres lie half a pixel inside the whole-pixel edges.
        const float Reach = 0.25f;
        return !box.IsEmpty && box.X0 <= MathF.Floor(x) + Reach && box.Y0 <= MathF.Floor(y) + Reach
            && box.X1 >= MathF.Ceiling(x + w) - Reach && box.Y1 >= MathF.Ceiling(y + h) - Reach;
    }

    private static ScreenBox Box(in Affine2 map, float x0, float y0, float x1, float y1)
    {
        var a = map.Map(x0, y0);
        var b = map.Map(x1, y1);
        return new ScreenBox(MathF.Min(a.X, b.X) + Slack, MathF.Min(a.Y, b.Y) + Slack, MathF.Max(a.X, b.X) - Slack, MathF.Max(a.Y, b.Y) - Slack);
    }
}
