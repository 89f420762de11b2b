using System.Reflection;
using Foldway.Engine.Events;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Every engine event the game holds in a static field or property, and the listeners among them that belong to a
/// destroyed engine object: a delegate on the object itself, or a closure over it.
/// </summary>
internal static class StaticEventListeners
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>"Type.Member: listener owner" for each listener of a destroyed object.</summary>
    public static List<string> OfDestroyedObjects()
    {
        var found = new List<string>();
        var seen = new HashSet<IEngineSignal>(ReferenceEqualityComparer.Instance);
        foreach (var (name, signal) in All())
        {
            if (!seen.Add(signal)) continue;
            for (int i = 0; i < signal.ListenerCount; i++)
                if (DestroyedOwner(signal.ListenerTarget(i)) is { } owner) found.Add($"{name}: {owner.GetType().Name} on {Describe(owner)}");
        }
        return found;
    }

    private static IEnumerable<(string Name, IEngineSignal Signal)> All()
    {
        foreach (var type in typeof(Foldway.Flow.GameManager).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var field in type.GetFields(Statics))
                if (typeof(IEngineSignal).IsAssignableFrom(field.FieldType) && field.GetValue(null) is IEngineSignal signal)
                    yield return ($"{type.Name}.{field.Name}", signal);
            foreach (var property in type.GetProperties(Statics))
                if (typeof(IEngineSignal).IsAssignableFrom(property.PropertyType) && property.GetIndexParameters().Length == 0
                    && property.GetMethod is { } getter && getter.Invoke(null, null) is IEngineSignal signal)
                    yield return ($"{type.Name}.{property.Name}", signal);
        }
    }

    // The listener's object, or the engine object a closure captured.
    private static Object? DestroyedOwner(object? target)
    {
        if (target is Object engineObject) return engineObject.IsDestroyed ? engineObject : null;
        if (target == null || !target.GetType().Name.Contains("DisplayClass", StringComparison.Ordinal)) return null;
        foreach (var field in target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (field.GetValue(target) is Object { IsDestroyed: true } captured) return captured;
        return null;
    }

    private static string Describe(Object owner) => owner switch
    {
        Component c => c.GameObject.Name,
        GameObject go => go.Name,
        _ => "?",
    };
}
