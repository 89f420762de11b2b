namespace Foldway.Art;

/// <summary>An sRGB colour with straight alpha, as the art recipes describe it.</summary>
public readonly record struct ArtColor(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Opaque white.</summary>
    public static ArtColor White => new(255, 255, 255);

    /// <summary>Opaque black.</summary>
    public static ArtColor Black => new(0, 0, 0);

    /// <summary>An opaque colour from a 0xRRGGBB value.</summary>
    public static ArtColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>The same colour with its alpha set to <paramref name="alpha"/> (0..1).</summary>
    public ArtColor WithAlpha(float alpha) => this with { A = ToByte(alpha * 255f) };

    /// <summary>Blends towards <paramref name="other"/> by <paramref name="t"/> (0..1), alpha included.</summary>
    public ArtColor Mix(ArtColor other, float t) => new(
        ToByte(R + (other.R - R) * t), ToByte(G + (other.G - G) * t),
        ToByte(B + (other.B - B) * t), ToByte(A + (other.A - A) * t));

    /// <summary>Towards white by <paramref name="t"/>, keeping alpha.</summary>
    public ArtColor Lighten(float t) => Mix(White with { A = A }, t);

    /// <summary>Towards black by <paramref name="t"/>, keeping alpha.</summary>
    public ArtColor Darken(float t) => Mix(Black with { A = A }, t);

    /// <summary>A darker, more saturated shade (value down by <paramref name="t"/>, saturation up), for ink on light faces.</summary>
    public ArtColor Deepen(float t)
    {
        float r = R / 255f, g = G / 255f, b = B / 255f;
        var max = MathF.Max(r, MathF.Max(g, b));
        var min = MathF.Min(r, MathF.Min(g, b));
        if (max <= 0) return this;
        var sat = (max - min) / max;
        var value = max * (1 - t);
        var newSat = MathF.Min(1f, sat + t * 0.6f * (sat > 0.05f ? 1 : 0));
        float Channel(float c) => value * (1 - newSat * (max - c) / MathF.Max(max - min, 1e-4f));
        return new ArtColor(ToByte(Channel(r) * 255), ToByte(Channel(g) * 255), ToByte(Channel(b) * 255), A);
    }

    /// <summary>Relative luminance (0 black .. 1 white) of the opaque colour.</summary>
    public float Luminance => 0.2126f * Linear(R) + 0.7152f * Linear(G) + 0.0722f * Linear(B);

    private static float Linear(byte c)
    {
        var v = c / 255f;
        return v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v), 0f, 255f);
}
