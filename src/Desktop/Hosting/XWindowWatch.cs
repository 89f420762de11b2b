using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Foldway.Desktop.Hosting;

/// <summary>
/// The game's window destroyed by another client (a window manager's kill, <c>xdotool windowclose</c>) would make the
/// X library's default error handler end the process with exit code 1 and nothing saved. The watch takes over the X
/// library's error handler: an error saying the window or its drawable is gone marks the window lost, and the frame
/// loop then leaves through the quit path. Once lost, the errors of tearing the dead window down are expected and
/// dropped; before that, any other error goes on to the handler that was there before.
/// </summary>
internal static unsafe class XWindowWatch
{
    // The core X errors for a window or drawable id that no longer exists (the game draws to one window only).
    private const byte BadWindow = 3, BadDrawable = 9;
    private static delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> previous;
    private static volatile bool lost;

    /// <summary>Whether the X server has said that the window is gone.</summary>
    public static bool Lost => lost;

    /// <summary>Installs the handler on X11 systems once the window is open; elsewhere, or without the X library, nothing happens.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        try
        {
            previous = SetErrorHandler(&OnError);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X library: the window runs on another platform layer, which reports a closed window itself.
        }
    }

    // Called by the X library inside a window call, so it only reads the error and sets the flag: it never calls
    // back into X, and nothing here can throw through the library's frames.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, IntPtr error)
    {
        // XErrorEvent: type (padded to a word), display, resource id, serial, then the error code byte.
        byte code = Marshal.ReadByte(error, 4 * IntPtr.Size);
        if (code is BadWindow or BadDrawable) lost = true;
        if (lost || previous == null) return 0;
        return previous(display, error);
    }

    [DllImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static extern delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> SetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> handler);
}
