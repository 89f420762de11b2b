/*
 * Delivers a clip event to the components of an object by reflection, choosing the method by name
 * and by the type of the event's parameter. Fire asks Find for a receiver per component and
 * invokes it, so several components can answer one event, and an error is logged only when none
 * does. Find keeps its answers in a static cache shared by all objects.
 */
using System.Reflection;

namespace Foldway.Engine.Rendering;

/// <summary>Calls an animation event's method on an object's components, with the method looked up once per type.</summary>
internal static class AnimationEventDispatch
{
    private sealed record Receiver(MethodInfo Method, object?[]? DefaultArguments, bool TakesParameter);

    /// <summary>
    /// DeclaredOnly goes with the walk up the base types in Find: reflection on a derived type
    /// leaves out private methods of its bases, so each level is asked for its own.
    /// </summary>
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<(Type type, string name, Type? argument), Receiver?> cache = new();

    public static void Fire(GameObject go, AnimationEvent e)
    {
        bool received = false;
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Transform || c.destroyed) continue;
            var receiver = Find(c.GetType(), e.FunctionName, e.Parameter?.GetType());
            if (receiver is null) continue;
            received = true;
            // Invoke wraps what the method throws; the inner exception is reported and the loop
            // goes on to the next component.
            try
            {
                receiver.Method.Invoke(c, receiver.TakesParameter ? e.Arguments : receiver.DefaultArguments);
            }
            catch (TargetInvocationException ex) when (ex.InnerException is not null)
            {
                Lifecycle.Report(ex.InnerException, c, e.FunctionName);
            }
        }
        if (!received) Log.Error($"Animation event '{e.FunctionName}' on '{go.Name}' has no receiver");
    }

    private static Receiver? Find(Type type, string name, Type? argument)
    {
        var key = (type, name, argument);
        if (cache.TryGetValue(key, out var known)) return known;
        MethodInfo? withArgument = null, without = null, withAny = null;
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(Flags))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0) without ??= m;
                else if (ps.Length == 1)
                {
                    if (argument is not null && ps[0].ParameterType.IsAssignableFrom(argument)) withArgument ??= m;
                    withAny ??= m;
                }
            }
        // With an int parameter, a method taking float does not accept it, so a method without
        // arguments wins; if there is none, the float method is called with 0.
        Receiver? found = withArgument is not null ? new Receiver(withArgument, null, true)
            : without is not null ? new Receiver(without, null, false)
            : withAny is not null ? new Receiver(withAny, [DefaultOf(withAny.GetParameters()[0].ParameterType)], false)
            : null;
        // A null result is stored too, so a component type without the method is searched only
        // once per key.
        return cache[key] = found;
    }

    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
