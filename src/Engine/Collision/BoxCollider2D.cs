using System.Numerics;

namespace Foldway.Engine.Collision;

/// <summary>A rectangle in its object's local XY plane, turned and scaled with the object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Full width and height in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override void ComputeCorners(Vector2[] into)
    {
        var half = Vector2.Abs(Size) * 0.5f;
        var m = Transform.WorldMatrix;
        into[0] = Corner(m, Offset + new Vector2(-half.X, -half.Y));
        into[1] = Corner(m, Offset + new Vector2(half.X, -half.Y));
        into[2] = Corner(m, Offset + new Vector2(half.X, half.Y));
        into[3] = Corner(m, Offset + new Vector2(-half.X, half.Y));
    }

    private static Vector2 Corner(Matrix4x4 m, Vector2 local)
    {
        var w = Vector3.Transform(new Vector3(local, 0f), m);
        return new Vector2(w.X, w.Y);
    }
}
