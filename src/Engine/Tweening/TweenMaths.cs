/*
 * Supplies the arithmetic that PropertyTween takes as its TMath type argument, with one stateless
 * struct per value type. Lerp takes the change, not the end value, so a caller must pass end minus
 * start, as Subtract(end, start) gives it. Nothing here clamps t, so an ease that overshoots 1
 * carries the value past its end.
 */
using System.Numerics;

namespace Foldway.Engine.Tweening;

internal readonly struct FloatMath : ITweenMath<float>
{
    public static float Lerp(float start, float change, float t) => start + change * t;
    public static float Add(float a, float b) => a + b;
    public static float Subtract(float a, float b) => a - b;
    /// <summary>
    /// Midpoints go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public static float Round(float value) => MathF.Round(value);
    public static float Magnitude(float change) => MathF.Abs(change);
}

internal readonly struct IntMath : ITweenMath<int>
{
    /// <summary>
    /// Only the scaled change is rounded: from 10 with change 5, t 0.5 gives 2.5, which rounds to
    /// the even 2, so the result is 12.
    /// </summary>
    public static int Lerp(int start, int change, float t) => start + (int)MathF.Round(change * t);
    public static int Add(int a, int b) => a + b;
    public static int Subtract(int a, int b) => a - b;
    public static int Round(int value) => value;
    public static float Magnitude(int change) => Math.Abs(change);
}

internal readonly struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Lerp(Vector2 start, Vector2 change, float t) => start + change * t;
    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public static Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public static Vector2 Round(Vector2 value) => new(MathF.Round(value.X), MathF.Round(value.Y));
    public static float Magnitude(Vector2 change) => change.Length();
}

internal readonly struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 Lerp(Vector3 start, Vector3 change, float t) => start + change * t;
    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public static Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public static Vector3 Round(Vector3 value) => new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
    public static float Magnitude(Vector3 change) => change.Length();
}

internal readonly struct ColorMath : ITweenMath<Color>
{
    public static Color Lerp(Color start, Color change, float t) =>
        new(start.R + change.R * t, start.G + change.G * t, start.B + change.B * t, start.A + change.A * t);
    public static Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color Round(Color value) => value;
    /// <summary>
    /// Alpha weighs as much as a colour channel: a change of 0.5 in all four measures 1.
    /// </summary>
    public static float Magnitude(Color change) => new Vector4(change.R, change.G, change.B, change.A).Length();
}
