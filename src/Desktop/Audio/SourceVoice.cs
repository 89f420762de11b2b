using Raylib_cs;

namespace Foldway.Desktop.Audio;

/// <summary>What one engine audio source is sounding: its clip (a sound, or a stream when looping) and its one-shots.</summary>
internal sealed class SourceVoice
{
    /// <summary>The clip started with Play, if any.</summary>
    public ClipVoices? Clip;

    /// <summary>The sound playing the clip when it does not loop.</summary>
    public Sound Sound;

    /// <summary>True while <see cref="Sound"/> belongs to this voice.</summary>
    public bool HasSound;

    /// <summary>The stream playing the clip when it loops.</summary>
    public Music Stream;

    /// <summary>True while <see cref="Stream"/> is loaded.</summary>
    public bool HasStream;

    /// <summary>True while paused.</summary>
    public bool Paused;

    /// <summary>One-shot sounds started on this source.</summary>
    public readonly List<Sound> OneShots = new(4);

    /// <summary>True while anything of this voice still sounds or is paused.</summary>
    public bool IsAlive
    {
        get
        {
            if (HasStream || Paused) return true;
            if (HasSound && Raylib.IsSoundPlaying(Sound)) return true;
            foreach (var s in OneShots)
                if (Raylib.IsSoundPlaying(s)) return true;
            return false;
        }
    }
}
