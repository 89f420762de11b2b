using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// A world renderer's flat picture this frame: a texture's source pixels over a rectangle of its local plane,
/// mapped to the screen, and the part of that rectangle a later opaque picture covers (left undrawn).
/// </summary>
internal struct FaceQuad
{
    /// <summary>The atlas page or image.</summary>
    public Texture2D Texture;

    /// <summary>Its pixels on the texture, top row first.</summary>
    public Rectangle Source;

    /// <summary>Local plane to screen.</summary>
    public Affine2 Map;

    /// <summary>The local rectangle (y up).</summary>
    public float X0, Y0, X1, Y1;

    /// <summary>The tint the texture is multiplied by.</summary>
    public Color Tint;

    /// <summary>Mirrored texture axes.</summary>
    public bool FlipX, FlipY;

    /// <summary>The catalogue sprite drawn, for its opaque rectangle; null when unknown.</summary>
    public string? Art;

    /// <summary>The part of the local rectangle where the texture has pixels that are not fully transparent.</summary>
    public float ShowX0, ShowY0, ShowX1, ShowY1;

    /// <summary>The covered local rectangle, cut lines already inside the cover; empty when nothing is covered.</summary>
    public float CoverX0, CoverY0, CoverX1, CoverY1;

    /// <summary>A second covered local rectangle, left out of what the first leaves (a pile's corners and rims).</summary>
    public float SecondX0, SecondY0, SecondX1, SecondY1;

    /// <summary>True when nothing of the picture shows.</summary>
    public readonly bool IsHidden => IsCut && ShownArea(out _) <= 0f;

    /// <summary>True when part of the picture is covered.</summary>
    public readonly bool IsCut => (CoverX1 > CoverX0 && CoverY1 > CoverY0) || (SecondX1 > SecondX0 && SecondY1 > SecondY0);

    /// <summary>True when the picture is drawn only over its visible part.</summary>
    public readonly bool IsTrimmed => ShowX0 > X0 || ShowY0 > Y0 || ShowX1 < X1 || ShowY1 < Y1;

    /// <summary>Shows the whole rectangle, nothing covered.</summary>
    public void Reset()
    {
        (ShowX0, ShowY0, ShowX1, ShowY1) = (X0, Y0, X1, Y1);
        CoverX0 = CoverY0 = CoverX1 = CoverY1 = 0f;
        SecondX0 = SecondY0 = SecondX1 = SecondY1 = 0f;
    }

    /// <summary>The local area of what is drawn (the visible part less both covers) and the quads it takes.</summary>
    public readonly float ShownArea(out int quads)
    {
        quads = 0;
        return Emit(ShowX0, ShowY0, ShowX1, ShowY1, 0, draw: false, ref quads);
    }

    /// <summary>
    /// Keeps only the part of the rectangle over the texture's pixels <paramref name="x0"/>–<paramref name="x1"/>,
    /// <paramref name="y0"/>–<paramref name="y1"/> (sprite pixels from its top-left); the rest draws nothing.
    /// </summary>
    public void ShowOnly(float x0, float y0, float x1, float y1)
    {
        var (a, b, c, d) = LocalOf(MathF.Max(0f, x0), MathF.Max(0f, y0), MathF.Min(Source.Width, x1), MathF.Min(Source.Height, y1));
        (ShowX0, ShowY0, ShowX1, ShowY1) = (MathF.Max(X0, a), MathF.Max(Y0, b), MathF.Min(X1, c), MathF.Min(Y1, d));
    }

