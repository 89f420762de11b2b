using Raylib_cs;

namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>Reads a rectangle of a texture's pixels back from the GL, row by row as RGBA bytes.</summary>
internal static unsafe class TextureRegion
{
    /// <summary>The RGBA bytes of <paramref name="r"/> on <paramref name="texture"/>, top row first.</summary>
    public static byte[] Read(Texture2D texture, Rectangle r)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= image.Width && r.Y + r.Height <= image.Height, $"{r} lies outside the {image.Width}x{image.Height} page");
            var all = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            var region = new byte[(int)r.Width * (int)r.Height * 4];
            for (int row = 0; row < (int)r.Height; row++)
                all.Slice((((int)r.Y + row) * image.Width + (int)r.X) * 4, (int)r.Width * 4).CopyTo(region.AsSpan(row * (int)r.Width * 4));
            return region;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
