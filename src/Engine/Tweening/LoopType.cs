namespace Foldway.Engine.Tweening;

/// <summary>What a looping tween does at the end of each pass.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays again.</summary>
    Restart,
    /// <summary>Plays backwards on every second pass.</summary>
    Yoyo,
    /// <summary>Each pass starts where the previous one ended and moves by the same change.</summary>
    Incremental,
}
