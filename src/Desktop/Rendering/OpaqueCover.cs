using Foldway.Desktop.Art;

namespace Foldway.Desktop.Rendering;

/// <summary>Where a picture paints only opaque pixels: the screen box a picture drawn before it may be left out under.</summary>
internal static class OpaqueCover
{
    // Texels the cover stays inside its sprite's opaque pixels: bilinear sampling reaches half a texel out.
    private const float TexelInset = 1f;
    // Pixels kept off the cover's edge, for maps that are square to the screen only within rounding.
    private const float Slack = 0.01f;
    private const float Square = 1e-4f;

    /// <summary>
    /// The screen box where every pixel <paramref name="face"/> draws is opaque, given its sprite's opaque rectangle:
    /// a face of tint alpha 1, square to the screen. Empty when it covers nothing.
    /// </summary>
    public static ScreenBox Of(in FaceQuad face, in OpaqueArea opaque)
    {
        if (face.Tint.A != 255 || !IsSquare(face.Map)) return default;
        if (opaque.Width <= 2 * TexelInset || opaque.Height <= 2 * TexelInset) return default;
        float sw = face.Source.Width, sh = face.Source.Height;
        float fx0 = (opaque.X + TexelInset) / sw, fx1 = (opaque.X + opaque.Width - TexelInset) / sw;
        float fy0 = (opaque.Y + TexelInset) / sh, fy1 = (opaque.Y + opaque.Height - TexelInset) / sh;
        if (face.FlipX) (fx0, fx1) = (1f - fx1, 1f - fx0);
        if (face.FlipY) (fy0, fy1) = (1f - fy1, 1f - fy0);
        float w = face.X1 - face.X0, h = face.Y1 - face.Y0;
        // Rows run from the top of the local rectangle down.
        return Box(face.Map, face.X0 + fx0 * w, face.Y1 - fy1 * h, face.X0 + fx1 * w, face.Y1 - fy0 * h);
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
