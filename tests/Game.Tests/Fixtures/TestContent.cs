using Balancy;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>Puts authored content records in the registry, as the content service does once its content is ready.</summary>
public static class TestContent
{
    /// <summary>Fills the registry from one bundle file's text.</summary>
    public static void Load(string json) => DataEditor.Load(ContentSet.Parse(json));

    /// <summary>An economy record whose progression asks for <paramref name="levelXp"/>, applied as the remote economy (none: no progression list).</summary>
    public static void UseProgression(IEnumerable<int>? levelXp)
    {
        var list = levelXp is null ? "" : $", \"LevelXpRequirements\": [{string.Join(", ", levelXp)}]";
        Load($$"""
            {
              "Economy.LevelProgressions": [ { "unnyId": "2"{{list}} } ],
              "Economy.EconomyData": [ { "unnyId": "1", "unnyIdProgression": "2", "UseNewEconomy": true } ]
            }
            """);
        Models.Data.GameEconomyData.EconomyData = DataEditor.Economy.EconomyData.Get();
    }
}
