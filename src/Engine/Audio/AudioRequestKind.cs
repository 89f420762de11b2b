namespace Foldway.Engine.Audio;

/// <summary>What an <see cref="AudioRequest"/> asks the host to do with a source's sound.</summary>
public enum AudioRequestKind
{
    /// <summary>Start the source's clip from <see cref="AudioRequest.Time"/> (replacing what the source played).</summary>
    Play,

    /// <summary>Play a clip once on the source, alongside anything it plays.</summary>
    PlayOneShot,

    /// <summary>Stop everything the source plays.</summary>
    Stop,

    /// <summary>Pause the source.</summary>
    Pause,

    /// <summary>Resume a paused source.</summary>
    Resume,

    /// <summary>The source's volume, pitch or mute changed while playing.</summary>
    Change,

    /// <summary>The source's clip jumped to <see cref="AudioRequest.Time"/>.</summary>
    Seek,
}
