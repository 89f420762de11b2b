using System.Numerics;

namespace Foldway.Engine.Collision;

/// <summary>A half line from an origin along a unit direction (a direction shorter than 0.00001 becomes zero and meets nothing).</summary>
public readonly struct Ray
{
    /// <summary>Creates a ray; the direction is normalised.</summary>
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        float length = direction.Length();
        Direction = length < 1e-5f ? Vector3.Zero : direction / length;
    }

    /// <summary>Start point.</summary>
    public Vector3 Origin { get; }

    /// <summary>Unit direction (or zero).</summary>
    public Vector3 Direction { get; }

    /// <summary>The point at a distance along the ray.</summary>
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>
    /// Where the ray meets a plane (points p with Dot(plane.Normal, p) + plane.D = 0): true with the distance when
    /// it does in front of its origin; false for a parallel ray or a plane behind.
    /// </summary>
    public bool IntersectPlane(Plane plane, out float enter)
    {
        float along = Vector3.Dot(plane.Normal, Direction);
        if (MathF.Abs(along) < 1e-6f)
        {
            enter = 0f;
            return false;
        }
        enter = -(Vector3.Dot(plane.Normal, Origin) + plane.D) / along;
        return enter > 0f;
    }

    /// <inheritdoc/>
    public override string ToString() => $"Origin: {Origin}, Dir: {Direction}";
}
