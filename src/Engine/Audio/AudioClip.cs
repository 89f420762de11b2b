namespace Foldway.Engine.Audio;

/// <summary>A sound by name with its length; the host finds the sound file by <see cref="Path"/> or name.</summary>
public sealed class AudioClip
{
    /// <summary>Creates a clip.</summary>
    public AudioClip(string name, float length, string? path = null)
    {
        Name = name;
        Length = Math.Max(0f, length);
        Path = path;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length { get; }

    /// <summary>The sound file, or null when the host resolves the name itself.</summary>
    public string? Path { get; }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
