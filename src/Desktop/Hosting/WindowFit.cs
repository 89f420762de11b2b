namespace Foldway.Desktop.Hosting;

/// <summary>Sizes the window at start so that it fits the monitor's work area, keeping the shape asked for.</summary>
internal static class WindowFit
{
    // Kept free around the window for its title bar and frame, which the window's size does not include.
    private const int FrameRoom = 40;

    /// <summary>
    /// The asked size, scaled down as one piece until it fits the area (with room for a frame when
    /// <paramref name="framed"/>); unchanged when it fits already.
    /// </summary>
    public static (int Width, int Height) Fit(int width, int height, int areaWidth, int areaHeight, bool framed = true)
    {
        int frame = framed ? FrameRoom : 0;
        int roomW = Math.Max(1, areaWidth - frame / 2), roomH = Math.Max(1, areaHeight - frame);
        if (width <= roomW && height <= roomH) return (width, height);
        float scale = MathF.Min(roomW / (float)width, roomH / (float)height);
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

    /// <summary>Resizes and centres the open window when it does not fit its monitor's work area.</summary>
    public static void Apply(int width, int height)
    {
        if (WorkArea.Current() is not var (area, framed)) return;
        var (w, h) = Fit(width, height, area.Width, area.Height, framed);
        if (w == width && h == height) return;
        Log.Info($"The window is {w}x{h} so that it fits the screen's {area.Width}x{area.Height} work area");
        Raylib_cs.Raylib.SetWindowSize(w, h);
        Raylib_cs.Raylib.SetWindowPosition(area.X + (area.Width - w) / 2, area.Y + Math.Max(0, (area.Height - h) / 2));
    }
}
