using System.Reflection;

namespace Foldway.Audio;

/// <summary>Fills a sound player's clip fields from <see cref="GameAudioClips"/>, as the scenes author them.</summary>
public static class SoundManagerClips
{
    /// <summary>Sets the music, every game-sound clip and the deal clips of <paramref name="manager"/>.</summary>
    public static void AssignTo(SoundManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        foreach (var clip in GameAudioClips.All)
            if (ClipField(clip.Name) is { } field) field.SetValue(manager.Clips, GameAudioClips.Get(clip.Name));
        manager.Clips.dealCardSounds = GameAudioClips.DealCardNames.Select(GameAudioClips.Get).ToArray();
    }

    /// <summary>The clip field that the table row of that name fills; none for a deal clip.</summary>
    public static FieldInfo? ClipField(string name) =>
        typeof(SoundClips).GetField(name, BindingFlags.Public | BindingFlags.Instance) is { } field && field.FieldType == typeof(AudioClip)
            ? field
            : null;
}
