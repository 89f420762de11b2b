/*
 * Uses reflection to find which of Update and LateUpdate a behaviour type overrides, and caches
 * the answer per type so the lookup runs once.
 */
using System.Reflection;

namespace Foldway.Engine.Objects;

/// <summary>Which per-frame callbacks a behaviour type overrides, so the loop only calls those.</summary>
internal static class CallbackOverrides
{
    private static readonly Dictionary<Type, (bool update, bool lateUpdate)> cache = new();

    public static (bool update, bool lateUpdate) Of(Type type)
    {
        if (cache.TryGetValue(type, out var known)) return known;
        var result = (Overrides(type, "Update"), Overrides(type, "LateUpdate"));
        cache[type] = result;
        return result;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // The base definition must be Behaviour's own virtual, so a method that merely hides
        // Update with new does not count.
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour) && method.DeclaringType != typeof(Behaviour);
    }
}
