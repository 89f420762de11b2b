using Foldway.Desktop.Art;
using Foldway.Desktop.Fonts;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Tests.Fonts;

[Collection(WindowCollection.Name)]
public sealed unsafe class FontBankWindowTests(WindowFixture window)
{
    private const string Title = "Foldway: Ça fait ½!";
    private readonly WindowFixture display = window;

    // The bank rasterises off the main thread and uploads later, and only the glyphs a text needs; each glyph it
    // draws with must be exactly what the library's own loader makes, prefetched on a worker or made on first use.
    [Theory]
    [InlineData(false, 16, true)]
    [InlineData(true, 128, true)]
    [InlineData(true, 192, false)]
    [InlineData(true, 48, false)]
    public void The_banks_glyphs_are_the_librarys_own(bool bold, int size, bool prefetched)
    {
        _ = display;
        var face = bold ? FontFace.Bold : FontFace.Regular;
        using var fonts = FontBank.Open();
        using var expected = new LibraryFont(fonts.PathOf(face), size);
        if (prefetched) fonts.Prefetch(Title, size, face);
        var font = fonts.Get(size, face, Title);
        var atlas = fonts.Atlas(size, face);
        Assert.Equal((expected.Font.BaseSize, expected.Font.GlyphPadding), (font.BaseSize, font.GlyphPadding));
        Assert.Equal(Title.Distinct().Count(), atlas.Count);
        Assert.True(font.Texture.Width * font.Texture.Height < expected.Font.Texture.Width * expected.Font.Texture.Height / 4,
            $"a {font.Texture.Width}x{font.Texture.Height} atlas for {atlas.Count} glyphs");
        AssertSameGlyphs(expected, atlas, Title);
    }

    // A text that needs glyphs the atlas lacks adds them, growing the texture, and every glyph added before stays.
    [Fact]
    public void A_new_glyph_is_added_when_a_text_needs_it_and_the_others_stay()
    {
        _ = display;
        using var fonts = FontBank.Open();
        using var expected = new LibraryFont(fonts.PathOf(FontFace.Bold), 96);
        var atlas = fonts.Atlas(96);
        atlas.Require("Play");
        int before = atlas.Texture.Height;
        const string More = "ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz 0123456789 ÀÉÎÕÜ €…";
        atlas.Require(More);
        Assert.True(atlas.Texture.Height > before, "the atlas grew");
        AssertSameGlyphs(expected, atlas, "Play" + More);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) fonts.Atlas(96).Require(More);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    // Text drawn through the bank looks as text drawn with the library's own font of all glyphs: the glyphs are the
    // same, only their places on the texture differ, which may move a filtered edge pixel by one level.
    [Theory]
    [InlineData(40f, 48)]
    [InlineData(150f, 192)]
    public void Text_drawn_from_the_glyphs_in_use_matches_the_library_font(float drawn, int size)
    {
        _ = display;
        using var fonts = FontBank.Open();
        using var expected = new LibraryFont(fonts.PathOf(FontFace.Bold), size);
        AssertAlike(Draw(expected.Font, "Level", drawn), Draw(fonts.Get(drawn, FontFace.Bold, "Level"), "Level", drawn));
        AssertAlike(Draw(expected.Font, "Level 12", drawn), Draw(fonts.Get(drawn, FontFace.Bold, "Level 12"), "Level 12", drawn));
    }

    private static void AssertAlike(byte[] expected, byte[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        int differ = 0, most = 0, lit = 0;
        for (int i = 0; i < expected.Length; i++)
        {
            int d = Math.Abs(expected[i] - actual[i]);
            if (d > 0) differ++;
            most = Math.Max(most, d);
            if (expected[i] > 200) lit++;
        }
        Assert.True(lit > 100, "the text was drawn");
        Assert.True(most <= 1 && differ * 1000 < expected.Length, $"{differ} of {expected.Length} channels differ, by up to {most}");
    }

    [Fact]
    public void A_size_no_text_draws_with_is_let_go()
    {
        _ = display;
        using var fonts = FontBank.Open();
        fonts.Get(24, FontFace.Bold, "Coins");
        fonts.Get(192, FontFace.Bold, "Loading");
        int now = Time.FrameCount + 5 * FontBank.IdleFrames;
        fonts.Atlas(24).LastUsedFrame = now;
        fonts.ReleaseIdle(now);
        Assert.True(fonts.IsLoaded(24));
        Assert.False(fonts.IsLoaded(192));
        // Drawn again later, the size comes back holding only the glyphs then asked for.
        fonts.Get(192, FontFace.Bold, "Go");
        Assert.Equal(2, fonts.Atlas(192).Count);
    }

    [Fact]
    public void A_prefetch_never_used_is_freed_with_the_bank()
    {
        _ = display;
        var fonts = FontBank.Open();
        fonts.Prefetch("Loading", 24, FontFace.Regular);
        fonts.Prefetch("Loading", 24, FontFace.Regular);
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
            if (prefetched) fonts.Prefetch("Play", 32);
            Assert.Equal(Raylib.GetFontDefault().Texture.Id, fonts.Get(32, FontFace.Bold, "Play").Texture.Id);
        }
        finally
        {
            Directory.Delete(empty, true);
        }
    }

    private static void AssertSameGlyphs(LibraryFont expected, GlyphAtlas atlas, string text)
    {
        var ours = Pixels(atlas.Texture);
        var theirs = Pixels(expected.Font.Texture);
        foreach (var c in text.Distinct())
        {
            int e = Raylib.GetGlyphIndex(expected.Font, c), g = atlas.IndexOf(c);
            GlyphInfo eg = expected.Font.Glyphs[e], og = atlas.Glyph(g);
            Assert.Equal((eg.Value, eg.OffsetX, eg.OffsetY, eg.AdvanceX), (og.Value, og.OffsetX, og.OffsetY, og.AdvanceX));
            Rectangle er = expected.Font.Recs[e], or = atlas.Rect(g);
            Assert.Equal((er.Width, er.Height), (or.Width, or.Height));
            Assert.True(og.Image.Data == null, $"glyph {og.Value} keeps its own picture");
            // The glyph and the padding round it, which drawing samples too.
            int pad = GlyphAtlas.Padding;
            for (int y = -pad; y < er.Height + pad; y++)
            for (int x = -pad; x < er.Width + pad; x++)
            {
                int ei = (((int)er.Y + y) * expected.Font.Texture.Width + (int)er.X + x) * 2;
                int oi = (((int)or.Y + y) * atlas.Texture.Width + (int)or.X + x) * 2;
                if (theirs[ei + 1] != ours[oi + 1] || (theirs[ei + 1] != 0 && theirs[ei] != ours[oi]))
                    Assert.Fail($"glyph '{c}' differs at ({x}, {y})");
            }
        }
    }

    private static byte[] Draw(Font font, string text, float size)
    {
        var target = Raylib.LoadRenderTexture(640, 200);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(new Color(30, 60, 90, 255));
            Raylib.DrawTextEx(font, text, new System.Numerics.Vector2(7.25f, 11.5f), size, 0, Color.White);
            Raylib.EndTextureMode();
            return Pixels(target.Texture);
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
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

    // The library's own font of every glyph the game shows, filtered as the game draws text.
    private sealed class LibraryFont : IDisposable
    {
        public LibraryFont(string path, int size)
        {
            var codepoints = FontBank.Codepoints.ToArray();
            Font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
            Raylib.SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
        }

        public Font Font { get; }

        public void Dispose() => Raylib.UnloadFont(Font);
    }
}
