namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>
/// Saves that several tours start from, made by one boot in a test run and copied into each tour's own data folder:
/// a fresh install (seed 5, game time five times the wall clock) played to its first dealt board and quit. The copy
/// holds the boot's painted sprites too, so a tour's own start is quicker. Its wall-clock stamps are from the boot,
/// minutes at most before the tour, well inside the game's half-hour refill clock.
/// </summary>
internal static class SharedBoot
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly Lazy<string> FreshBoard = new(BootFreshBoard);

    /// <summary>
    /// Copies the first dealt board's saves into <paramref name="dataDir"/>, which must not exist yet. The first
    /// caller boots the game on the display it leased (<see cref="TourDisplay"/>); later ones wait for that boot.
    /// </summary>
    public static void CopyFreshBoardTo(string dataDir) => Copy(new DirectoryInfo(FreshBoard.Value), dataDir);

    private static string BootFreshBoard()
    {
        var folder = Directory.CreateTempSubdirectory("foldway-shared-boot-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        var data = Path.Combine(folder, "saves");
        var script = Path.Combine(folder, "boot.txt");
        File.WriteAllText(script, "wait-until-scene standardBoard 60\nwait-seconds 3\nquit\n");
        var run = GameProcess.RunIn(folder, Patience, "--data-dir", data, "--input-script", script, "--time-scale", "5", "--seed", "5");
        if (run.ExitCode != 0) throw new InvalidOperationException($"the shared boot ended with exit code {run.ExitCode}: {run.Errors}");
        return data;
    }

    private static void Copy(DirectoryInfo from, string to)
    {
        if (Directory.Exists(to)) throw new InvalidOperationException($"{to} already exists");
        Directory.CreateDirectory(to);
        foreach (var file in from.GetFiles()) file.CopyTo(Path.Combine(to, file.Name));
        foreach (var folder in from.GetDirectories()) Copy(folder, Path.Combine(to, folder.Name));
    }
}
