namespace Foldway.Game.Tests;

/// <summary>Game tests share the engine's and the game's static state, so they run one at a time.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection
{
}
