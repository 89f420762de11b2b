namespace Foldway.Sdk.Analytics;

/// <summary>
/// The event log on disk, kept to a bounded size: once it passes <see cref="RotateAt"/> it becomes the one old file
/// (path + ".1", replacing the previous old one) and a new log is started, so a long session never fills the disk.
/// Only an ordinary file is written to (see <see cref="RegularFile"/>).
/// </summary>
internal sealed class AnalyticsLogFile : IDisposable
{
    /// <summary>The size in bytes past which the log is rotated.</summary>
    public const long RotateAt = 4L * 1024 * 1024;

    private readonly string path;
    private FileStream stream;

    public AnalyticsLogFile(string path)
    {
        this.path = path;
        stream = Open(path);
    }

    /// <summary>The name of the one old file kept beside <paramref name="path"/>.</summary>
    public static string OldPath(string path) => path + ".1";

    /// <summary>Appends <paramref name="bytes"/> in one write, then rotates when the log has grown past the limit.</summary>
    public void Append(ReadOnlySpan<byte> bytes)
    {
        stream.Write(bytes);
        if (stream.Position < RotateAt) return;
        stream.Dispose();
        File.Move(path, OldPath(path), overwrite: true);
        stream = Open(path);
    }

    public void Dispose() => stream.Dispose();

    // No stream buffer: each gathered batch goes to the system in one write, with no flush of its own. A pipe, a
    // device or a folder where the log belongs is kept aside and a fresh log started, so a write never waits on one.
    private static FileStream Open(string path)
    {
        if (RegularFile.TryOpenAppend(path, out var stream, out var whyNot)) return stream!;
        RegularFile.KeepAside(path, whyNot, TimeProvider.System);
        if (RegularFile.TryOpenAppend(path, out stream, out whyNot)) return stream!;
        throw new IOException($"the event log '{path}' could not be opened ({whyNot})");
    }
}
