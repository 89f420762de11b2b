using System.Diagnostics;

namespace Foldway.Engine.Tests.Fixtures;

/// <summary>
/// Makes a file or folder unwritable for this process while it lives. Permission bits do not stop the super-user, so
/// under it the path is also marked immutable, which a container without that capability refuses: then
/// <see cref="Effective"/> is false and the path stays writable.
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
        Effective = !Environment.IsPrivilegedProcess || Attributes("+i");
    }

    /// <summary>Whether this process really cannot write the path now.</summary>
    public bool Effective { get; }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess && Effective) Attributes("-i");
        File.SetUnixFileMode(path, mode);
    }

    private bool Attributes(string change)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("chattr") { ArgumentList = { change, path }, RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
