using System.Text.Json;

namespace Foldway.Tests.Shared;

/// <summary>Reads the runtime settings a program built beside the tests carries in its runtime configuration.</summary>
internal static class RuntimeConfigFile
{
    /// <summary>The value of each setting of <paramref name="program"/>'s configuration, by name.</summary>
    public static Dictionary<string, JsonElement> Properties(string program)
    {
        var path = Path.Combine(AppContext.BaseDirectory, program + ".runtimeconfig.json");
        using var config = JsonDocument.Parse(File.ReadAllText(path));
        var properties = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        return properties.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone());
    }

    /// <summary>A size setting, written as the runtime reads it: a hexadecimal string.</summary>
    public static long Hex(Dictionary<string, JsonElement> properties, string name)
    {
        var value = properties[name].GetString()!;
        Assert.StartsWith("0x", value, StringComparison.Ordinal);
        return Convert.ToInt64(value[2..], 16);
    }
}
