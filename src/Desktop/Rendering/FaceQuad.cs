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

    /// <summary>The covered local rectangle, cut lines already inside the cover; empty when nothing is covered.</summary>
    public float CoverX0, CoverY0, CoverX1, CoverY1;

    /// <summary>True when nothing of the picture shows.</summary>
    public readonly bool IsHidden => CoverX0 <= X0 && CoverX1 >= X1 && CoverY0 <= Y0 && CoverY1 >= Y1;

    /// <summary>True when part of the picture is covered.</summary>
    public readonly bool IsCut => CoverX1 > CoverX0 && CoverY1 > CoverY0;

    /// <summary>Leaves nothing covered.</summary>
    public void Uncover() => CoverX0 = CoverY0 = CoverX1 = CoverY1 = 0f;

    /// <summary>Draws what is not covered: the whole picture, nothing, or up to four bands around the cover.</summary>
    public readonly void Draw()
    {
        if (!IsCut)
        {
            QuadBatch.Textured(Texture, Source, Map, X0, Y0, X1, Y1, Tint, FlipX, FlipY);
            return;
        }
        if (IsHidden) return;
        if (CoverY0 > Y0) Part(X0, Y0, X1, CoverY0);
        if (CoverY1 < Y1) Part(X0, CoverY1, X1, Y1);
        float bottom = MathF.Max(CoverY0, Y0), top = MathF.Min(CoverY1, Y1);
        if (CoverX0 > X0) Part(X0, bottom, CoverX0, top);
        if (CoverX1 < X1) Part(CoverX1, bottom, X1, top);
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
        QuadBatch.Quad(Texture.Id, Map.Map(x0, y1), Map.Map(x0, y0), Map.Map(x1, y0), Map.Map(x1, y1), ua, vTop, ub, vBottom, Tint);
    }

    private static float Lerp(float a, float b, float t) => t <= 0f ? a : t >= 1f ? b : a + (b - a) * t;
}
