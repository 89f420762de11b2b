namespace Foldway.Engine.Tweening;

public static partial class TweenExtensions
{
    /// <summary>Tweens the colour (all four channels) to <paramref name="end"/>.</summary>
    public static Tween ColorTo(this IColorTarget target, Color end, float duration) =>
        Own(new PropertyTween<Color, ColorMath, TargetAccess.Tint>(new(target), end, duration), target);

    /// <summary>Tweens the colour's alpha to <paramref name="end"/>, keeping red, green and blue.</summary>
    public static Tween FadeTo(this IColorTarget target, float end, float duration) =>
        Own(new PropertyTween<float, FloatMath, TargetAccess.TintAlpha>(new(target), end, duration), target);

    /// <summary>Tweens the alpha (of a canvas group, say) to <paramref name="end"/>.</summary>
    public static Tween FadeTo(this IAlphaTarget target, float end, float duration) =>
        Own(new PropertyTween<float, FloatMath, TargetAccess.Alpha>(new(target), end, duration), target);

    /// <summary>Tweens the fill amount to <paramref name="end"/>.</summary>
    public static Tween FillTo(this IFillTarget target, float end, float duration) =>
        Own(new PropertyTween<float, FloatMath, TargetAccess.Fill>(new(target), end, duration), target);

    /// <summary>Tweens the volume to <paramref name="end"/>.</summary>
    public static Tween VolumeTo(this IVolumeTarget target, float end, float duration) =>
        Own(new PropertyTween<float, FloatMath, TargetAccess.Volume>(new(target), end, duration), target);
}
