using System.Diagnostics;

namespace Foldway.Engine.Tests.Storage;

/// <summary>
/// Makes a file or folder unwritable for this process while it lives. Permission bits do not stop the super-user, so
/// under it the path is also marked immutable.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyPath : IDisposable
{
    private readonly string path;
    private readonly UnixFileMode mode;

    public ReadOnlyPath(string path)
    {
        this.path = path;
        mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, Directory.Exists(path) ? UnixFileMode.UserRead | UnixFileMode.UserExecute : UnixFileMode.UserRead);
        if (Environment.IsPrivilegedProcess) Attributes("+i");
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess) Attributes("-i");
        File.SetUnixFileMode(path, mode);
    }

    private void Attributes(string change)
    {
        using var process = Process.Start(new ProcessStartInfo("chattr") { ArgumentList = { change, path }, RedirectStandardError = true })!;
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"chattr {change} {path}: {process.StandardError.ReadToEnd()}");
    }
}
