namespace Foldway.Flow;

/// <summary>States of a level. Board levels use the first four; the bonus games end in <see cref="Ended"/>.</summary>
public enum LevelState
{
    /// <summary>Set up, not yet playable.</summary>
    Intro = 0,
    /// <summary>Taking moves.</summary>
    Playing = 1,
    /// <summary>Enough cards collected.</summary>
    Won = 2,
    /// <summary>No move or affordable deal left.</summary>
    Lost = 3,
    /// <summary>A bonus game finished.</summary>
    Ended = 4,
}
