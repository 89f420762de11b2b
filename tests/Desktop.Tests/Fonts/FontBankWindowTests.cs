using Foldway.Desktop.Art;
using Raylib_cs;

namespace Foldway.Desktop.Tests.Fonts;

[Collection(WindowCollection.Name)]
public sealed unsafe class FontBankWindowTests(WindowFixture window)
{
    private readonly WindowFixture display = window;

    // The bank rasterises off the main thread and uploads later; what it draws with must be exactly what the
    // library's own loader makes, whether the raster was prefetched on a worker or made on first use.
    [Theory]
    [InlineData(false, 16, true)]
    [InlineData(true, 128, true)]
    [InlineData(true, 48, false)]
    public void The_banks_raster_is_the_librarys_own(bool bold, int size, bool prefetched)
    {
        _ = display;
        var face = bold ? FontFace.Bold : FontFace.Regular;
        using var fonts = FontBank.Open();
        var codepoints = FontBank.Codepoints.ToArray();
        var expected = Raylib.LoadFontEx(fonts.PathOf(face), size, codepoints, codepoints.Length);
        try
        {
            if (prefetched) fonts.Prefetch(size, face);
            var font = fonts.Get(size, face);
            Assert.Equal((expected.BaseSize, expected.GlyphCount, expected.GlyphPadding), (font.BaseSize, font.GlyphCount, font.GlyphPadding));
            Assert.Equal((expected.Texture.Width, expected.Texture.Height, expected.Texture.Format), (font.Texture.Width, font.Texture.Height, font.Texture.Format));
            for (int i = 0; i < font.GlyphCount; i++)
            {
                GlyphInfo e = expected.Glyphs[i], g = font.Glyphs[i];
                Assert.Equal((e.Value, e.OffsetX, e.OffsetY, e.AdvanceX), (g.Value, g.OffsetX, g.OffsetY, g.AdvanceX));
                Assert.Equal(expected.Recs[i], font.Recs[i]);
                // Each glyph's place on the atlas is the size of the library's own picture of it; the bank draws from
                // the atlas alone and keeps no such picture.
                Assert.Equal((e.Image.Width, e.Image.Height), ((int)font.Recs[i].Width, (int)font.Recs[i].Height));
                Assert.True(g.Image.Data == null, $"glyph {g.Value} keeps its own picture");
            }
            Assert.Equal(Pixels(expected.Texture), Pixels(font.Texture));
        }
        finally
        {
            Raylib.UnloadFont(expected);
        }
    }

    [Fact]
    public void A_prefetch_never_used_is_freed_with_the_bank()
    {
        _ = display;
        var fonts = FontBank.Open();
        fonts.Prefetch(24, FontFace.Regular);
        fonts.Prefetch(24, FontFace.Regular);
        fonts.Dispose();
        Assert.True(Raylib.IsWindowReady());
    }

    // Without its font files the game still draws text, with the library's built-in face, prefetched or not.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Missing_font_files_fall_back_to_the_built_in_face(bool prefetched)
    {
        _ = display;
        var empty = Directory.CreateTempSubdirectory("foldway-no-fonts").FullName;
        try
        {
            using var fonts = FontBank.Open(empty);
            if (prefetched) fonts.Prefetch(32);
            Assert.Equal(Raylib.GetFontDefault().Texture.Id, fonts.Get(32).Texture.Id);
        }
        finally
        {
            Directory.Delete(empty, true);
        }
    }

    private static byte[] Pixels(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            return new ReadOnlySpan<byte>(image.Data, Raylib.GetPixelDataSize(image.Width, image.Height, image.Format)).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
