/*
 * Checks transform arithmetic, parenting, sibling order and the cloning of object trees. Placement
 * tests set local or world values on small hierarchies and compare the derived ones through Near,
 * which allows for rounding. The rotation theories call the static conversion functions directly
 * and need no objects. The cloning tests use the nested Holder, whose fields cover references
 * inside and outside the tree, a list and an event.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Objects;

[Collection("Engine")]
public class TransformTests
{
    private readonly HeadlessHost host = new();

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void Child_follows_parent_position_rotation_and_scale()
    {
        var parent = new GameObject("p").Transform;
        var child = new GameObject("c").Transform;
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(1, 0, 0);
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        // The local point (1, 0, 0) is scaled to (2, 0, 0), turned 90° about Y to (0, 0, -2), then
        // moved by the parent's 10 on X.
        Near(new Vector3(10, 0, -2), child.Position);
        Near(new Vector3(1, 0, 0), parent.InverseTransformPoint(child.Position) / 1f);
    }

    [Fact]
    public void Reparenting_keeps_world_placement_when_asked()
    {
        var a = new GameObject("a").Transform;
        a.Position = new Vector3(5, 1, 0);
        a.LocalEulerAngles = new Vector3(0, 0, 45);
        var b = new GameObject("b").Transform;
        b.Position = new Vector3(3, 3, 3);
        b.SetParent(a, worldPositionStays: true);
        // The parent is moved and rotated, so the world position can only stay if the local one is
        // recomputed.
        Near(new Vector3(3, 3, 3), b.Position);
        var c = new GameObject("c").Transform;
        c.Position = new Vector3(1, 0, 0);
        c.SetParent(a, worldPositionStays: false);
        Near(new Vector3(1, 0, 0), c.LocalPosition);
    }

    /// <summary>
    /// Near compares the angles themselves, so inputs must already be in the form the conversion
    /// returns: 350 has to come back as 350, not as the equal turn -10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(0, 270, 10)]
    [InlineData(80, 10, 350)]
    public void Euler_angles_round_trip_through_rotation(float x, float y, float z)
    {
        var e = Transform.QuaternionToEuler(Transform.EulerToQuaternion(new Vector3(x, y, z)));
        Near(new Vector3(x, y, z), e);
    }

    [Theory]
    [InlineData(180, 0, 0)]
    [InlineData(-180, 0, 0)]
    [InlineData(0, 0, 540)]
    [InlineData(37.5f, -123, 299)]
    [InlineData(90, 90, 90)]
    public void Euler_rotation_is_the_yaw_pitch_roll_quaternion(float x, float y, float z)
    {
        const float Radian = MathF.PI / 180f;
        var expected = Quaternion.CreateFromYawPitchRoll(y * Radian, x * Radian, z * Radian);
        var actual = Transform.EulerToQuaternion(new Vector3(x, y, z));
        // Compares components, so a quaternion and its negative count as different although they
        // rotate alike. For 540° about Z the half angle is 270°, giving Z = -1, where a wrapped
        // 180° would give +1.
        var gap = new Vector4(expected.X - actual.X, expected.Y - actual.Y, expected.Z - actual.Z, expected.W - actual.W);
        Assert.True(gap.Length() < 1e-6f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void Local_euler_angles_beyond_360_are_kept()
    {
        var t = new GameObject("t").Transform;
        t.LocalEulerAngles = new Vector3(0, 0, 540);
        Assert.Equal(540f, t.LocalEulerAngles.Z);
        // 540° is one full turn plus 180°, so the X axis ends up pointing along -X.
        Near(new Vector3(-1, 0, 0), Vector3.Transform(Vector3.UnitX, t.Rotation));
    }

    [Fact]
    public void Sibling_index_orders_children()
    {
        var p = new GameObject("p").Transform;
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        a.SetParent(p);
        b.SetParent(p);
        b.SetAsFirstSibling();
        Assert.Equal(0, b.GetSiblingIndex());
        Assert.Same(a, p.GetChild(1));
    }

    [Fact]
    public void Instantiate_clones_hierarchy_and_remaps_internal_references()
    {
        var template = new GameObject("deck");
        var child = new GameObject("slot");
        child.Transform.SetParent(template.Transform);
        child.Transform.LocalPosition = new Vector3(0, 2, 0);
        var holder = template.AddComponent<Holder>();
        holder.Slot = child.Transform;
        holder.Items.Add(1);
        holder.Outside = new GameObject("outside").Transform;

        var parent = new GameObject("board").Transform;
        parent.Position = new Vector3(10, 0, 0);
        var clone = Object.Instantiate(template, parent);
        var cloneHolder = clone.GetComponent<Holder>()!;
        Assert.NotSame(holder, cloneHolder);
        // A reference into the cloned tree must point at the clone's own child, while one to an
        // object outside it stays as it was.
        Assert.Same(clone.Transform.Find("slot"), cloneHolder.Slot);
        Assert.Same(holder.Outside, cloneHolder.Outside);
        Assert.NotSame(holder.Items, cloneHolder.Items);
        // Parent X of 10 plus the slot's local Y of 2: the clone keeps its local placement under
        // the new parent.
        Near(new Vector3(10, 2, 0), cloneHolder.Slot!.Position);
        Assert.True(cloneHolder.Awoken);
    }

    [Fact]
    public void Clones_get_their_own_events()
    {
        var template = new GameObject("t").AddComponent<Holder>();
        int heard = 0;
        template.Changed.AddListener(() => heard++);
        var clone = Object.Instantiate(template.GameObject).GetComponent<Holder>()!;
        Assert.NotSame(template.Changed, clone.Changed);
        // The listener was added to the template only, so raising the clone's event must not reach
        // it.
        clone.Changed.Invoke();
        Assert.Equal(0, heard);
    }

    public class Holder : Behaviour
    {
        public EngineEvent Changed = new();
        public Transform? Slot;
        public Transform? Outside;
        public List<int> Items = new();
        public bool Awoken;
        protected internal override void Awake() => Awoken = true;
    }
}
