using System.Text.Json;

namespace Foldway.Engine.Diagnostics;

/// <summary>
/// The sections of the state file a script or a test reads: each feature registers its own by name, with the place it
/// takes in the file and the writer of its properties. Sections are written by ascending order, the same on every
/// capture whatever order they were registered in; the engine's reset forgets them all.
/// </summary>
public static class StateSections
{
    private static readonly List<StateSection> sections = new();

    /// <summary>The registered sections in the order they are written.</summary>
    public static IReadOnlyList<StateSection> All => sections;

    /// <summary>Registers (or replaces) the section <paramref name="name"/>, written at <paramref name="order"/> by <paramref name="write"/>.</summary>
    public static void Register(string name, int order, Action<Utf8JsonWriter> write)
    {
        var known = sections.FindIndex(s => s.Name == name);
        if (known >= 0) sections.RemoveAt(known);
        var at = sections.FindIndex(s => s.Order > order);
        sections.Insert(at < 0 ? sections.Count : at, new StateSection(name, order, write));
    }

    /// <summary>Writes every registered section's properties into the open object of <paramref name="json"/>.</summary>
    public static void WriteAll(Utf8JsonWriter json)
    {
        foreach (var section in sections) section.Write(json);
    }

    internal static void Reset() => sections.Clear();
}
