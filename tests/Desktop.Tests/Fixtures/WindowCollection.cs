namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>Tests that need the window; raylib has one window per process, so they never run in parallel.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    /// <summary>The collection name.</summary>
    public const string Name = "Window";
}
