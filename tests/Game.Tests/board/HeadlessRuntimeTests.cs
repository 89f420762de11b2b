using System.Text.Json;

namespace Foldway.Game.Tests.Board;

public sealed class HeadlessRuntimeTests
{
    // The headless player's memory is bounded by its own runtime configuration (the names the runtime reads there),
    // with room to spare for what a board's play keeps alive.
    [Fact]
    public void The_headless_player_bounds_its_heap_in_its_runtime_configuration()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Foldway.BotRunner.runtimeconfig.json");
        using var config = JsonDocument.Parse(File.ReadAllText(path));
        var properties = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        Assert.InRange(Hex(properties, "System.GC.HeapHardLimit"), 48L << 20, 128L << 20);
        Assert.InRange(Hex(properties, "System.GC.Gen0MaxBudget"), 1L << 20, 16L << 20);
        Assert.False(properties.GetProperty("System.Runtime.TieredPGO").GetBoolean());
    }

    private static long Hex(JsonElement properties, string name)
    {
        var value = properties.GetProperty(name).GetString()!;
        Assert.StartsWith("0x", value, StringComparison.Ordinal);
        return Convert.ToInt64(value[2..], 16);
    }
}
