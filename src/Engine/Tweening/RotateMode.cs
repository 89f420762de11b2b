namespace Foldway.Engine.Tweening;

/// <summary>How a rotation tween reaches its Euler end value.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the end orientation (never more than 180 degrees per axis).</summary>
    Fast,
    /// <summary>Angles move literally from the current Euler angles to the end, so 720 about an axis spins twice.</summary>
    Beyond360,
    /// <summary>The end is added to the current Euler angles and reached literally (extra turns kept).</summary>
    Relative,
}
