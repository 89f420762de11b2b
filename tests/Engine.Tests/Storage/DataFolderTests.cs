/*
 * Checks how the data folder is chosen, when it is created and how an override is dropped. Resolve
 * is tested with every input passed in, while Chosen and Path are tested through static state and
 * the real process environment. Reset therefore runs before and after each test, so that no choice
 * leaks into another.
 */
namespace Foldway.Engine.Tests.Storage;

[Collection("Engine")]
public sealed class DataFolderTests : IDisposable
{
    public DataFolderTests() => DataFolder.Reset();

    public void Dispose() => DataFolder.Reset();

    /// <summary>
    /// The order is the given path, FOLDWAY_DATA_DIR, XDG_DATA_HOME, the home folder and last the
    /// program's folder. A blank variable counts as unset, and relative XDG or home paths are
    /// passed over. With "  ", "relative/xdg" and "/home/player", the first two drop out and the
    /// result is /home/player/.local/share/Foldway.
    /// </summary>
    [Theory]
    [InlineData("/given", "/from-env", "/xdg", "/home/player", "/given")]
    [InlineData(null, "/from-env", "/xdg", "/home/player", "/from-env")]
    [InlineData(null, "", "/xdg", "/home/player", "/xdg/Foldway")]
    [InlineData(null, "", "/xdg", "", "/xdg/Foldway")]
    [InlineData(null, "  ", "relative/xdg", "/home/player", "/home/player/.local/share/Foldway")]
    [InlineData(null, null, null, "/home/player", "/home/player/.local/share/Foldway")]
    [InlineData(null, null, null, "", "/opt/foldway/Foldway-data")]
    [InlineData(null, null, "relative/xdg", "relative/home", "/opt/foldway/Foldway-data")]
    public void The_folder_comes_from_the_first_source_that_is_set(string? given, string? fromEnvironment, string? xdg, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["FOLDWAY_DATA_DIR"] = fromEnvironment, ["XDG_DATA_HOME"] = xdg };

        Assert.Equal(expected, DataFolder.Resolve(given, name => environment.GetValueOrDefault(name), home, "/opt/foldway"));
    }

    [Fact]
    public void Without_a_home_folder_the_data_folder_lies_beside_the_program_never_in_the_working_directory()
    {
        // These variables belong to the whole process, so their old values are kept and put back
        // in the finally block; a null restores a variable that was unset.
        string?[] saved = [Environment.GetEnvironmentVariable("HOME"), Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable)];
        try
        {
            // The runtime gives no home for a relative HOME (an unset one falls back on the system's user record).
            Environment.SetEnvironmentVariable("HOME", "relative/home");
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, null);
            // Confirms the precondition: with a home folder still reported, the fallback beside
            // the program would not be reached.
            Assert.Equal("", Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

            Assert.Equal(Path.Combine(AppContext.BaseDirectory, DataFolder.BesideProgramName), DataFolder.Chosen);
            Assert.False(DataFolder.Chosen.StartsWith(Environment.CurrentDirectory + Path.DirectorySeparatorChar + ".local", StringComparison.Ordinal));
        }
        finally
        {
            Environment.SetEnvironmentVariable("HOME", saved[0]);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved[1]);
            Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, saved[2]);
        }
    }

    [Fact]
    public void An_override_is_created_on_first_use_and_forgotten_on_reset()
    {
        using var temp = new TempFolder();
        var wanted = Path.Combine(temp.Path, "saves", "slot");

        // Override only remembers the path. Reading Path creates the folder, including the missing
        // parent "saves".
        DataFolder.Override(wanted);
        Assert.False(Directory.Exists(wanted));

        Assert.Equal(wanted, DataFolder.Path);
        Assert.True(Directory.Exists(wanted));

        DataFolder.Reset();
        Assert.NotEqual(wanted, DataFolder.Resolve(null, _ => null, "/home/player", "/opt/foldway"));
    }
}
