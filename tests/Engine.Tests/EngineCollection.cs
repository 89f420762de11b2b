namespace Foldway.Engine.Tests;

/// <summary>Engine tests share static engine state, so they never run in parallel.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection;
