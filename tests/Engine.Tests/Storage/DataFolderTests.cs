namespace Foldway.Engine.Tests.Storage;

[Collection("Engine")]
public sealed class DataFolderTests : IDisposable
{
    public DataFolderTests() => DataFolder.Reset();

    public void Dispose() => DataFolder.Reset();

    [Theory]
    [InlineData("/given", "/from-env", "/xdg", "/given")]
    [InlineData(null, "/from-env", "/xdg", "/from-env")]
    [InlineData(null, "", "/xdg", "/xdg/Foldway")]
    [InlineData(null, "  ", "relative/xdg", "/home/player/.local/share/Foldway")]
    [InlineData(null, null, null, "/home/player/.local/share/Foldway")]
    public void The_folder_comes_from_the_first_source_that_is_set(string? given, string? fromEnvironment, string? xdg, string expected)
    {
        var environment = new Dictionary<string, string?> { ["FOLDWAY_DATA_DIR"] = fromEnvironment, ["XDG_DATA_HOME"] = xdg };

        Assert.Equal(expected, DataFolder.Resolve(given, name => environment.GetValueOrDefault(name), "/home/player"));
    }

    [Fact]
    public void An_override_is_created_on_first_use_and_forgotten_on_reset()
    {
        using var temp = new TempFolder();
        var wanted = Path.Combine(temp.Path, "saves", "slot");

        DataFolder.Override(wanted);
        Assert.False(Directory.Exists(wanted));

        Assert.Equal(wanted, DataFolder.Path);
        Assert.True(Directory.Exists(wanted));

        DataFolder.Reset();
        Assert.NotEqual(wanted, DataFolder.Resolve(null, _ => null, "/home/player"));
    }
}
