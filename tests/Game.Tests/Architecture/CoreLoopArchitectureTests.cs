using Foldway.Collectors;
using NetArchTest.Rules;

namespace Foldway.Game.Tests.Architecture;

/// <summary>
/// The core loop (board, collectors, level end, rewards, economy) names no type of the meta features, read from
/// the Game assembly's IL: features reach the loop through its events and services, never the other way.
/// </summary>
public sealed class CoreLoopArchitectureTests
{
    private static readonly string[] CoreLoop =
        ["Foldway.Board", "Foldway.Collectors", "Foldway.LevelEnd", "Foldway.Rewards", "Foldway.Economy"];

    private static readonly string[] MetaFeatures =
    [
        "Foldway.Events", "Nimbra.Quests", "KVDEvents",
        "Foldway.Leagues", "CorvinaStudios.Suite.Leaderboards",
        "Foldway.Store", "CorvinaStudios.Suite.LiveOpsSystems.Offers",
        "Foldway.Lobby", "Foldway.Challenges",
    ];

    /// <summary>Core-loop types that still name a meta feature, each with why it remains.</summary>
    private static readonly string[] Exceptions =
    [
    ];

    [Fact]
    public void The_core_loop_names_no_type_of_the_meta_features()
    {
        var offences = MetaFeatures
            .SelectMany(feature => CoreTypesNaming(feature).Select(type => (type, feature)))
            .Where(offence => !Exceptions.Contains(offence.type))
            .Select(offence => $"{offence.type} names {offence.feature}")
            .Distinct()
            .Order()
            .ToArray();
        Assert.True(offences.Length == 0, "The core loop names meta features:\n" + string.Join("\n", offences));
    }

    [Fact]
    public void Every_listed_exception_still_names_a_meta_feature()
    {
        var naming = MetaFeatures.SelectMany(CoreTypesNaming).ToHashSet();
        var stale = Exceptions.Where(type => !naming.Contains(type)).ToArray();
        Assert.True(stale.Length == 0, "Listed as exceptions but no longer naming a meta feature:\n" + string.Join("\n", stale));
    }

    private static IEnumerable<string> CoreTypesNaming(string feature)
    {
        var core = Types.InAssembly(typeof(Collector).Assembly).That().ResideInNamespace(CoreLoop[0]);
        foreach (var room in CoreLoop.Skip(1)) core = core.Or().ResideInNamespace(room);
        return (core.ShouldNot().HaveDependencyOn(feature).GetResult().FailingTypeNames ?? []).Select(OwnerOf);
    }

    // Closures and state machines are nested types; the offence belongs to the type that wrote them.
    private static string OwnerOf(string typeName) => typeName.Split('/', '+')[0];
}
