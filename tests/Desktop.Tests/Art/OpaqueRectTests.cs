/*
 * Checks the rectangles that OpaqueRect measures from a sprite's alpha: the visible bounds and the
 * wide, tall and square areas that must be fully opaque. The sprite sits at an offset inside a
 * larger buffer, so a mix-up of stride and width, or of buffer and sprite coordinates, shows up.
 * Alpha draws the test shapes and also serves as the reference for checking the results.
 */
using Foldway.Desktop.Art;

namespace Foldway.Desktop.Tests.Art;

public sealed class OpaqueRectTests
{
    private const int Stride = 80, Rows = 100, X = 5, Y = 3, W = 60, H = 90;

    [Theory]
    [InlineData("rounded card", true)]
    [InlineData("square card", true)]
    [InlineData("hollow frame", false)]
    [InlineData("soft glow", false)]
    public void The_opaque_rectangles_hold_only_opaque_pixels_and_most_of_a_card(string shape, bool found)
    {
        var rgba = new byte[Stride * Rows * 4];
        for (int y = 0; y < H; y++)
        for (int x = 0; x < W; x++) rgba[((Y + y) * Stride + X + x) * 4 + 3] = Alpha(shape, x, y);

        var measured = OpaqueRect.Measure(rgba, Stride, X, Y, W, H);

        Assert.Equal(new OpaqueArea(0, 0, W, H), measured.Visible);
        OpaqueArea[] opaque = [measured.Wide, measured.Tall, measured.Square];
        // False means at least one of the three came back empty, not necessarily all of them.
        Assert.Equal(found, opaque.All(a => a.Width > 0));
        if (!found) return;
        foreach (var area in opaque)
        {
            for (int y = area.Y; y < area.Y + area.Height; y++)
            for (int x = area.X; x < area.X + area.Width; x++) Assert.Equal(255, Alpha(shape, x, y));
        }
        Assert.True(measured.Square.Width * measured.Square.Height > 0.75 * W * H, $"{measured.Square} is a small part of the card");
        // The wide one keeps the card's whole opaque width, so a pile shows no slivers down the covered cards' sides.
        Assert.True(measured.Wide.Width >= W - 2, $"{measured.Wide} is narrower than the card");
        // The soft rim has alpha 128 on both sides, so the most a rounded card can offer is 90 - 2
        // = 88 rows, and likewise 60 - 2 = 58 columns for the wide one.
        Assert.True(measured.Tall.Height >= H - 2, $"{measured.Tall} is shorter than the card");
    }

    [Fact]
    public void The_visible_bounds_leave_out_the_clear_margin_but_not_a_ring_that_shows()
    {
        var rgba = new byte[Stride * Rows * 4];
        for (int y = 10; y < 40; y++)
        for (int x = 12; x < 50; x++) rgba[((Y + y) * Stride + X + x) * 4 + 3] = 255;
        Assert.Equal(new OpaqueArea(12, 10, 38, 30), OpaqueRect.Measure(rgba, Stride, X, Y, W, H).Visible);

        // A pixel just outside the sprite is sampled at its edge, so the bounds reach it.
        rgba[((Y + 20) * Stride + X - 1) * 4 + 3] = 40;
        // The left edge moves from 12 to -1 while the right stays at 50, so the width is 50 + 1 =
        // 51. An alpha of 40 is enough to count as visible.
        Assert.Equal(new OpaqueArea(-1, 10, 51, 30), OpaqueRect.Measure(rgba, Stride, X, Y, W, H).Visible);
    }

    private static byte Alpha(string shape, int x, int y)
    {
        const int Radius = 8;
        switch (shape)
        {
            case "square card": return 255;
            case "hollow frame": return (byte)(x < 6 || y < 6 || x >= W - 6 || y >= H - 6 ? 255 : 0);
            // Capped at 254, so no pixel is fully opaque, yet the lowest value is 255 - 30 * 8 =
            // 15, so the visible bounds still span the sprite.
            case "soft glow": return (byte)Math.Clamp(255 - Math.Abs(x - W / 2) * 8, 0, 254);
        }
        // Anti-aliased rounded corners and a one-pixel soft rim.
        if (x == 0 || y == 0 || x == W - 1 || y == H - 1) return 128;
        // The nearest point of the inner rectangle: on straight sides only one axis differs, in a
        // corner both do. Pixel (1, 1) is measured from (8, 8), about 9.9 away, and comes out
        // clear.
        int cx = Math.Clamp(x, Radius, W - 1 - Radius), cy = Math.Clamp(y, Radius, H - 1 - Radius);
        double d = Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
        return d <= Radius - 1 ? (byte)255 : d <= Radius ? (byte)100 : (byte)0;
    }
}
