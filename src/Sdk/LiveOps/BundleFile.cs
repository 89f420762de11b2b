using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Foldway.Sdk.LiveOps;

/// <summary>
/// Reads one file of a content bundle only when it is an ordinary file of a sane size. A pipe, a device, a folder or a
/// link to one is refused without waiting on it: the file is opened without blocking and judged by the open handle,
/// so a pipe put in the bundle can never hold up start-up, and nothing can be swapped in between a check and the read.
/// </summary>
internal static class BundleFile
{
    /// <summary>The largest bundle file read, in bytes; the shipped ones are a few hundred.</summary>
    public const int MostBytes = 4 * 1024 * 1024;

    /// <summary>The file's text, or false with why it was not read.</summary>
    public static bool TryRead(string path, out string text, out string whyNot)
    {
        text = "";
        if (Directory.Exists(path))
        {
            whyNot = "it is a folder, not a file";
            return false;
        }
        using var stream = Open(path);
        // Pipes and sockets cannot seek; devices and other special files report no size. Neither is a bundle file.
        if (!stream.CanSeek || stream.Length == 0)
        {
            whyNot = stream.CanSeek ? "it is empty or not an ordinary file" : "it is not an ordinary file";
            return false;
        }
        if (stream.Length > MostBytes)
        {
            whyNot = $"it holds {stream.Length} bytes, more than the {MostBytes} a bundle file may";
            return false;
        }
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        ReadOnlySpan<byte> content = bytes;
        text = Encoding.UTF8.GetString(content.StartsWith(Encoding.UTF8.Preamble) ? content[Encoding.UTF8.Preamble.Length..] : content);
        whyNot = "";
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
