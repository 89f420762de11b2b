using System.Diagnostics;

namespace Foldway.Desktop.Tests.Hosting;

/// <summary>The game under a tight open-file limit, as some desktops and sandboxes set it.</summary>
[Collection(WindowCollection.Name)]
public sealed class FewFileHandlesTests(WindowFixture window)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly WindowFixture display = window;

    // With 80 handles the runtime, the window and the game's files come close to the limit; whatever else runs short,
    // the log must never be what ends the game (it once died opening standard error for its first line).
    [Fact]
    public async Task Eighty_file_handles_never_end_the_game_through_its_log()
    {
        _ = display;
        using var scratch = new GameProcess.Scratch();
        var info = new ProcessStartInfo("bash") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add("-c");
        info.ArgumentList.Add("ulimit -n 80 && exec dotnet \"$0\" --data-dir \"$1\" --frames 30");
        info.ArgumentList.Add(GameProcess.Executable);
        info.ArgumentList.Add(scratch.Path);
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = await process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience), "the game did not end");
        await output;

        Assert.DoesNotContain("ConsolePal", errors);
        Assert.DoesNotContain("Foldway.Engine.Diagnostics.Log.", errors);
    }
}
