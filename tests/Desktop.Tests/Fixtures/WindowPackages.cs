using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>
/// Makes a fresh Debian machine ready for the window tests: when Xvfb or the software GL is missing and the tests run
/// as root, runs <c>scripts/setup-linux.sh</c> once, with a log line. As another user it does nothing, and the display
/// and window checks say in one line what to install.
/// </summary>
internal static class WindowPackages
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    private static readonly Lock Once = new();
    private static bool checkedOnce;

    /// <summary>Installs the missing packages when it can; tests that ask at the same time wait for the one check.</summary>
    public static void EnsureInstalled()
    {
        using var scope = Once.EnterScope();
        if (checkedOnce || !OperatingSystem.IsLinux() || !File.Exists("/usr/bin/dpkg")) return;
        checkedOnce = true;
        if (FindScript() is not { } script || Run(script, "--check").ExitCode == 0 || geteuid() != 0) return;
        Console.Error.WriteLine($"window tests: Xvfb or the software GL is missing; running {script} as root to install them");
        var (code, output) = Run(script, null);
        if (code != 0) throw new InvalidOperationException($"{script} failed (exit code {code}): {output}");
    }

    // The script sits in the repository the tests were built from, some folders above the test assembly.
    private static string? FindScript()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var script = Path.Combine(folder.FullName, "scripts", "setup-linux.sh");
            if (File.Exists(script)) return script;
        }
        return null;
    }

    private static (int ExitCode, string Output) Run(string script, string? argument)
    {
        var info = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true, UseShellExecute = false };
        info.ArgumentList.Add(script);
        if (argument is not null) info.ArgumentList.Add(argument);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("bash did not start");
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{script} did not end within {Patience.TotalMinutes:F0} minutes");
        }
        process.WaitForExit();
        return (process.ExitCode, (output.Result + errors.Result).Trim());
    }

    [DllImport("libc")]
    private static extern uint geteuid();
}
