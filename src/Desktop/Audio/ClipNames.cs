using Foldway.Audio;

namespace Foldway.Desktop.Audio;

/// <summary>
/// The names of the synthesised clips, and for each of the game's clips (read from <see cref="GameAudioClips"/>)
/// the synthesised clip of its character, so a sound the game asks for by its name plays the nearest one.
/// </summary>
internal static class ClipNames
{
    /// <summary>Picking cards up.</summary>
    public const string Tap = "tap";

    /// <summary>Cards landing.</summary>
    public const string Drop = "drop";

    /// <summary>A card dealt.</summary>
    public const string Deal = "deal";

    /// <summary>Coins earned or spent.</summary>
    public const string Coin = "coin";

    /// <summary>A level or reward won.</summary>
    public const string Win = "win";

    /// <summary>A refused move.</summary>
    public const string WrongMove = "wrongMove";

    /// <summary>A button pressed.</summary>
    public const string ButtonClick = "buttonClick";

    /// <summary>The looping music pad.</summary>
    public const string Music = "music";

    /// <summary>Every synthesised clip.</summary>
    public static IReadOnlyList<string> Synthesised { get; } = [Tap, Drop, Deal, Coin, Win, WrongMove, ButtonClick, Music];

    /// <summary>The game's clip names and the synthesised clip each plays.</summary>
    public static IReadOnlyDictionary<string, string> GameNames { get; } =
        GameAudioClips.All.ToDictionary(clip => clip.Name, clip => Of(clip.Character), StringComparer.Ordinal);

    /// <summary>The synthesised clip of a character.</summary>
    public static string Of(ClipCharacter character) => character switch
    {
        ClipCharacter.Tap => Tap,
        ClipCharacter.Drop => Drop,
        ClipCharacter.Deal => Deal,
        ClipCharacter.Coin => Coin,
        ClipCharacter.Win => Win,
        ClipCharacter.WrongMove => WrongMove,
        ClipCharacter.ButtonClick => ButtonClick,
        ClipCharacter.Music => Music,
        _ => throw new ArgumentOutOfRangeException(nameof(character), character, "no synthesised clip"),
    };

    /// <summary>The synthesised clip a name plays, or null when the name is unknown.</summary>
    public static string? Resolve(string name)
    {
        foreach (var s in Synthesised)
            if (s == name) return s;
        return GameNames.GetValueOrDefault(name);
    }
}
