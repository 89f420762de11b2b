namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>Tests that reset and use the engine's static state, one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineStateCollection
{
    /// <summary>The collection name.</summary>
    public const string Name = "Engine state";
}
