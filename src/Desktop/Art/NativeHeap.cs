using System.Runtime.InteropServices;

namespace Foldway.Desktop.Art;

/// <summary>
/// The C library's heap. Large buffers freed by native code (read-back pages, picture encoding, the driver's own)
/// stay in the process unless the heap is told to give its free pages back, so a burst of such work is followed by
/// a trim. Does nothing where the C library has no such call.
/// </summary>
internal static partial class NativeHeap
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Returns the heap's free pages to the system; costs a few milliseconds, so call it off the frame.</summary>
    public static void Trim()
    {
        if (unavailable) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
