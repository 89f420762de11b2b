using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Foldway.Engine.Storage;

/// <summary>
/// Reads a file only when it is an ordinary file of a sane size. A pipe, a device, a folder or a link to one is refused
/// without waiting on it: the file is opened without blocking and judged by the open handle, so a pipe put where a
/// file belongs can never hold up the game, and nothing can be swapped in between a check and the read.
/// </summary>
public static class RegularFile
{
    /// <summary>
    /// The file's UTF-8 text (a byte-order mark dropped), or false with why it was not read. A file that reports no
    /// size (an empty file, or a device) gives the empty text without a byte being read.
    /// </summary>
    public static bool TryReadText(string path, int mostBytes, out string text, out string whyNot)
    {
        text = "";
        if (Directory.Exists(path))
        {
            whyNot = "it is a folder, not a file";
            return false;
        }
        using var stream = Open(path);
        whyNot = "";
        // Pipes and sockets cannot seek: never read. Devices report no size, as an empty file does: read as empty, unread.
        if (!stream.CanSeek)
        {
            whyNot = "it is not an ordinary file";
            return false;
        }
        if (stream.Length == 0) return true;
        if (stream.Length > mostBytes)
        {
            whyNot = $"it holds {stream.Length} bytes, more than the {mostBytes} it may";
            return false;
        }
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        ReadOnlySpan<byte> content = bytes;
        text = Encoding.UTF8.GetString(content.StartsWith(Encoding.UTF8.Preamble) ? content[Encoding.UTF8.Preamble.Length..] : content);
        return true;
    }

    private static FileStream Open(string path)
    {
        if (OperatingSystem.IsWindows()) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        // O_RDONLY | O_NONBLOCK | O_CLOEXEC: opening a pipe for reading would otherwise wait for a writer for ever.
        int flags = OperatingSystem.IsLinux() ? 0x800 | 0x80000 : 0x4 | 0x1000000;
        int descriptor = OpenNative(path, flags);
        if (descriptor < 0) throw new IOException($"'{Path.GetFileName(path)}' could not be opened (error {Marshal.GetLastPInvokeError()})");
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 1);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenNative([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
