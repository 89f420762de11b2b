using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Foldway.Engine.Storage;

/// <summary>
/// Opens a file without ever waiting on it and tells what the opened thing is: a pipe opened for reading or writing
/// returns at once instead of waiting for its other end, and the kind is read from the open handle, so nothing can be
/// swapped in between the check and the use.
/// </summary>
internal static class FileKind
{
    private const int RegularType = 0x8000;
    private const int TypeMask = 0xF000;

    /// <summary>
    /// Opens <paramref name="path"/> for reading without blocking. None, with why, for what cannot be opened so;
    /// a missing or unopenable file throws <see cref="IOException"/>.
    /// </summary>
    public static SafeFileHandle? OpenRead(string path, out string whyNot) =>
        // O_RDONLY | O_NONBLOCK | O_CLOEXEC
        Open(path, OperatingSystem.IsLinux() ? 0x800 | 0x80000 : 0x4 | 0x1000000, out whyNot);

    /// <summary>
    /// Opens (creating it) <paramref name="path"/> for writing without blocking and without truncating it. None, with
    /// why, for a pipe nobody reads or a folder; other failures throw <see cref="IOException"/>.
    /// </summary>
    public static SafeFileHandle? OpenWrite(string path, out string whyNot)
    {
        whyNot = "";
        // O_WRONLY | O_CREAT | O_NONBLOCK | O_CLOEXEC; elsewhere the system's own open, with the kind checked first.
        return OperatingSystem.IsLinux()
            ? Open(path, 0x1 | 0x40 | 0x800 | 0x80000, out whyNot)
            : File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
    }

    /// <summary>
    /// Why the opened <paramref name="handle"/> is no ordinary file, or none when it is one. Where the system cannot be
    /// asked, a handle that cannot seek (a pipe, a socket) is refused.
    /// </summary>
    public static string? WhyNotRegular(SafeFileHandle handle, bool canSeek)
    {
        if (!OperatingSystem.IsLinux()) return canSeek ? null : "it is not an ordinary file";
        Span<byte> status = stackalloc byte[256];
        // statx(fd, "", AT_EMPTY_PATH, STATX_TYPE): its layout is the same on every Linux architecture.
        if (Statx((int)handle.DangerousGetHandle(), "", 0x1000, 0x1, ref MemoryMarshal.GetReference(status)) != 0)
            return canSeek ? null : "it is not an ordinary file";
        int type = BitConverter.ToUInt16(status[28..30]) & TypeMask;
        return type switch
        {
            RegularType => null,
            0x4000 => "it is a folder, not a file",
            0x1000 => "it is a pipe, not an ordinary file",
            0x2000 or 0x6000 => "it is a device, not an ordinary file",
            _ => "it is not an ordinary file",
        };
    }

    private static SafeFileHandle? Open(string path, int flags, out string whyNot)
    {
        whyNot = "";
        if (OperatingSystem.IsWindows()) return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        int descriptor = OpenNative(path, flags, 0x1B6);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        // ENXIO: a pipe opened for writing with no reader; EISDIR: a folder opened for writing.
        whyNot = error switch { 6 => "it is a pipe, not an ordinary file", 21 => "it is a folder, not a file", _ => "" };
        if (whyNot.Length == 0) throw new IOException($"'{Path.GetFileName(path)}' could not be opened (error {error})");
        return null;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenNative([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte status);
}
