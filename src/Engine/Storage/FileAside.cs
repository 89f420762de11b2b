using System.Globalization;

namespace Foldway.Engine.Storage;

/// <summary>
/// Keeps an unreadable file out of the way without losing it: the file is renamed with a time-stamp
/// suffix next to where it was, so a fresh one can take its place and the old bytes stay for inspection.
/// </summary>
public static class FileAside
{
    /// <summary>
    /// Renames <paramref name="path"/> (and each existing companion file named path + suffix) to
    /// path + ".unreadable-" + UTC time stamp (+ the same suffix). Returns the new path of the main file,
    /// or none when it did not exist.
    /// </summary>
    public static string? MoveAside(string path, TimeProvider clock, params string[] companionSuffixes)
    {
        ArgumentNullException.ThrowIfNull(clock);
        var stamp = clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.unreadable-{stamp}";
        for (var n = 2; Exists(aside, companionSuffixes); n++) aside = $"{path}.unreadable-{stamp}-{n}";

        foreach (var suffix in companionSuffixes)
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
        // A folder or a link (even a dangling one) under the file's name is moved aside too; a link itself is renamed, not its target.
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else if (File.Exists(path) || new FileInfo(path).LinkTarget is not null) File.Move(path, aside);
        else return null;
        return aside;
    }

    private static bool Exists(string candidate, string[] suffixes) =>
        Path.Exists(candidate) || Array.Exists(suffixes, s => File.Exists(candidate + s));
}
