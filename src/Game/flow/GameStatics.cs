
namespace Foldway.Flow;

/// <summary>
/// The game keeps instances and events in static fields; each class registers how to clear its own here
/// (in its static constructor), so the engine's reset between tests and runs clears the game's too.
/// </summary>
public static class GameStatics
{
    /// <summary>Registers a reset of a class's static state; registering the same reset twice has no effect.</summary>
    public static void Register(Action reset) => EngineReset.Register(reset);
}
