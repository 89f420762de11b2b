namespace Foldway.Engine.Mathematics;

/// <summary>Float helpers the game uses beyond <see cref="MathF"/>.</summary>
public static class Mathf
{
    /// <summary>Clamps to [0, 1].</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Linear interpolation with t clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Linear interpolation without clamping.</summary>
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where value lies between a and b, clamped to [0, 1]; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Moves current toward target by at most maxDelta.</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Nearest integer, halves to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Largest integer not above the value.</summary>
    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>Smallest integer not below the value.</summary>
    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>True when the two floats are equal within a small tolerance.</summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);

    /// <summary>Ping-pongs t between 0 and length.</summary>
    public static float PingPong(float t, float length)
    {
        if (length <= 0f) return 0f;
        float m = t % (2f * length);
        if (m < 0f) m += 2f * length;
        return length - MathF.Abs(m - length);
    }
}
