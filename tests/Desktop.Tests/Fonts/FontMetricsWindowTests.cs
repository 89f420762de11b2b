/*
 * Checks the text widths DesktopFontMetrics gives against raylib's measurement of the same text,
 * and how TrueTypeMetrics treats a missing character, with a FontBank that xUnit opens and
 * disposes anew for each test case.
 */
using Foldway.Desktop.Art;
using Foldway.Desktop.Fonts;
using Raylib_cs;

namespace Foldway.Desktop.Tests.Fonts;

[Collection(WindowCollection.Name)]
public sealed class FontMetricsWindowTests(WindowFixture window) : IDisposable
{
    private readonly FontBank fonts = FontBank.Open();
    private readonly WindowFixture display = window;

    public void Dispose() => fonts.Dispose();

    [Theory]
    [InlineData("Level 12", true)]
    [InlineData("1,250 coins", true)]
    [InlineData("Tap a deck to pick up the top run…", false)]
    public void The_face_metrics_match_the_rasterised_glyphs(string text, bool bold)
    {
        var face = bold ? FontFace.Bold : FontFace.Regular;
        _ = display;
        var metrics = DesktopFontMetrics.Load(fonts);
        const int Size = 192;
        float ours = metrics.MeasureWidth(text, Size, bold);
        // Get receives the text so that its glyphs are loaded before MeasureTextEx adds up their
        // advances; for "Level 12", eight characters, the metrics may come out 0 to 8 pixels
        // wider.
        float raster = Raylib.MeasureTextEx(fonts.Get(Size, face, text), text, Size, 0).X;
        // The rasteriser rounds each advance down to a whole pixel: at most one pixel per character apart.
        Assert.InRange(ours - raster, 0f, text.Length);
        Assert.InRange(metrics.LineHeight(Size), Size, Size * 1.5f);
    }

    [Fact]
    public void A_character_the_face_lacks_advances_like_a_question_mark()
    {
        var regular = TrueTypeMetrics.Load(fonts.PathOf(FontFace.Regular));
        Assert.Equal(regular.Advance('?'), regular.Advance(0x2603));
        // Rules out a face that gives one advance to all characters, which would pass the check
        // above without any fallback.
        Assert.True(regular.Advance('W') > regular.Advance('i'));
        Assert.Equal(0f, regular.Measure(""));
    }
}