    /// <summary>The local rectangle over the sprite's pixels from (<paramref name="x0"/>, <paramref name="y0"/>) to (<paramref name="x1"/>, <paramref name="y1"/>), rows from the top.</summary>
    public readonly (float X0, float Y0, float X1, float Y1) LocalOf(float x0, float y0, float x1, float y1)
    {
        float sw = Source.Width, sh = Source.Height, w = X1 - X0, h = Y1 - Y0;
        float fx0 = x0 / sw, fx1 = x1 / sw, fy0 = y0 / sh, fy1 = y1 / sh;
        if (FlipX) (fx0, fx1) = (1f - fx1, 1f - fx0);
        if (FlipY) (fy0, fy1) = (1f - fy1, 1f - fy0);
        return (X0 + fx0 * w, Y1 - fy1 * h, X0 + fx1 * w, Y1 - fy0 * h);
    }

    /// <summary>Draws what shows and is not covered: the whole picture, nothing, or bands around the covers.</summary>
    public readonly void Draw()
    {
        int quads = 0;
        if (IsCut) Emit(ShowX0, ShowY0, ShowX1, ShowY1, 0, draw: true, ref quads);
        else if (IsTrimmed) Part(ShowX0, ShowY0, ShowX1, ShowY1);
        else QuadBatch.Textured(Texture, Source, Map, X0, Y0, X1, Y1, Tint, FlipX, FlipY);
    }

    // The rectangle less cover `level` and those after it, as up to four bands around each cover (rows below and
    // above it across the whole width, then the columns beside it); returns their area and draws them if asked.
    private readonly float Emit(float x0, float y0, float x1, float y1, int level, bool draw, ref int quads)
    {
        if (x1 <= x0 || y1 <= y0) return 0f;
        if (level == 2)
        {
            if (draw) Part(x0, y0, x1, y1);
            quads++;
            return (x1 - x0) * (y1 - y0);
        }
        var (cx0, cy0, cx1, cy1) = level == 0 ? (CoverX0, CoverY0, CoverX1, CoverY1) : (SecondX0, SecondY0, SecondX1, SecondY1);
        if (cx1 <= x0 || cx0 >= x1 || cy1 <= y0 || cy0 >= y1 || cx1 <= cx0 || cy1 <= cy0) return Emit(x0, y0, x1, y1, level + 1, draw, ref quads);
        float bottom = MathF.Max(cy0, y0), top = MathF.Min(cy1, y1), area = 0f;
        if (cy0 > y0) area += Emit(x0, y0, x1, bottom, level + 1, draw, ref quads);
        if (cy1 < y1) area += Emit(x0, top, x1, y1, level + 1, draw, ref quads);
        if (cx0 > x0) area += Emit(x0, bottom, MathF.Min(cx0, x1), top, level + 1, draw, ref quads);
        if (cx1 < x1) area += Emit(MathF.Max(cx1, x0), bottom, x1, top, level + 1, draw, ref quads);
        return area;
    }

    // The texture coordinates follow the cut along the same map, so every pixel left keeps its sample.
    private readonly void Part(float x0, float y0, float x1, float y1)
    {
        float iw = 1f / Texture.Width, ih = 1f / Texture.Height;
        float u0 = Source.X * iw, u1 = (Source.X + Source.Width) * iw, v0 = Source.Y * ih, v1 = (Source.Y + Source.Height) * ih;
        if (FlipX) (u0, u1) = (u1, u0);
        if (FlipY) (v0, v1) = (v1, v0);
        float ua = Lerp(u0, u1, (x0 - X0) / (X1 - X0)), ub = Lerp(u0, u1, (x1 - X0) / (X1 - X0));
        float vTop = Lerp(v0, v1, (Y1 - y1) / (Y1 - Y0)), vBottom = Lerp(v0, v1, (Y1 - y0) / (Y1 - Y0));
        if (QuadRecorder.Active) QuadRecorder.Note(Texture);
        QuadBatch.Quad(Texture.Id, Map.Map(x0, y1), Map.Map(x0, y0), Map.Map(x1, y0), Map.Map(x1, y1), ua, vTop, ub, vBottom, Tint);
    }

    private static float Lerp(float a, float b, float t) => t <= 0f ? a : t >= 1f ? b : a + (b - a) * t;
}
