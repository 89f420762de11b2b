using System.Runtime.InteropServices;
using Raylib_cs;

namespace Foldway.Desktop.Hosting;

/// <summary>
/// The part of the window's monitor that windows may use: on X11 the desktop's work area (the screen less its panels
/// and docks), or the whole monitor when no desktop manages the windows there (nothing to frame them, no panels);
/// elsewhere the monitor less a share for its bars.
/// </summary>
internal static partial class WorkArea
{
    // Room a desktop with unknown bars keeps for its panels and the window's title bar.
    private const float UnknownBarsShare = 0.08f;

    /// <summary>
    /// The usable area as (x, y, width, height) in pixels, and whether windows there get a title bar and frame; null
    /// when no monitor is known.
    /// </summary>
    public static ((int X, int Y, int Width, int Height) Area, bool Framed)? Current()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int w = Raylib.GetMonitorWidth(monitor), h = Raylib.GetMonitorHeight(monitor);
        if (w <= 0 || h <= 0) return null;
        var position = Raylib.GetMonitorPosition(monitor);
        if (OperatingSystem.IsLinux())
        {
            if (X11WorkArea() is { } x11 && x11.Width > 0 && x11.Height > 0)
                return ((x11.X, x11.Y, Math.Min(x11.Width, w), Math.Min(x11.Height, h)), true);
            return (((int)position.X, (int)position.Y, w, h), false);
        }
        int bars = (int)(h * UnknownBarsShare);
        return (((int)position.X, (int)position.Y + bars / 2, w, h - bars), true);
    }

    private static (int X, int Y, int Width, int Height)? X11WorkArea()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            try
            {
                var atom = XInternAtom(display, "_NET_WORKAREA", true);
                if (atom == 0) return null;
                int status = XGetWindowProperty(display, XDefaultRootWindow(display), atom, 0, 4, false, 0,
                    out _, out int format, out nuint items, out _, out var data);
                if (data == IntPtr.Zero) return null;
                try
                {
                    // Format-32 properties come back as C longs, one per value.
                    if (status != 0 || format != 32 || items < 4) return null;
                    long Read(int i) => IntPtr.Size == 8 ? Marshal.ReadInt64(data, i * 8) : Marshal.ReadInt32(data, i * 4);
                    return ((int)Read(0), (int)Read(1), (int)Read(2), (int)Read(3));
                }
                finally
                {
                    _ = XFree(data);
                }
            }
            finally
            {
                _ = XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(IntPtr display, nuint window, nuint property, nint offset, nint length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, nuint type, out nuint actualType, out int actualFormat, out nuint items,
        out nuint bytesAfter, out IntPtr data);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(IntPtr data);
}
