using System.Numerics;
using Foldway.Art;
using Lumo;

namespace Foldway.Board.Belt;

/// <summary>
/// The belt as drawn: rubber with a steel edge laid in round dabs along the scene curve, a drum at each end, and ribs
/// that ride with the surface's scrolling texture (one texture unit is <see cref="UnitLength"/> of belt), so they
/// move with the decks.
/// </summary>
public class BeltTrack : Behaviour
{
    private const float DabSpacing = 0.22f;
    // Pieces are drawn flat (no sides) and in a fixed order under everything that rides the belt.
    private const float Flat = 0.0005f;
    private const int EdgeOrder = -40, RubberOrder = -30, RibOrder = -20, RollerOrder = -10;
    private const float RibsPerUnit = 3f;

    /// <summary>The curve the belt follows.</summary>
    public SceneCurve? curve;

    /// <summary>The surface whose texture offset moves the ribs.</summary>
    public ConveyorBeltSurface? surface;

    /// <summary>Width of the rubber.</summary>
    public float width = 2.6f;

    /// <summary>Belt length that one texture unit covers.</summary>
    public float UnitLength = 3f;

    private Transform[] ribs = [];
    private float ribSpacing;

    /// <inheritdoc />
    protected override void Start()
    {
        if (curve == null || curve.Length <= 0f) return;
        float length = curve.Length;
        int dabs = Math.Max(1, (int)MathF.Ceiling(length / DabSpacing));
        // Round dabs, the steel a little wider and lower than the rubber, give the belt smooth edges in every turn.
        for (int i = 0; i <= dabs; i++)
        {
            var (at, _) = Frame(length * i / dabs);
            Piece("Edge", BeltArt.EdgeDab, at, Quaternion.Identity, new Vector3(width + 0.36f, Flat, width + 0.36f), -0.03f, EdgeOrder);
            Piece("Rubber", BeltArt.RubberDab, at, Quaternion.Identity, new Vector3(width, Flat, width), 0f, RubberOrder);
        }
        foreach (var end in new[] { 0f, length })
        {
            var (at, rotation) = Frame(end);
            Piece("Roller", BeltArt.Roller, at, rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f), new Vector3(0.55f, Flat, width + 0.4f), 0.05f, RollerOrder);
        }
        ribSpacing = UnitLength / RibsPerUnit;
        int count = (int)MathF.Ceiling(length / ribSpacing) + 1;
        ribs = new Transform[count];
        for (int i = 0; i < count; i++) ribs[i] = Piece("Rib", BeltArt.Slat, Vector3.Zero, Quaternion.Identity, new Vector3(width * 0.72f, Flat, 0.16f), 0.015f, RibOrder).Transform;
        LateUpdate();
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (curve == null || ribs.Length == 0) return;
        float length = curve.Length;
        float offset = surface != null ? surface.current.X : 0f;
        float shift = (offset * UnitLength) % ribSpacing;
        if (shift < 0f) shift += ribSpacing;
        for (int i = 0; i < ribs.Length; i++)
        {
            float d = i * ribSpacing + shift;
            var rib = ribs[i];
            bool shown = d <= length;
            if (rib.GameObject.ActiveSelf != shown) rib.GameObject.SetActive(shown);
            if (!shown) continue;
            var (at, rotation) = Frame(d);
            rib.LocalPosition = at + new Vector3(0f, 0.005f, 0f);
            rib.LocalRotation = rotation;
        }
    }

    // The point at a distance along the curve and the turn that lays a piece's depth along the curve there.
    private (Vector3 at, Quaternion rotation) Frame(float distance)
    {
        var c = curve!.Curve;
        float length = c.Length;
        var at = c.GetPosition(Math.Clamp(distance, 0f, length));
        var ahead = c.GetPosition(Math.Clamp(distance + 0.05f, 0f, length));
        var behind = c.GetPosition(Math.Clamp(distance - 0.05f, 0f, length));
        var tangent = ahead - behind;
        float yaw = MathF.Atan2(tangent.X, tangent.Z);
        return (at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
    }

    private MeshRenderer Piece(string name, string art, Vector3 at, Quaternion rotation, Vector3 size, float lift, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(Transform, false);
        go.Transform.LocalPosition = at + new Vector3(0f, lift - size.Y * 0.5f, 0f);
        go.Transform.LocalRotation = rotation;
        var face = go.AddComponent<MeshRenderer>();
        face.MeshId = art;
        face.Size = size;
        face.SortingOrder = order;
        return face;
    }
}
