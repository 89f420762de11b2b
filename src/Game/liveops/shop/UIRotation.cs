using System.Numerics;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>Turns its object steadily: degrees per second about x, y and z.</summary>
public sealed class UIRotation : Behaviour
{
    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 euler = new(0f, 0f, -180f);

    /// <inheritdoc />
    protected override void Update() => Transform.Rotate(euler * Time.DeltaTime);
}
