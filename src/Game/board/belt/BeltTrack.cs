using System.Numerics;
using Foldway.Art;
using Lumo;

namespace Foldway;

/// <summary>
/// The belt as drawn: rubber and rails laid in short pieces along the scene curve, a drum at each end, and ribs
/// that ride with the surface's scrolling texture (one texture unit is <see cref="UnitLength"/> of belt), so they
/// move with the decks.
/// </summary>
public class BeltTrack : Behaviour
{
    private const float PieceLength = 0.6f;
    private const float RibsPerUnit = 3f;

    /// <summary>The curve the belt follows.</summary>
    public SceneCurve? curve;

    /// <summary>The surface whose texture offset moves the ribs.</summary>
    public ConveyorBeltSurface? surface;

    /// <summary>Width of the rubber.</summary>
    public float width = 2.7f;

    /// <summary>Belt length that one texture unit covers.</summary>
    public float UnitLength = 3f;

    private Transform[] ribs = [];
    private float ribSpacing;

    /// <inheritdoc />
    protected override void Start()
    {
        if (curve == null || curve.Length <= 0f) return;
        float length = curve.Length;
        int pieces = Math.Max(1, (int)MathF.Ceiling(length / PieceLength));
        float step = length / pieces;
        for (int i = 0; i < pieces; i++)
        {
            float d = (i + 0.5f) * step;
            var (at, rotation) = Frame(d);
            Piece("Rubber", BeltArt.Surface, at, rotation, new Vector3(width, 0.02f, step * 1.25f), 0f);
            Piece("Rail", BeltArt.Rail, at + Vector3.Transform(new Vector3(width * 0.5f + 0.1f, 0f, 0f), rotation), rotation, new Vector3(0.26f, 0.2f, step * 1.2f), 0.04f);
            Piece("Rail", BeltArt.Rail, at + Vector3.Transform(new Vector3(-width * 0.5f - 0.1f, 0f, 0f), rotation), rotation, new Vector3(0.26f, 0.2f, step * 1.2f), 0.04f);
        }
        foreach (var end in new[] { 0f, length })
        {
            var (at, rotation) = Frame(end);
            Piece("Roller", BeltArt.Roller, at, rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f), new Vector3(0.55f, 0.3f, width + 0.5f), 0.06f);
        }
        ribSpacing = UnitLength / RibsPerUnit;
        int count = (int)MathF.Ceiling(length / ribSpacing) + 1;
        ribs = new Transform[count];
        for (int i = 0; i < count; i++) ribs[i] = Piece("Rib", BeltArt.Slat, Vector3.Zero, Quaternion.Identity, new Vector3(width * 0.94f, 0.02f, 0.2f), 0.015f).Transform;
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
            rib.LocalPosition = at + new Vector3(0f, 0.015f, 0f);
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

    private MeshRenderer Piece(string name, string art, Vector3 at, Quaternion rotation, Vector3 size, float lift)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(Transform, false);
        go.Transform.LocalPosition = at + new Vector3(0f, lift - size.Y * 0.5f, 0f);
        go.Transform.LocalRotation = rotation;
        var face = go.AddComponent<MeshRenderer>();
        face.MeshId = art;
        face.Size = size;
        return face;
    }
}
