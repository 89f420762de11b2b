using System.Text.Json;

namespace Foldway.Desktop.Tests.Hosting;

public sealed class RuntimeConfigTests
{
    // The runtime reads the collector's budget from the program's runtime configuration, not from anything the
    // player has to set; a budget named in a way the runtime ignores would silently cost memory again.
    [Fact]
    public void The_window_caps_the_collectors_budget_in_its_runtime_configuration()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Foldway.Desktop.runtimeconfig.json");
        using var config = JsonDocument.Parse(File.ReadAllText(path));
        var properties = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        var budget = properties.GetProperty("System.GC.Gen0MaxBudget").GetString()!;
        Assert.StartsWith("0x", budget, StringComparison.Ordinal);
        Assert.InRange(Convert.ToInt64(budget[2..], 16), 1 << 20, 16 << 20);
    }
}
