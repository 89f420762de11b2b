using System.Numerics;
using Material = Foldway.Engine.Rendering.Material;

namespace Foldway.Desktop.Rendering;

/// <summary>A mesh renderer's box in the world: its tint, half size, centre and the world directions of its axes.</summary>
internal readonly struct MeshBox
{
    public Foldway.Engine.Rendering.Color Tint { get; init; }

    public Vector3 Half { get; init; }

    public Vector3 Centre { get; init; }

    public Vector3 Ax { get; init; }

    public Vector3 Ay { get; init; }

    public Vector3 Az { get; init; }

    /// <summary>The box the renderer draws this frame.</summary>
    public static MeshBox Of(MeshRenderer renderer)
    {
        var m = renderer.Transform.WorldMatrix;
        return new MeshBox
        {
            Tint = TintOf(renderer.SharedMaterial),
            Half = renderer.Size * 0.5f,
            Centre = Vector3.Transform(Vector3.Zero, m),
            Ax = Vector3.TransformNormal(Vector3.UnitX, m),
            Ay = Vector3.TransformNormal(Vector3.UnitY, m),
            Az = Vector3.TransformNormal(Vector3.UnitZ, m),
        };
    }

    /// <summary>Whether the top face (the one showing the mesh's sprite) is turned towards the camera.</summary>
    public bool TopVisible(in ViewProjection view) => Vector3.Dot(Ay, view.Forward) < 0f;

    private static Foldway.Engine.Rendering.Color TintOf(Material? material)
    {
        if (material is null) return Foldway.Engine.Rendering.Color.White;
        if (material.HasProperty("_BaseColor")) return material.GetColor("_BaseColor");
        if (material.HasProperty("_AlbedoColor")) return material.GetColor("_AlbedoColor");
        return Foldway.Engine.Rendering.Color.White;
    }
}
