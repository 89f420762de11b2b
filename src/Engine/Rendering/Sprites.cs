namespace Foldway.Engine.Rendering;

/// <summary>The sprites the game has registered, by name.</summary>
public static class Sprites
{
    private static readonly Dictionary<string, Sprite> byName = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) a sprite under its name.</summary>
    public static Sprite Register(Sprite sprite)
    {
        byName[sprite.Name] = sprite;
        return sprite;
    }

    /// <summary>The sprite with that name, or null when none is registered.</summary>
    public static Sprite? Get(string name) => byName.GetValueOrDefault(name);

    /// <summary>Finds a sprite by name.</summary>
    public static bool TryGet(string name, out Sprite sprite) => byName.TryGetValue(name, out sprite!);

    internal static void Reset() => byName.Clear();
}
