using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>
/// An X display for window tests: the one in DISPLAY, or an Xvfb server of our own, started on a free display
/// number and stopped when disposed.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? server;

    private VirtualDisplay(Process? server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>The display name, such as ":99".</summary>
    public string Name { get; }

    /// <summary>Uses DISPLAY when set, else starts Xvfb and points DISPLAY at it.</summary>
    public static VirtualDisplay Ensure()
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current)) return new VirtualDisplay(null, current);
        var own = StartOwn() ?? throw new InvalidOperationException(
            "window tests need an X display: DISPLAY is unset and Xvfb was not found; install the package xvfb (bash scripts/setup-linux.sh)");
        Environment.SetEnvironmentVariable("DISPLAY", own.Name);
        SetNativeEnvironment("DISPLAY", own.Name, 1);
        return own;
    }

    /// <summary>Starts an Xvfb server of our own on a free display number, leaving DISPLAY as it is; none without Xvfb.</summary>
    public static VirtualDisplay? StartOwn()
    {
        if (FindOnPath("Xvfb") is not { } exe) return null;
        // -displayfd makes Xvfb pick a free display and print its number once it accepts clients; the screen holds a
        // whole 1080x1920 window, as pixels outside it are never drawn.
        var info = new ProcessStartInfo(exe, "-displayfd 1 -screen 0 2048x2048x24 -nolisten tcp")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        var process = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(30)) || !int.TryParse(line.Result, out var number))
        {
            process.Kill();
            throw new InvalidOperationException("Xvfb started but reported no display");
        }
        return new VirtualDisplay(process, $":{number}");
    }

    /// <summary>Stops the server this instance started, if any.</summary>
    public void Dispose()
    {
        if (server is not { HasExited: false }) return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    /// <summary>The program <paramref name="name"/> on PATH, or none.</summary>
    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);

    // The native window library reads the process environment, which Environment.SetEnvironmentVariable does not change.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeEnvironment([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
