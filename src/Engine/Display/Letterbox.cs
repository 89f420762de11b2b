using System.Numerics;

namespace Foldway.Engine.Display;

/// <summary>
/// Where the portrait game sits in the window: the largest rectangle of the reference shape (1080 × 1920) that fits,
/// centred, with bars on the two sides a wider window leaves over (or above and below a taller one). The engine's
/// <see cref="Screen"/> is that rectangle, so cameras and canvases never see the bars.
/// <para>
/// Three coordinate spaces meet here and nowhere else: window pixels (origin top-left of the window, y down), engine
/// screen pixels (origin bottom-left of the game's rectangle, y up) and reference coordinates (the 1080 × 1920 design
/// canvas, origin top-left, y down). Every pointer the host feeds, and every scripted tap, goes through these maps.
/// </para>
/// </summary>
public static class Letterbox
{
    /// <summary>The design resolution every portrait canvas is laid out for.</summary>
    public static readonly Vector2 Reference = new(1080f, 1920f);

    /// <summary>Window width in pixels.</summary>
    public static int WindowWidth { get; private set; } = 1080;

    /// <summary>Window height in pixels.</summary>
    public static int WindowHeight { get; private set; } = 1920;

    /// <summary>Left edge of the game's rectangle in window pixels.</summary>
    public static int X { get; private set; }

    /// <summary>Top edge of the game's rectangle in window pixels.</summary>
    public static int Y { get; private set; }

    /// <summary>Width of the game's rectangle in pixels.</summary>
    public static int Width { get; private set; } = 1080;

    /// <summary>Height of the game's rectangle in pixels.</summary>
    public static int Height { get; private set; } = 1920;

    /// <summary>Window pixels per reference unit.</summary>
    public static float Scale => Width / Reference.X;

    /// <summary>True when the window shows bars around the game.</summary>
    public static bool HasBars => Width != WindowWidth || Height != WindowHeight;

    /// <summary>
    /// Host side: fits the game into a window of the given size and sets <see cref="Screen"/> to the game's rectangle.
    /// A window within a pixel of the reference shape is used whole.
    /// </summary>
    public static void Fit(int windowWidth, int windowHeight, float dpi = 96f)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        float aspect = Reference.X / Reference.Y;
        int w = WindowWidth, h = WindowHeight;
        if (w > h * aspect + 1f) w = Math.Max(1, (int)MathF.Round(h * aspect));
        else if (h > w / aspect + 1f) h = Math.Max(1, (int)MathF.Round(w / aspect));
        (Width, Height) = (w, h);
        X = (WindowWidth - w) / 2;
        Y = (WindowHeight - h) / 2;
        Screen.SetSize(w, h, dpi);
    }

    /// <summary>A window pixel (top-left origin, y down) as an engine screen pixel (bottom-left of the game, y up).</summary>
    public static Vector2 WindowToScreen(Vector2 window) => new(window.X - X, Height - (window.Y - Y));

    /// <summary>An engine screen pixel as a window pixel.</summary>
    public static Vector2 ScreenToWindow(Vector2 screen) => new(screen.X + X, Y + Height - screen.Y);

    /// <summary>A reference coordinate (1080 × 1920, top-left origin, y down) as a window pixel.</summary>
    public static Vector2 ReferenceToWindow(Vector2 reference) => new(X + reference.X * Scale, Y + reference.Y * Scale);

    /// <summary>A window pixel as a reference coordinate.</summary>
    public static Vector2 WindowToReference(Vector2 window) => new((window.X - X) / Scale, (window.Y - Y) / Scale);

    /// <summary>A reference coordinate as an engine screen pixel.</summary>
    public static Vector2 ReferenceToScreen(Vector2 reference) => WindowToScreen(ReferenceToWindow(reference));

    internal static void Reset()
    {
        (WindowWidth, WindowHeight, Width, Height, X, Y) = (1080, 1920, 1080, 1920, 0, 0);
    }
}
