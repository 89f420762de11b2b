using System.Numerics;
using Foldway.Art;
using Foldway.Desktop.Art;
using Foldway.Engine.UI;
using Raylib_cs;
using Image = Foldway.Engine.UI.Image;

namespace Foldway.Desktop.Rendering;

/// <summary>Draws an interface image: stretched, nine-sliced or partly filled, or a plain rectangle without a sprite.</summary>
internal sealed class ImageDrawer(SpriteSource sprites)
{
    /// <summary>Draws the image in its rectangle mapped to the screen by <paramref name="map"/>.</summary>
    public void Draw(Image image, in Affine2 map)
    {
        var c = image.DrawColor;
        if (c.A <= 0f) return;
        var tint = QuadBatch.ToBytes(c);
        ArtSprite pixels;
        if (image.Sprite is null) pixels = White();
        else if (!sprites.TryGet(image.Sprite, out pixels)) return;
        var r = image.RectTransform.Rect;
        switch (image.Type)
        {
            case ImageType.Sliced when pixels.Slice is not null || image.Sprite is { Border: var b } && b != Vector4.Zero:
                DrawSliced(pixels, image, r, map, tint);
                break;
            case ImageType.Filled:
                ImageFill.Draw(pixels, image, r, map, tint);
                break;
            default:
                var d = image.GetDrawRect();
                QuadBatch.Textured(pixels.Texture, pixels.Source, map, d.XMin, d.YMin, d.XMax, d.YMax, tint);
                break;
        }
    }

    /// <summary>The one-pixel white texture, as a sprite.</summary>
    public static ArtSprite White() =>
        new(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
            new Rectangle(0, 0, 1, 1), Vector2.One, null, -1);

    // Corners keep their size (scaled down together when the rectangle is too small), edges and centre stretch.
    // The sprite's own borders (canvas units, one per sprite pixel) size the corners on screen; the painted
    // sprite's insets cut them from the texture.
    private static void DrawSliced(in ArtSprite pixels, Image image, Rect r, in Affine2 map, Raylib_cs.Color tint)
    {
        var b = image.Sprite?.Border ?? Vector4.Zero;
        var given = new NineSlice(b.X, b.W, b.Z, b.Y);
        var source = pixels.Slice ?? given;
        var dest = b != Vector4.Zero ? given : source;
        float k = pixels.PixelsPerUnit;
        float fitX = MathF.Min(1f, r.Width / MathF.Max(dest.Left + dest.Right, 1e-3f));
        float fitY = MathF.Min(1f, r.Height / MathF.Max(dest.Top + dest.Bottom, 1e-3f));
        var s = pixels.Source;
        Span<float> sx = [s.X, s.X + source.Left * k, s.X + s.Width - source.Right * k, s.X + s.Width];
        Span<float> sy = [s.Y, s.Y + source.Top * k, s.Y + s.Height - source.Bottom * k, s.Y + s.Height];
        Span<float> dx = [r.XMin, r.XMin + dest.Left * fitX, r.XMax - dest.Right * fitX, r.XMax];
        Span<float> dy = [r.YMax, r.YMax - dest.Top * fitY, r.YMin + dest.Bottom * fitY, r.YMin];
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            if (dx[col + 1] - dx[col] <= 0f || dy[row] - dy[row + 1] <= 0f) continue;
            var src = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
            QuadBatch.Textured(pixels.Texture, src, map, dx[col], dy[row + 1], dx[col + 1], dy[row], tint);
        }
    }
}
