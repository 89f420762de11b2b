using System.Numerics;

namespace Foldway.Desktop.Rendering;

/// <summary>A flat map from a drawable's local plane to screen pixels (origin bottom-left, y up): origin plus x and y axes.</summary>
/// <param name="Origin">Where local (0, 0) lands.</param>
/// <param name="AxisX">Where one local unit along x goes.</param>
/// <param name="AxisY">Where one local unit along y goes.</param>
internal readonly record struct Affine2(Vector2 Origin, Vector2 AxisX, Vector2 AxisY)
{
    /// <summary>The screen point of a local point.</summary>
    public Vector2 Map(float x, float y) => Origin + AxisX * x + AxisY * y;

    /// <summary>Screen pixels per local unit along y (the size text is rasterised at).</summary>
    public float ScaleY => AxisY.Length();

    /// <summary>True when the map squashes the plane to a line (seen edge-on).</summary>
    public bool IsDegenerate => MathF.Abs(AxisX.X * AxisY.Y - AxisX.Y * AxisY.X) < 1e-6f;

    /// <summary>The same map with its origin moved by a local offset.</summary>
    public Affine2 Offset(float x, float y) => this with { Origin = Map(x, y) };
}
