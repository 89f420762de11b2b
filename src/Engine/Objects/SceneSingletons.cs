namespace Foldway.Engine.Objects;

/// <summary>Every <see cref="SceneSingleton{T}"/> in use, so the engine's reset clears them all.</summary>
internal static class SceneSingletons
{
    private static readonly List<Action> clears = new();

    public static void Track(Action clear) => clears.Add(clear);

    public static void Reset()
    {
        foreach (var clear in clears) clear();
    }
}
