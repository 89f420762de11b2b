using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Foldway.Engine.Storage;

/// <summary>The Unix lock on a folder: an advisory <c>flock</c> held on a read-only handle to the folder itself.</summary>
internal static class FolderLock
{
    private const int LockExclusive = 2, LockNoWait = 4;

    /// <summary>The open, locked handle; null when another handle holds the lock. Throws when the folder cannot be locked at all.</summary>
    public static SafeFileHandle? TryTake(string folder)
    {
        // O_RDONLY | O_CLOEXEC, so a program the game starts never inherits the lock.
        int flags = OperatingSystem.IsLinux() ? 0x80000 : OperatingSystem.IsMacOS() ? 0x1000000 : 0x100000;
        int descriptor = Open(folder, flags);
        if (descriptor < 0) throw new IOException($"the folder could not be opened (error {Marshal.GetLastPInvokeError()})");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Flock(descriptor, LockExclusive | LockNoWait) == 0) return handle;
        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        // EWOULDBLOCK: held by another handle, in this process or another.
        if (error == (OperatingSystem.IsLinux() ? 11 : 35)) return null;
        throw new IOException($"the folder could not be locked (error {error})");
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int descriptor, int operation);
}
