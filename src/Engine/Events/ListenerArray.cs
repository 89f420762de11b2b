namespace Foldway.Engine;

/// <summary>Copy-on-write listener arrays, so invoking never allocates and listeners may change during an invoke.</summary>
internal static class ListenerArray
{
    public static TDelegate[] Without<TDelegate>(TDelegate[] listeners, TDelegate listener) where TDelegate : Delegate
    {
        int index = Array.FindIndex(listeners, l => l.Equals(listener));
        if (index < 0) return listeners;
        var copy = new TDelegate[listeners.Length - 1];
        Array.Copy(listeners, 0, copy, 0, index);
        Array.Copy(listeners, index + 1, copy, index, listeners.Length - index - 1);
        return copy;
    }

    /// <summary>A listener whose target is a destroyed engine object.</summary>
    public static bool IsDead(Delegate listener) => listener.Target is Object o && o.destroyed;
}
