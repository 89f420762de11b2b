using System.Diagnostics;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps;

/// <summary>Entries of a content bundle that are no ordinary file: each is logged and skipped, and start-up never waits on one.</summary>
[Collection("Game")]
public sealed class BundleEntryTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    [InlineData("link to a folder")]
    [InlineData("too large")]
    public async Task The_entry_is_logged_and_skipped_and_the_rest_of_the_bundle_is_read(string kind)
    {
        var bundle = Path.Combine(bed.Root, "bundle");
        bed.WriteFile("bundle/a.json", "{ \"Good\": [ { \"unnyId\": \"0\" } ] }");
        var odd = Path.Combine(bundle, "odd.json");
        switch (kind)
        {
            case "pipe": MakePipe(odd); break;
            case "link to a pipe": MakePipe(Path.Combine(bed.Root, "pipe")); File.CreateSymbolicLink(odd, Path.Combine(bed.Root, "pipe")); break;
            case "device": File.CreateSymbolicLink(odd, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(odd); break;
            case "link to a folder": Directory.CreateSymbolicLink(odd, bed.Root); break;
            default: File.WriteAllText(odd, "{ \"Big\": [ { \"text\": \"" + new string('x', ContentBundleReader.MostBytes) + "\" } ] }"); break;
        }

        // Started on its own thread so that a start-up stuck on the entry fails the test instead of hanging the run.
        var start = Task.Run(() => bed.BootReady(bed.Options(bundle: bundle)));
        bool finished = await Task.WhenAny(start, Task.Delay(Patience)) == start;
        if (!finished && File.Exists(odd)) Release(odd);
        Assert.True(finished, $"start-up waited on the {kind}");

        var content = LiveOpsContent.Service.Content;
        Assert.True(content.HasTable("Good"));
        Assert.False(content.HasTable("Big"));
        var line = Assert.Single(bed.Lines, l => l.Message.Contains("odd.json", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("skipped", line.Message);
    }

    private static void MakePipe(string path)
    {
        using var process = Process.Start("mkfifo", [path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    // A reader blocked on the pipe goes on once a writer comes and goes.
    private static void Release(string pipe)
    {
        using var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write);
    }
}
