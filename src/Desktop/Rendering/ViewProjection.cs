using System.Numerics;

namespace Foldway.Desktop.Rendering;

/// <summary>A camera's orthographic projection taken once per frame: world points to screen pixels and view depth.</summary>
internal readonly struct ViewProjection
{
    private readonly Vector3 position;
    private readonly Quaternion inverse;
    private readonly Vector2 centre;

    /// <summary>Captures the camera as it is now.</summary>
    public ViewProjection(Camera camera)
    {
        var t = camera.Transform;
        position = t.Position;
        inverse = Quaternion.Conjugate(t.Rotation);
        var r = camera.PixelRect;
        PixelRect = r;
        centre = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        PixelsPerUnit = camera.OrthographicSize > 0f ? r.Height / (2f * camera.OrthographicSize) : 1f;
        Forward = t.Forward;
    }

    /// <summary>The camera's area in screen pixels.</summary>
    public ViewportRect PixelRect { get; }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The view direction in world space.</summary>
    public Vector3 Forward { get; }

    /// <summary>The screen pixel of a world point.</summary>
    public Vector2 Project(Vector3 world)
    {
        var local = Vector3.Transform(world - position, inverse);
        return new Vector2(centre.X + local.X * PixelsPerUnit, centre.Y + local.Y * PixelsPerUnit);
    }

    /// <summary>Distance of a world point in front of the camera.</summary>
    public float Depth(Vector3 world) => Vector3.Transform(world - position, inverse).Z;

    /// <summary>The screen map of a plane through <paramref name="origin"/> spanned by world directions <paramref name="axisX"/> and <paramref name="axisY"/>.</summary>
    public Affine2 Plane(Vector3 origin, Vector3 axisX, Vector3 axisY)
    {
        var o = Project(origin);
        return new Affine2(o, Project(origin + axisX) - o, Project(origin + axisY) - o);
    }

    /// <summary>The screen map of a transform's local XY plane (at local z = <paramref name="z"/>).</summary>
    public Affine2 LocalPlane(in Matrix4x4 world, float z = 0f)
    {
        var o = Vector3.Transform(new Vector3(0f, 0f, z), world);
        return Plane(o, Vector3.TransformNormal(Vector3.UnitX, world), Vector3.TransformNormal(Vector3.UnitY, world));
    }
}
