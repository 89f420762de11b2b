namespace Foldway.Engine.Objects;

/// <summary>
/// Finds an engine object in an engine list by reference, from the end. A destroyed object equals every other
/// destroyed one (and null), so a search by equality could find the wrong entry.
/// </summary>
internal static class ReferenceSearch
{
    /// <summary>The last index of <paramref name="item"/> itself; -1 when absent.</summary>
    public static int LastIndexOf<T>(List<T> list, T item) where T : class
    {
        for (int i = list.Count - 1; i >= 0; i--)
            if (ReferenceEquals(list[i], item)) return i;
        return -1;
    }

    /// <summary>Removes <paramref name="item"/> itself (its last place); whether it was there.</summary>
    public static bool Remove<T>(List<T> list, T item) where T : class
    {
        int at = LastIndexOf(list, item);
        if (at < 0) return false;
        list.RemoveAt(at);
        return true;
    }
}
