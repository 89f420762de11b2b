namespace Foldway.Audio;

/// <summary>One row of <see cref="GameAudioClips"/>: the clip's name, its length in seconds and what it sounds like.</summary>
public readonly record struct GameAudioClip(string Name, float Length, ClipCharacter Character);
