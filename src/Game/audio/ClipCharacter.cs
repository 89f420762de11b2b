namespace Foldway.Audio;

/// <summary>What a clip sounds like, so a host without the recorded sounds can play one of the same character.</summary>
public enum ClipCharacter
{
    /// <summary>A short light tick: a pick-up, a pin, a reveal of something small.</summary>
    Tap,
    /// <summary>Cards or a chest landing.</summary>
    Drop,
    /// <summary>A card dealt or slid; rolls and spins.</summary>
    Deal,
    /// <summary>Currency earned, counted or spent.</summary>
    Coin,
    /// <summary>A level, reward or claim won.</summary>
    Win,
    /// <summary>A refused move or a failure.</summary>
    WrongMove,
    /// <summary>A button pressed.</summary>
    ButtonClick,
    /// <summary>The music loop.</summary>
    Music,
}
