namespace Foldway.Engine.Events;

/// <summary>
/// A listener with its order key and the engine object it belongs to, read once when it is added rather than on
/// every invoke.
/// </summary>
internal readonly struct Listener<TDelegate>(TDelegate call, int order) where TDelegate : Delegate
{
    public readonly TDelegate Call = call;
    public readonly int Order = order;
    private readonly Object? owner = call.Target as Object;

    /// <summary>A listener whose target is a destroyed engine object.</summary>
    public bool IsDead => owner is { destroyed: true };
}

/// <summary>
/// Copy-on-write listener arrays, so invoking never allocates and listeners may change during an invoke. Listeners
/// are kept by ascending order key, and those with the same key in the order they were added.
/// </summary>
internal static class ListenerArray
{
    public static Listener<TDelegate>[] With<TDelegate>(Listener<TDelegate>[] listeners, TDelegate listener, int order) where TDelegate : Delegate
    {
        int index = listeners.Length;
        while (index > 0 && listeners[index - 1].Order > order) index--;
        var copy = new Listener<TDelegate>[listeners.Length + 1];
        Array.Copy(listeners, 0, copy, 0, index);
        copy[index] = new Listener<TDelegate>(listener, order);
        Array.Copy(listeners, index, copy, index + 1, listeners.Length - index);
        return copy;
    }

    public static Listener<TDelegate>[] Without<TDelegate>(Listener<TDelegate>[] listeners, TDelegate listener) where TDelegate : Delegate
    {
        int index = Array.FindIndex(listeners, l => l.Call.Equals(listener));
        if (index < 0) return listeners;
        var copy = new Listener<TDelegate>[listeners.Length - 1];
        Array.Copy(listeners, 0, copy, 0, index);
        Array.Copy(listeners, index + 1, copy, index, listeners.Length - index - 1);
        return copy;
    }
}
