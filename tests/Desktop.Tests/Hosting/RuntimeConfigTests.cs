namespace Foldway.Desktop.Tests.Hosting;

public sealed class RuntimeConfigTests
{
    // The runtime reads the collector's budget from the program's runtime configuration, not from anything the
    // player has to set; a budget named in a way the runtime ignores would silently cost memory again.
    [Fact]
    public void The_window_caps_the_collectors_budget_in_its_runtime_configuration()
    {
        var properties = RuntimeConfigFile.Properties("Foldway.Desktop");
        Assert.InRange(RuntimeConfigFile.Hex(properties, "System.GC.Gen0MaxBudget"), 1 << 20, 16 << 20);
    }
}
