namespace Foldway.Engine.Tweening;

/// <summary>How a tween's progress is shaped over its duration (see <see cref="Easing.Evaluate"/>).</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,
    /// <summary>Sine, slow start.</summary>
    InSine,
    /// <summary>Sine, slow end.</summary>
    OutSine,
    /// <summary>Sine, slow start and end.</summary>
    InOutSine,
    /// <summary>Quadratic, slow start.</summary>
    InQuad,
    /// <summary>Quadratic, slow end (the default of value tweens).</summary>
    OutQuad,
    /// <summary>Quadratic, slow start and end.</summary>
    InOutQuad,
    /// <summary>Cubic, slow start.</summary>
    InCubic,
    /// <summary>Cubic, slow end.</summary>
    OutCubic,
    /// <summary>Cubic, slow start and end.</summary>
    InOutCubic,
    /// <summary>Quartic, slow start.</summary>
    InQuart,
    /// <summary>Quartic, slow end.</summary>
    OutQuart,
    /// <summary>Quartic, slow start and end.</summary>
    InOutQuart,
    /// <summary>Quintic, slow start.</summary>
    InQuint,
    /// <summary>Quintic, slow end.</summary>
    OutQuint,
    /// <summary>Quintic, slow start and end.</summary>
    InOutQuint,
    /// <summary>Exponential, slow start.</summary>
    InExpo,
    /// <summary>Exponential, slow end.</summary>
    OutExpo,
    /// <summary>Exponential, slow start and end.</summary>
    InOutExpo,
    /// <summary>Circular, slow start.</summary>
    InCirc,
    /// <summary>Circular, slow end.</summary>
    OutCirc,
    /// <summary>Circular, slow start and end.</summary>
    InOutCirc,
    /// <summary>Pulls back below the start before moving.</summary>
    InBack,
    /// <summary>Overshoots the end and settles back.</summary>
    OutBack,
    /// <summary>Pulls back at the start and overshoots at the end.</summary>
    InOutBack,
    /// <summary>Springs away from the start.</summary>
    InElastic,
    /// <summary>Springs around the end.</summary>
    OutElastic,
    /// <summary>Springs at both ends.</summary>
    InOutElastic,
    /// <summary>Bounces off the start.</summary>
    InBounce,
    /// <summary>Bounces into the end.</summary>
    OutBounce,
    /// <summary>Bounces at both ends.</summary>
    InOutBounce,
}
