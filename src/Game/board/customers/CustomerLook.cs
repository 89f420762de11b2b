using System.Numerics;

namespace Foldway.Board.Customers;

/// <summary>
/// Keeps a customer's cut-out upright to the camera whichever way the customer faces, mirrored while it walks
/// towards the left of the screen, and sunk a little lower the further up the screen it stands, so a customer
/// behind is drawn behind.
/// </summary>
public class CustomerLook : Behaviour
{
    private const float DepthOrigin = 20f;
    private const float DepthPerUnit = 0.01f;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var parent = Transform.Parent;
        if (parent == null) return;
        Transform.Rotation = Quaternion.Identity;
        var at = parent.Position;
        Transform.Position = new Vector3(at.X, at.Y - (at.Z + DepthOrigin) * DepthPerUnit, at.Z);
        var facing = parent.Forward;
        float side = facing.X < -0.2f ? -1f : 1f;
        var scale = Transform.LocalScale;
        if (scale.X != side) Transform.LocalScale = new Vector3(side, scale.Y, scale.Z);
    }
}
