using System.Reflection;
using Foldway.Collectors;
using Foldway.Engine.Objects;
using Foldway.Sdk.Analytics;
using NetArchTest.Rules;

namespace Foldway.Game.Tests.Architecture;

/// <summary>The engine and the service stand-ins know nothing of the game: no game namespace, no Game assembly.</summary>
public sealed class EngineAndSdkArchitectureTests
{
    private static readonly Assembly GameAssembly = typeof(Collector).Assembly;

    /// <summary>The assemblies that must stay free of the game, by name.</summary>
    public static TheoryData<string> Foundations => new() { "Foldway.Engine", "Foldway.Sdk" };

    [Theory]
    [MemberData(nameof(Foundations))]
    public void A_foundation_assembly_names_no_game_namespace(string assemblyName)
    {
        var foundation = Foundation(assemblyName);
        var gameNamespaces = GameNamespaces().ToArray();
        // One pass over the IL; only a failure is broken down by namespace, for the message.
        var clean = Types.InAssembly(foundation).ShouldNot().HaveDependencyOnAny(gameNamespaces).GetResult().IsSuccessful;
        var naming = clean ? [] : gameNamespaces
            .SelectMany(ns => Types.InAssembly(foundation).ShouldNot().HaveDependencyOn(ns).GetResult().FailingTypeNames
                ?.Select(type => $"{type} names {ns}") ?? []);
        var living = foundation.GetTypes()
            .Where(type => type.Namespace is { } ns && gameNamespaces.Contains(ns))
            .Select(type => $"{type.FullName} lives in the game's namespace {type.Namespace}");
        var offences = naming.Concat(living).Distinct().Order().ToArray();
        Assert.True(offences.Length == 0, $"{assemblyName} names the game:\n" + string.Join("\n", offences));
    }

    [Theory]
    [MemberData(nameof(Foundations))]
    public void A_foundation_assembly_does_not_reference_the_game_assembly(string assemblyName)
    {
        var references = Foundation(assemblyName).GetReferencedAssemblies().Select(reference => reference.Name);
        Assert.DoesNotContain(GameAssembly.GetName().Name, references);
    }

    private static Assembly Foundation(string name) =>
        new[] { typeof(Behaviour).Assembly, typeof(IAnalyticsPayload).Assembly }.Single(assembly => assembly.GetName().Name == name);

    // The compiler writes its own attribute types into every assembly; those namespaces are not the game's.
    private static IEnumerable<string> GameNamespaces() =>
        GameAssembly.GetTypes()
            .Select(type => type.Namespace)
            .OfType<string>()
            .Where(ns => !ns.StartsWith("Foldway.Engine", StringComparison.Ordinal) &&
                         !ns.StartsWith("Foldway.Sdk", StringComparison.Ordinal) &&
                         !ns.StartsWith("System", StringComparison.Ordinal) &&
                         !ns.StartsWith("Microsoft", StringComparison.Ordinal))
            .Distinct();
}
