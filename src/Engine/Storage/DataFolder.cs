namespace Foldway.Engine.Storage;

/// <summary>
/// The game's persistent data folder, where saves live. Chosen in this order: the host's override
/// (its --data-dir), the environment variable FOLDWAY_DATA_DIR, $XDG_DATA_HOME/Foldway, ~/.local/share/Foldway, and
/// without a home folder (HOME unset or not an absolute path) the folder "Foldway-data" beside the program; never
/// the working directory. Created on first use.
/// </summary>
public static class DataFolder
{
    /// <summary>Environment variable that names the data folder.</summary>
    public const string EnvironmentVariable = "FOLDWAY_DATA_DIR";

    private static string? overridePath;
    private static string? resolved;

    /// <summary>The full path of the data folder; the folder exists once this returns.</summary>
    public static string Path
    {
        get
        {
            if (resolved != null) return resolved;
            var path = Chosen;
            Directory.CreateDirectory(path);
            return resolved = path;
        }
    }

    /// <summary>The folder the rules pick now, without creating it.</summary>
    public static string Chosen => resolved ?? Resolve(overridePath, Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), AppContext.BaseDirectory);

    /// <summary>The folder used when there is no home folder: beside the program.</summary>
    public const string BesideProgramName = "Foldway-data";

    /// <summary>Uses <paramref name="path"/> as the data folder from now on, before any other source.</summary>
    public static void Override(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        overridePath = path;
        resolved = null;
    }

    /// <summary>Forgets the override and the resolved folder.</summary>
    internal static void Reset()
    {
        overridePath = null;
        resolved = null;
    }

    /// <summary>The folder the rules pick, without touching the disk.</summary>
    internal static string Resolve(string? overrideValue, Func<string, string?> environment, string home, string programFolder)
    {
        if (!string.IsNullOrWhiteSpace(overrideValue)) return System.IO.Path.GetFullPath(overrideValue);
        var fromVariable = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromVariable)) return System.IO.Path.GetFullPath(fromVariable);
        // A relative XDG_DATA_HOME is invalid by the XDG rules and is ignored.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg)) return System.IO.Path.Combine(System.IO.Path.GetFullPath(xdg), "Foldway");
        // The runtime answers an empty home when HOME is unset or relative; a relative path would land in the working directory.
        if (!string.IsNullOrWhiteSpace(home) && System.IO.Path.IsPathRooted(home)) return System.IO.Path.GetFullPath(System.IO.Path.Combine(home, ".local", "share", "Foldway"));
        return System.IO.Path.GetFullPath(System.IO.Path.Combine(programFolder, BesideProgramName));
    }
}
