namespace Foldway.Engine.Display;

/// <summary>The window's size in pixels, its density and its safe area, as the host reports them.</summary>
public static class Screen
{
    /// <summary>Width in pixels.</summary>
    public static int Width { get; private set; } = 1080;

    /// <summary>Height in pixels.</summary>
    public static int Height { get; private set; } = 1920;

    /// <summary>Dots per inch (phones are dense; the desktop reports its scale times 96).</summary>
    public static float Dpi { get; private set; } = 96f;

    /// <summary>The area not covered by notches or system bars, in pixels (x, y, width, height; origin bottom-left).</summary>
    public static (float X, float Y, float Width, float Height) SafeArea { get; private set; } = (0, 0, 1080, 1920);

    /// <summary>Host side: sets the size; the safe area becomes the whole screen.</summary>
    public static void SetSize(int width, int height, float dpi = 96f)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Dpi = dpi;
        SafeArea = (0, 0, Width, Height);
    }

    /// <summary>Host side: sets a safe area inside the screen.</summary>
    public static void SetSafeArea(float x, float y, float width, float height) => SafeArea = (x, y, width, height);

    internal static void Reset() => SetSize(1080, 1920);
}
