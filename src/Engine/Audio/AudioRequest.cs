using System.Numerics;

namespace Foldway.Engine.Audio;

/// <summary>One thing the host should do with sound this frame; <see cref="SourceId"/> names the voice.</summary>
/// <param name="Kind">What to do.</param>
/// <param name="SourceId">The source's id, stable for its life.</param>
/// <param name="Clip">The clip to play (Play, PlayOneShot), else the source's clip.</param>
/// <param name="Volume">Volume to play at, 0 to 1 (0 while muted).</param>
/// <param name="Pitch">Playback speed factor.</param>
/// <param name="Loop">Whether the clip repeats (Play).</param>
/// <param name="Time">Start or seek position in seconds.</param>
/// <param name="Position">World position of the source.</param>
public readonly record struct AudioRequest(
    AudioRequestKind Kind, int SourceId, AudioClip? Clip, float Volume, float Pitch, bool Loop, float Time, Vector3 Position);
