/*
 * Checks how RegularFile treats what it finds at a data file's path, using real pipes, folders,
 * links, a device and a huge sparse file made in a temporary folder. Make builds the obstacle,
 * then reading and opening for append are each run under a time limit, and KeepAside moves the
 * obstacle away using the reason the read gave. A second test covers ordinary files, reached
 * directly or through a link.
 */
using System.Diagnostics;

namespace Foldway.Engine.Tests.Storage;

/// <summary>What stands where a data file belongs: anything but an ordinary file of a sane size is refused at once.</summary>
[Collection("Engine")]
public sealed class RegularFileTests : IDisposable
{
    private const int MostBytes = 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The second value is a fragment that the refusal's reason must contain; a link is judged by
    /// what it points to, so it shares the fragment of its target.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "pipe", "pipe" },
        { "link to a pipe", "pipe" },
        { "folder", "folder" },
        { "link to a folder", "folder" },
        { "link to /dev/zero", "device" },
        { "sparse 20 GB", "bytes" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public async Task A_damaged_file_is_refused_without_waiting_and_kept_aside_with_one_line(string kind, string why)
    {
        var path = folder.File("data.dat");
        Make(kind, path);
        using var log = new LogCapture();

        // Opening a pipe that has no writer can block forever, so the call runs on another thread
        // and is raced against a delay; a regression then fails with a message instead of hanging
        // the run.
        var read = Task.Run(() => (RegularFile.TryReadBytes(path, MostBytes, out var bytes, out var whyNot), bytes, whyNot));
        Assert.True(await Task.WhenAny(read, Task.Delay(Patience)) == read, $"the read waited on the {kind}");
        var (readOk, readBytes, readWhy) = await read;
        var append = Task.Run(() => (RegularFile.TryOpenAppend(path, out var stream, out var whyNot), stream, whyNot));
        Assert.True(await Task.WhenAny(append, Task.Delay(Patience)) == append, $"opening for append waited on the {kind}");
        var (appendOk, stream, appendWhy) = await append;

        Assert.False(readOk);
        Assert.Empty(readBytes);
        Assert.Contains(why, readWhy);
        // The sparse file is an ordinary file, refused for reading only because it exceeds
        // MostBytes, so opening it for append succeeds while the other kinds are refused there
        // too.
        Assert.Equal(why == "bytes", appendOk);
        stream?.Dispose();
        if (!appendOk) Assert.Contains(why, appendWhy);

        // The name must be free afterwards and the obstacle must still exist under the returned
        // path, with one warning carrying both the file name and the reason.
        var aside = RegularFile.KeepAside(path, readWhy, TimeProvider.System);
        Assert.False(Path.Exists(path));
        Assert.True(Path.Exists(aside));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("data.dat", line.Message);
        Assert.Contains(readWhy, line.Message);
    }

    [Fact]
    public void An_ordinary_file_reads_whole_and_opens_for_append_at_its_end_and_a_link_to_one_is_followed()
    {
        var path = folder.File("data.dat");
        // The first three bytes are the UTF-8 byte order mark, which the text read must drop: five
        // bytes on disk give "ok".
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, (byte)'o', (byte)'k']);
        File.CreateSymbolicLink(folder.File("link.dat"), path);

        Assert.True(RegularFile.TryReadText(folder.File("link.dat"), MostBytes, out var text, out _));
        Assert.Equal("ok", text);
        Assert.True(RegularFile.TryOpenAppend(path, out var stream, out _));
        using (stream) stream!.Write("!"u8);
        Assert.Equal("ok!", File.ReadAllText(path));
        Assert.True(RegularFile.TryOpenAppend(folder.File("new.dat"), out var created, out _));
        created!.Dispose();
        Assert.True(File.Exists(folder.File("new.dat")));
    }

    private void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe": MakePipe(path); break;
            case "link to a pipe": MakePipe(folder.File("pipe")); File.CreateSymbolicLink(path, folder.File("pipe")); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "link to a folder": Directory.CreateDirectory(folder.File("inner")); Directory.CreateSymbolicLink(path, folder.File("inner")); break;
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            default:
                // Only the length is set and no data is written, so a file system with sparse
                // files does not need 20 GB of space.
                using (var sparse = File.Create(path)) sparse.SetLength(20L * 1024 * 1024 * 1024);
                break;
        }
    }

    private static void MakePipe(string path)
    {
        using var process = Process.Start("mkfifo", [path]);
        process.WaitForExit();
        // A missing pipe would make the test check something else, so a failed mkfifo stops it
        // here.
        Assert.Equal(0, process.ExitCode);
    }
}
