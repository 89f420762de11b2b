using System.Numerics;
using Raylib_cs;
using Color = Raylib_cs.Color;
using EngineColor = Foldway.Engine.Rendering.Color;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// Emits textured quads and fans through raylib's batch, taking screen points in engine pixels (origin
/// bottom-left, y up) and flipping them to the window's top-left origin.
/// </summary>
internal static class QuadBatch
{
    private static float screenHeight;
    private static uint whiteTexture;

    /// <summary>Sets the screen height used to flip y; call once per frame.</summary>
    public static void BeginFrame(float height)
    {
        screenHeight = height;
        whiteTexture = Rlgl.GetTextureIdDefault();
    }

    /// <summary>Converts an engine colour (0..1 floats) to bytes.</summary>
    public static Color ToBytes(EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Draws the texture's <paramref name="source"/> pixels (top row first) over the local rectangle
    /// (<paramref name="x0"/>, <paramref name="y0"/>)–(<paramref name="x1"/>, <paramref name="y1"/>) (y up) mapped by <paramref name="map"/>.
    /// </summary>
    public static void Textured(Texture2D texture, Rectangle source, in Affine2 map, float x0, float y0, float x1, float y1, Color tint,
        bool flipX = false, bool flipY = false)
    {
        float iw = 1f / texture.Width, ih = 1f / texture.Height;
        float u0 = source.X * iw, u1 = (source.X + source.Width) * iw, v0 = source.Y * ih, v1 = (source.Y + source.Height) * ih;
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        if (QuadRecorder.Active) QuadRecorder.Note(texture);
        Quad(texture.Id, map.Map(x0, y1), map.Map(x0, y0), map.Map(x1, y0), map.Map(x1, y1), u0, v0, u1, v1, tint);
    }

    /// <summary>Fills the local rectangle with a plain colour.</summary>
    public static void Solid(in Affine2 map, float x0, float y0, float x1, float y1, Color tint) =>
        Quad(whiteTexture, map.Map(x0, y1), map.Map(x0, y0), map.Map(x1, y0), map.Map(x1, y1), 0f, 0f, 1f, 1f, tint);

    /// <summary>Fills a screen quadrilateral (corners in order) with a plain colour.</summary>
    public static void Solid(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color tint) => Quad(whiteTexture, a, b, c, d, 0f, 0f, 1f, 1f, tint);

    /// <summary>
    /// Draws a textured quad: corners top-left, bottom-left, bottom-right, top-right in screen pixels, with texture
    /// coordinates (<paramref name="u0"/>, <paramref name="v0"/>) at the top-left and (<paramref name="u1"/>, <paramref name="v1"/>) at the bottom-right.
    /// </summary>
    public static void Quad(uint texture, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight,
        float u0, float v0, float u1, float v1, Color tint)
    {
        if (QuadRecorder.Active) QuadRecorder.Quad(texture, topLeft, bottomLeft, bottomRight, topRight, u0, v0, u1, v1, tint, screenHeight);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(topLeft.X, screenHeight - topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bottomLeft.X, screenHeight - bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(bottomRight.X, screenHeight - bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(topRight.X, screenHeight - topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Draws a textured triangle fan around <paramref name="points"/>[0]; <paramref name="uvs"/> match the points.</summary>
    public static void Fan(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        if (points.Length < 3) return;
        if (QuadRecorder.Active) QuadRecorder.Fan(texture, points, uvs, tint, screenHeight);
        // Each triangle goes as a quad with its last corner twice: a change of primitive would drop the texture from the batch.
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        for (int i = 1; i + 1 < points.Length; i++)
        {
            Vertex(points[0], uvs[0]);
            Vertex(points[i], uvs[i]);
            Vertex(points[i + 1], uvs[i + 1]);
            Vertex(points[i + 1], uvs[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, screenHeight - p.Y);
    }

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
