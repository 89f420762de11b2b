using Foldway.Desktop.Art;
using Raylib_cs;

namespace Foldway.Desktop.Rendering;

/// <summary>The soft round dot particles are drawn with when their system names no sprite.</summary>
internal static class DotTexture
{
    /// <summary>Makes a white dot, opaque at the centre and fading to nothing at its rim.</summary>
    public static Texture2D Make(int size = 32)
    {
        var px = new byte[size * size * 4];
        float r = size * 0.5f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = (x + 0.5f - r) / r, dy = (y + 0.5f - r) / r;
            float a = Math.Clamp((1f - MathF.Sqrt(dx * dx + dy * dy)) * 3f, 0f, 1f);
            int o = (y * size + x) * 4;
            px[o] = px[o + 1] = px[o + 2] = 255;
            px[o + 3] = (byte)(a * 255f);
        }
        return ArtAtlas.Upload(px, size, size);
    }
}
