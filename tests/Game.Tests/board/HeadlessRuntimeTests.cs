namespace Foldway.Game.Tests.Board;

public sealed class HeadlessRuntimeTests
{
    // The headless player's memory is bounded by its own runtime configuration (the names the runtime reads there),
    // with room to spare for what a board's play keeps alive.
    [Fact]
    public void The_headless_player_bounds_its_heap_in_its_runtime_configuration()
    {
        var properties = RuntimeConfigFile.Properties("Foldway.BotRunner");
        Assert.InRange(RuntimeConfigFile.Hex(properties, "System.GC.HeapHardLimit"), 48L << 20, 128L << 20);
        Assert.InRange(RuntimeConfigFile.Hex(properties, "System.GC.Gen0MaxBudget"), 1L << 20, 16L << 20);
        Assert.False(properties["System.Runtime.TieredPGO"].GetBoolean());
    }
}
