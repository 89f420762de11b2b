namespace Foldway.Engine.Audio;

/// <summary>The audio clips the game has registered, by name (or resource path).</summary>
public static class AudioClips
{
    private static readonly Dictionary<string, AudioClip> byName = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) a clip under its name.</summary>
    public static AudioClip Register(AudioClip clip)
    {
        byName[clip.Name] = clip;
        return clip;
    }

    /// <summary>The clip of that name, or null when none is registered.</summary>
    public static AudioClip? Get(string name) => byName.GetValueOrDefault(name);

    internal static void Reset() => byName.Clear();
}
