using System.Text;

namespace Foldway.Engine.Storage;

/// <summary>
/// The one way the game opens its own files in the data folder. A file is used only when it is an ordinary file of
/// at most the size its reader allows: a pipe, a device, a folder or a link to one is refused without waiting on it
/// (it is opened without blocking and judged by the open handle), and nothing larger than the cap is read. A refused
/// file can be kept aside with <see cref="KeepAside"/>, logged once, so the game goes on without it.
/// </summary>
public static class RegularFile
{
    /// <summary>
    /// The file's UTF-8 text (a byte-order mark dropped), or false with why it was not read. A missing file or one that
    /// cannot be opened throws <see cref="IOException"/>.
    /// </summary>
    public static bool TryReadText(string path, int mostBytes, out string text, out string whyNot)
    {
        text = "";
        if (!TryReadBytes(path, mostBytes, out var bytes, out whyNot)) return false;
        ReadOnlySpan<byte> content = bytes;
        text = Encoding.UTF8.GetString(content.StartsWith(Encoding.UTF8.Preamble) ? content[Encoding.UTF8.Preamble.Length..] : content);
        return true;
    }

    /// <summary>
    /// The file's bytes, or false with why it was not read (no ordinary file, or more than <paramref name="mostBytes"/>).
    /// A missing file or one that cannot be opened throws <see cref="IOException"/>.
    /// </summary>
    public static bool TryReadBytes(string path, int mostBytes, out byte[] bytes, out string whyNot)
    {
        bytes = [];
        if (Directory.Exists(path))
        {
            whyNot = "it is a folder, not a file";
            return false;
        }
        if (FileKind.OpenRead(path, out whyNot) is not { } handle) return false;
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 1);
        if (FileKind.WhyNotRegular(stream.SafeFileHandle, stream.CanSeek) is { } why)
        {
            whyNot = why;
            return false;
        }
        whyNot = "";
        long length = stream.Length;
        if (length > mostBytes)
        {
            whyNot = $"it holds {length} bytes, more than the {mostBytes} it may";
            return false;
        }
        bytes = new byte[length];
        int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read < bytes.Length) bytes = bytes[..read];
        return true;
    }

    /// <summary>
    /// Opens <paramref name="path"/> for appending, creating it, positioned at its end; false with why not when what is
    /// there is no ordinary file. Other failures throw <see cref="IOException"/>.
    /// </summary>
    public static bool TryOpenAppend(string path, out FileStream? stream, out string whyNot)
    {
        stream = null;
        whyNot = "";
        if (Directory.Exists(path))
        {
            whyNot = "it is a folder, not a file";
            return false;
        }
        if (!OperatingSystem.IsLinux() && File.Exists(path) && !Seekable(path))
        {
            whyNot = "it is not an ordinary file";
            return false;
        }
        if (FileKind.OpenWrite(path, out whyNot) is not { } handle) return false;
        var opened = new FileStream(handle, FileAccess.Write, bufferSize: 0);
        if (FileKind.WhyNotRegular(opened.SafeFileHandle, opened.CanSeek) is { } why)
        {
            opened.Dispose();
            whyNot = why;
            return false;
        }
        opened.Seek(0, SeekOrigin.End);
        stream = opened;
        return true;
    }

    /// <summary>
    /// Logs, in one line, that <paramref name="path"/> is not used and why, and renames it aside (see
    /// <see cref="FileAside"/>) so that a fresh file can take its place. Returns the path it was kept as, or none when
    /// it could not be moved (also said in the line).
    /// </summary>
    public static string? KeepAside(string path, string whyNot, TimeProvider clock)
    {
        try
        {
            var aside = FileAside.MoveAside(path, clock);
            Log.Warning($"'{path}' is not used ({whyNot}); kept as '{Path.GetFileName(aside)}'");
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{path}' is not used ({whyNot}) and could not be moved aside: {exception.Message}");
            return null;
        }
    }

    private static bool Seekable(string path)
    {
        if (FileKind.OpenRead(path, out _) is not { } handle) return false;
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 1);
        return stream.CanSeek;
    }
}
