/*
 * Checks that AtomicFile replaces files whole, keeps the old contents when a write fails, and does
 * not hang on named pipes. The tests rely on its temporary file being the target path plus ".tmp",
 * and obstruct that name to provoke failures. Files live in a TempFolder that is disposed after
 * each test. The pipe tests start the mkfifo program, so they need a Unix-like system.
 */
namespace Foldway.Engine.Tests.Storage;

[Collection("Engine")]
public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_write_replaces_the_old_contents_and_leaves_no_temporary_file()
    {
        var path = folder.File(Path.Combine("new", "EventPersonalData.dat"));

        AtomicFile.WriteAllText(path, "first, and longer than the second");
        // The second text is shorter, so leftover bytes of the first would show up in the reading.
        AtomicFile.WriteAllText(path, "zweite Fassung ✓");

        Assert.True(AtomicFile.TryReadAllText(path, out var text));
        Assert.Equal("zweite Fassung ✓", text);
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
        // 0xEF is the first byte of a UTF-8 byte order mark; the file must start with the text
        // itself.
        Assert.NotEqual(0xEF, File.ReadAllBytes(path)[0]);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_whole()
    {
        var path = folder.File("state.dat");
        AtomicFile.WriteAllBytes(path, [1, 2, 3]);
        // A folder under the temporary name keeps the file from being created there, so the write
        // fails before it touches the target.
        Directory.CreateDirectory(path + ".tmp");
        using var log = new LogCapture();

        Assert.ThrowsAny<Exception>(() => AtomicFile.WriteAllBytes(path, [9, 9]));

        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
    }

    [Fact]
    public void Reading_a_missing_file_answers_false_and_empty_text()
    {
        Assert.False(AtomicFile.TryReadAllText(folder.File("missing.json"), out var text));
        Assert.Equal("", text);
    }

    [Fact]
    public void A_pipe_where_a_record_belongs_is_logged_and_reads_as_nothing_without_waiting_for_a_writer()
    {
        var path = folder.File("EventPersonalData.dat");
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
        using var log = new LogCapture();

        // Opening a pipe for reading normally blocks until a writer appears, and none does here; a
        // plain open would hang the test.
        Assert.False(AtomicFile.TryReadAllText(path, out var text));

        Assert.Equal("", text);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("not an ordinary file", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_pipe_under_the_temporary_name_does_not_hold_up_the_write()
    {
        var path = folder.File("receipts.json");
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path + ".tmp"])) mkfifo.WaitForExit();

        // Runs on another thread because opening a pipe for writing can block until someone reads;
        // the ten-second limit turns such a hang into a failed assertion.
        var write = Task.Run(() => AtomicFile.WriteAllText(path, "{}"));
        bool finished = await Task.WhenAny(write, Task.Delay(TimeSpan.FromSeconds(10))) == write;
        // Opening the read end releases a stuck writer, so the background task does not outlive
        // the test.
        if (!finished) using (new FileStream(path + ".tmp", FileMode.Open, FileAccess.Read)) { }

        Assert.True(finished, "the write waited on the pipe");
        Assert.Equal("{}", File.ReadAllText(path));
    }
}
