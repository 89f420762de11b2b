/*
 * Adapts the target interfaces to the Get and Set pair that generic tweens call, each struct
 * holding just its target reference. No value is cached, so each call goes to the live target, and
 * values an ease pushes past 0..1 are passed on unclamped.
 */
namespace Foldway.Engine.Tweening;

/// <summary>The colour, alpha, fill and volume values tweens animate through their interfaces.</summary>
internal static class TargetAccess
{
    public readonly struct Tint(IColorTarget target) : ITweenAccess<Color>
    {
        public Color Get() => target.Color;
        public void Set(Color value) => target.Color = value;
    }

    public readonly struct TintAlpha(IColorTarget target) : ITweenAccess<float>
    {
        public float Get() => target.Color.A;
        /// <summary>
        /// Rereads the colour on each write, so changes made to the other channels between frames
        /// survive.
        /// </summary>
        public void Set(float value) => target.Color = target.Color with { A = value };
    }

    public readonly struct Alpha(IAlphaTarget target) : ITweenAccess<float>
    {
        public float Get() => target.Alpha;
        public void Set(float value) => target.Alpha = value;
    }

    public readonly struct Fill(IFillTarget target) : ITweenAccess<float>
    {
        public float Get() => target.FillAmount;
        public void Set(float value) => target.FillAmount = value;
    }

    public readonly struct Volume(IVolumeTarget target) : ITweenAccess<float>
    {
        public float Get() => target.Volume;
        public void Set(float value) => target.Volume = value;
    }
}
