using System.Numerics;

namespace Foldway.Engine.Tests.Fixtures;

/// <summary>A component with a colour, a fill and a volume, as images and audio sources will have.</summary>
public class Swatch : Component, IColorTarget, IFillTarget, IVolumeTarget
{
    public Color Color { get; set; } = Color.White;
    public float FillAmount { get; set; }
    public float Volume { get; set; } = 1f;
}

/// <summary>A component with an alpha, as canvas groups will have.</summary>
public class Glass : Component, IAlphaTarget
{
    public float Alpha { get; set; } = 1f;
}

/// <summary>Steps of 1/16 s are exact in binary, so times in these tests add up without rounding.</summary>
public abstract class TweenTestBase
{
    protected const float Step = 1f / 16f;
    protected readonly HeadlessHost host = new() { StepSeconds = Step };

    protected static Transform NewTransform(string name = "t") => new GameObject(name).Transform;

    /// <summary>Game time at the start of the frame that <see cref="InFrame"/> stepped.</summary>
    protected double t0;

    protected void RunSeconds(float seconds) => host.RunFrames((int)MathF.Round(seconds / Step));

    /// <summary>Steps one frame, running <paramref name="build"/> inside it before the tween step, as game code would.</summary>
    protected void InFrame(Action build)
    {
        void Once()
        {
            EngineLoop.BeforeUpdates -= Once;
            t0 = Time.TimeAsDouble;
            build();
        }
        EngineLoop.BeforeUpdates += Once;
        host.Step();
    }

    /// <summary>Seconds since the <see cref="InFrame"/> frame.</summary>
    protected static string At(double t0) => (Time.TimeAsDouble - t0).ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    protected static void Near(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
}
