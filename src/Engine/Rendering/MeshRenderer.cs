using System.Numerics;

namespace Foldway.Engine.Rendering;

/// <summary>
/// A flat solid lying in the board plane, such as a card: a box of <see cref="Size"/> centred on the object's
/// origin whose top face (local +Y) shows the shape or sprite <see cref="MeshId"/>, tinted by the material's
/// "_BaseColor" (or "_AlbedoColor", else white), and whose bottom face shows <see cref="BackMeshId"/> when it
/// turns towards the camera.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>The procedural shape or sprite name of the mesh; empty draws a plain box.</summary>
    public string MeshId { get; set; } = "";

    /// <summary>The sprite on the bottom face (a card's back); empty draws the bottom as a shaded plain face.</summary>
    public string BackMeshId { get; set; } = "";

    /// <summary>Extents of the box in local units (width along X, thickness along Y, depth along Z).</summary>
    public Vector3 Size { get; set; } = new(1f, 0.02f, 1f);
}
