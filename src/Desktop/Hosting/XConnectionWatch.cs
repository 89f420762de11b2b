using System.Runtime.InteropServices;

namespace Foldway.Desktop.Hosting;

/// <summary>
/// A lost connection to the X server (the session ended, the server died) would end the process inside the window
/// library with exit code 1 and nothing saved. The watch takes over the X library's fatal-error handler: it runs the
/// quit path (the error comes on the main thread, between frames, inside a window call) and ends the process with
/// code 0, since nothing of the window can be used any more.
/// </summary>
internal static class XConnectionWatch
{
    private static readonly IOErrorHandler Handler = OnConnectionLost;
    private static int handling;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int IOErrorHandler(IntPtr display);

    /// <summary>Installs the handler on X11 systems; elsewhere, or without the X library, nothing happens.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        try
        {
            SetIOErrorHandler(Handler);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X library: the window runs on another platform layer, which reports a closed display itself.
        }
    }

    private static int OnConnectionLost(IntPtr display)
    {
        // Closing the window after the quit path touches the lost connection again; then only the exit is left.
        if (Interlocked.Exchange(ref handling, 1) == 0)
        {
            try
            {
                Console.Error.WriteLine("The connection to the display was lost; saving and quitting");
                QuitPath.Run();
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine(exception);
            }
            Console.Out.Flush();
            Console.Error.Flush();
        }
        // The X library ends the process with code 1 if the handler returns, and nothing of the window is usable.
        ExitNow(0);
        return 0;
    }

    [DllImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static extern IntPtr SetIOErrorHandler(IOErrorHandler handler);

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitNow(int status);
}
