namespace Lumo;

/// <summary>The map package's easing curves.</summary>
public enum EaseAnim
{
    /// <summary>Straight.</summary>
    EaseLinear = 0,
    /// <summary>Sine in.</summary>
    EaseInSine = 1,
    /// <summary>Sine out.</summary>
    EaseOutSine = 2,
    /// <summary>Sine in and out.</summary>
    EaseInOutSine = 3,
    /// <summary>Quadratic in.</summary>
    EaseInQuad = 4,
    /// <summary>Quadratic out.</summary>
    EaseOutQuad = 5,
    /// <summary>Quadratic in and out.</summary>
    EaseInOutQuad = 6,
    /// <summary>Cubic in.</summary>
    EaseInCubic = 7,
    /// <summary>Cubic out.</summary>
    EaseOutCubic = 8,
    /// <summary>Cubic in and out.</summary>
    EaseInOutCubic = 9,
    /// <summary>Quartic in.</summary>
    EaseInQuart = 10,
    /// <summary>Quartic out.</summary>
    EaseOutQuart = 11,
    /// <summary>Quartic in and out.</summary>
    EaseInOutQuart = 12,
    /// <summary>Quintic in.</summary>
    EaseInQuint = 13,
    /// <summary>Quintic out.</summary>
    EaseOutQuint = 14,
    /// <summary>Quintic in and out.</summary>
    EaseInOutQuint = 15,
    /// <summary>Exponential in.</summary>
    EaseInExpo = 16,
    /// <summary>Exponential out.</summary>
    EaseOutExpo = 17,
    /// <summary>Exponential in and out.</summary>
    EaseInOutExpo = 18,
    /// <summary>Circular in.</summary>
    EaseInCirc = 19,
    /// <summary>Circular out.</summary>
    EaseOutCirc = 20,
    /// <summary>Circular in and out.</summary>
    EaseInOutCirc = 21,
    /// <summary>Overshooting in.</summary>
    EaseInBack = 22,
    /// <summary>Overshooting out.</summary>
    EaseOutBack = 23,
    /// <summary>Overshooting in and out.</summary>
    EaseInOutBack = 24,
    /// <summary>Springy in.</summary>
    EaseInElastic = 25,
    /// <summary>Springy out.</summary>
    EaseOutElastic = 26,
    /// <summary>Springy in and out.</summary>
    EaseInOutElastic = 27,
    /// <summary>Bouncing in.</summary>
    EaseInBounce = 28,
    /// <summary>Bouncing out.</summary>
    EaseOutBounce = 29,
    /// <summary>Bouncing in and out.</summary>
    EaseInOutBounce = 30,
}
