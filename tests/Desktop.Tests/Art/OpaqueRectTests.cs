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
    public void The_opaque_rectangle_holds_only_opaque_pixels_and_the_most_of_a_card(string shape, bool found)
    {
        var rgba = new byte[Stride * Rows * 4];
        for (int y = 0; y < H; y++)
        for (int x = 0; x < W; x++) rgba[((Y + y) * Stride + X + x) * 4 + 3] = Alpha(shape, x, y);

        bool has = OpaqueRect.TryFind(rgba, Stride, X, Y, W, H, out var area);

        Assert.Equal(found, has);
        if (!has) return;
        for (int y = area.Y; y < area.Y + area.Height; y++)
        for (int x = area.X; x < area.X + area.Width; x++) Assert.Equal(255, Alpha(shape, x, y));
        Assert.True(area.Width * area.Height > 0.75 * W * H, $"{area} is a small part of the card");
        // A tall card keeps its whole opaque width, so a pile shows no slivers down the covered cards' sides.
        Assert.True(area.Width >= W - 2, $"{area} is narrower than the card");
    }

    private static byte Alpha(string shape, int x, int y)
    {
        const int Radius = 8;
        switch (shape)
        {
            case "square card": return 255;
            case "hollow frame": return (byte)(x < 6 || y < 6 || x >= W - 6 || y >= H - 6 ? 255 : 0);
            case "soft glow": return (byte)Math.Clamp(255 - Math.Abs(x - W / 2) * 8, 0, 254);
        }
        // Anti-aliased rounded corners and a one-pixel soft rim.
        if (x == 0 || y == 0 || x == W - 1 || y == H - 1) return 128;
        int cx = Math.Clamp(x, Radius, W - 1 - Radius), cy = Math.Clamp(y, Radius, H - 1 - Radius);
        double d = Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
        return d <= Radius - 1 ? (byte)255 : d <= Radius ? (byte)100 : (byte)0;
    }
}
