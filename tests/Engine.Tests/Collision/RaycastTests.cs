/*
 * Pins down what a ray may hit and what it reports: the nearest box, the layer mask, range limits
 * and turned or scaled shapes. Most tests place boxes through WorldScene.Box and cast at once,
 * often with no frame in between, so changes to a collider must count for the very next cast. The
 * last tests cover neighbours of the raycast: rigid body motion over simulated time, and the
 * meeting of a ray with a plane.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Collision;

[Collection("Engine")]
public class RaycastTests
{
    private readonly HeadlessHost host = new();
    private static readonly Ray Down = new(new Vector3(0f, 10f, 0f), -Vector3.UnitY);

    [Fact]
    public void Nearest_hit_wins_whatever_the_order_of_creation()
    {
        var low = WorldScene.Box("low", new Vector3(0f, 0f, 0f));
        // Made second but higher up, so creation order and distance disagree. Its top is at 3.5,
        // hence 10 - 3.5 = 6.5 below.
        var high = WorldScene.Box("high", new Vector3(0f, 3f, 0f));
        Assert.True(Engine.Collision.Physics.Raycast(Down, out var hit));
        Assert.Same(high, hit.Collider);
        Assert.Same(high.GameObject, hit.GameObject);
        Assert.Equal(6.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0f, 3.5f, 0f), hit.Point);
        var all = Engine.Collision.Physics.RaycastAll(Down);
        Assert.Equal([high, low], all.Select(h => (Collider)h.Collider));
    }

    /// <summary>
    /// From the top down the ray meets flying, card and table. With layers 3 and 6 both allowed the
    /// higher one wins, and layer 5 holds no box, so nothing is hit.
    /// </summary>
    [Theory]
    [InlineData(Engine.Collision.Physics.AllLayers, "flying")]
    [InlineData(1 << 3, "card")]
    [InlineData(1 << 6, "flying")]
    [InlineData((1 << 3) | (1 << 6), "flying")]
    [InlineData(1 << 0, "table")]
    [InlineData(1 << 5, null)]
    public void Layer_mask_filters_colliders(int mask, string? expected)
    {
        WorldScene.Box("table", new Vector3(0f, -2f, 0f));
        WorldScene.Box("card", Vector3.Zero, layer: 3);
        WorldScene.Box("flying", new Vector3(0f, 2f, 0f), layer: 6);
        bool found = Engine.Collision.Physics.Raycast(Down, out var hit, layerMask: mask);
        Assert.Equal(expected, found ? hit.GameObject.Name : null);
    }

    [Fact]
    public void Layer_names_are_a_settable_table()
    {
        Assert.Equal(3, LayerMask.NameToLayer("Card"));
        Assert.Equal(-1, LayerMask.NameToLayer("FlyingCard"));
        LayerMask.SetLayerName(6, "FlyingCard");
        // A name without a layer adds no bit and raises no error: the result is 8 + 64 = 72,
        // though NameToLayer gives -1 for such a name.
        Assert.Equal((1 << 3) | (1 << 6), LayerMask.GetMask("Card", "FlyingCard", "Nope"));
        Assert.Equal("FlyingCard", LayerMask.LayerToName(6));
    }

    [Fact]
    public void Collider_spawned_and_moved_this_frame_is_hit_after_the_sync_and_even_without()
    {
        var spawner = new GameObject("spawner").AddComponent<FrameProbe>();
        bool hitWithoutSync = false, hitAfterSync = false;
        spawner.OnUpdate = () =>
        {
            var box = WorldScene.Box("spawned", Vector3.Zero);
            // The ray passes through x 5, z 5 only, so it can hit the box at its new place but not
            // where it was created.
            box.Transform.Position = new Vector3(5f, 0f, 5f);
            var ray = new Ray(new Vector3(5f, 10f, 5f), -Vector3.UnitY);
            hitWithoutSync = Engine.Collision.Physics.Raycast(ray, out _);
            Engine.Collision.Physics.SyncTransforms();
            hitAfterSync = Engine.Collision.Physics.Raycast(ray, out _);
            // Clearing the action keeps the second frame from spawning another box and overwriting
            // both results.
            spawner.OnUpdate = null;
        };
        host.RunFrames(2);
        Assert.True(hitAfterSync);
        Assert.True(hitWithoutSync);
    }

    /// <summary>
    /// Under the parent's scale the box is 4 long and 0.5 wide, lying along the diagonal x = z.
    /// Point (1.3, 1.3) is 1.84 from the centre, within the half length of 2. Point (1.9, 0) is
    /// 1.34 off the long axis, beyond the half width of 0.25, though an unturned box would be hit
    /// there.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(1.3f, 1.3f, true)]
    [InlineData(-1.3f, -1.3f, true)]
    [InlineData(1.3f, -1.3f, false)]
    [InlineData(1.9f, 0f, false)]
    [InlineData(0.2f, 0.2f, true)]
    public void Turned_and_scaled_box_is_hit_along_its_own_axes(float x, float z, bool expected)
    {
        var parent = new GameObject("board");
        parent.Transform.LocalScale = new Vector3(2f, 1f, 2f);
        var box = WorldScene.Box("long", Vector3.Zero, new Vector3(2f, 0.2f, 0.25f));
        box.Transform.SetParent(parent.Transform, false);
        box.Transform.LocalEulerAngles = new Vector3(0f, -45f, 0f);
        Assert.Equal(expected, Engine.Collision.Physics.Raycast(new Ray(new Vector3(x, 5f, z), -Vector3.UnitY), out var hit));
        // The parent leaves height unscaled, so the top is at 0.1 and the ray from 5 travels 4.9.
        if (expected) Assert.Equal(4.9f, hit.Distance, 3);
    }

    [Fact]
    public void Every_ray_aimed_into_a_turned_scaled_box_hits_it()
    {
        var random = new Random(11);
        float Next(float min, float max) => min + (float)random.NextDouble() * (max - min);
        var parent = new GameObject("board");
        var box = WorldScene.Box("box", Vector3.Zero);
        box.Transform.SetParent(parent.Transform, false);
        for (int i = 0; i < 2000; i++)
        {
            parent.Transform.LocalScale = new Vector3(Next(0.2f, 3f), Next(0.2f, 3f), Next(0.2f, 3f));
            parent.Transform.LocalEulerAngles = new Vector3(Next(0f, 360f), Next(0f, 360f), Next(0f, 360f));
            box.Transform.LocalPosition = new Vector3(Next(-20f, 20f), Next(-5f, 5f), Next(-20f, 20f));
            box.Transform.LocalEulerAngles = new Vector3(Next(0f, 360f), Next(0f, 360f), Next(0f, 360f));
            box.Center = new Vector3(Next(-1f, 1f), Next(-1f, 1f), Next(-1f, 1f));
            box.Size = new Vector3(Next(0.01f, 3f), Next(0.01f, 0.2f), Next(0.01f, 3f));
            // Offsets stop at 0.49 of the size instead of 0.5, so the target stays inside the box
            // and rounding at a face can't turn a hit into a miss.
            var inside = box.Center + (new Vector3(Next(-0.49f, 0.49f), Next(-0.49f, 0.49f), Next(-0.49f, 0.49f)) * box.Size);
            var target = box.Transform.TransformPoint(inside);
            // The box's longest diagonal is below 13 even at the largest size and scale, so a
            // start at least 30 from the inner target is outside it.
            var origin = target + Vector3.Normalize(new Vector3(Next(-1f, 1f), Next(-1f, 1f), Next(-1f, 1f))) * Next(30f, 60f);
            float reach = Vector3.Distance(origin, target);
            Assert.True(Engine.Collision.Physics.Raycast(origin, target - origin, out var hit, reach + 1e-3f), $"ray {i} missed");
            // The ray enters through a face before it gets to the inner target, so the hit can't
            // be farther than the target. The small margin absorbs float rounding.
            Assert.True(hit.Distance <= reach + 1e-3f);
        }
    }

    [Fact]
    public void A_box_moved_within_its_object_is_hit_where_it_now_is()
    {
        var box = WorldScene.Box("deck", Vector3.Zero, new Vector3(1f, 1f, 1f));
        Assert.True(Engine.Collision.Physics.Raycast(Down, out _));
        // The cast above ran against the old place, so anything remembered from it has to give way
        // now. The box spans x 2.5 to 3.5 and leaves the ray at x 0.
        box.Center = new Vector3(3f, 0f, 0f);
        Assert.False(Engine.Collision.Physics.Raycast(Down, out _));
        Assert.True(Engine.Collision.Physics.Raycast(new Ray(new Vector3(3f, 10f, 0f), -Vector3.UnitY), out _));
        // Width 7 around centre 3 spans x -0.5 to 6.5, which brings the ray at x 0 back into the
        // box.
        box.Size = new Vector3(7f, 1f, 1f);
        Assert.True(Engine.Collision.Physics.Raycast(Down, out _));
    }

    [Fact]
    public void Rays_miss_behind_inside_beyond_and_on_skipped_objects()
    {
        var box = WorldScene.Box("deck", Vector3.Zero, new Vector3(1f, 1f, 1f));
        // The start lies within the box, and a ray that begins inside a box does not hit it.
        Assert.False(Engine.Collision.Physics.Raycast(new Vector3(0f, -0.1f, 0f), Vector3.UnitZ, out _, 5f));
        // The near face is at z -0.5, 2.5 from the start: a reach of 2 falls short and 2.6 gets
        // there.
        Assert.False(Engine.Collision.Physics.Raycast(new Vector3(0f, 0f, -3f), Vector3.UnitZ, out _, 2f));
        Assert.True(Engine.Collision.Physics.Raycast(new Vector3(0f, 0f, -3f), Vector3.UnitZ, out _, 2.6f));
        // A direction this close to zero length counts as no ray at all, even with the box
        // straight ahead.
        Assert.False(Engine.Collision.Physics.Raycast(new Vector3(0f, 0f, -3f), new Vector3(0f, 0f, 1e-6f), out _));
        box.GameObject.SetActive(false);
        Assert.False(Engine.Collision.Physics.Raycast(Down, out _));
        // Each reason for skipping is undone before the next is tried, so every miss has one
        // cause.
        box.GameObject.SetActive(true);
        box.Enabled = false;
        Assert.False(Engine.Collision.Physics.Raycast(Down, out _));
        box.Enabled = true;
        Object.Destroy(box.GameObject);
        // No frame has run since the destroy, so a destroyed object must drop out of casts at
        // once.
        Assert.False(Engine.Collision.Physics.Raycast(Down, out _));
    }

    [Fact]
    public void Raycast_over_three_hundred_colliders_allocates_nothing()
    {
        // Cards fill rows of 20 with gaps of 0.2 between them. The ray at x 7, z 7 meets only
        // index 7 * 20 + 7 = 147.
        for (int i = 0; i < 300; i++) WorldScene.Box($"card{i}", new Vector3(i % 20, 0f, i / 20), new Vector3(0.8f, 0.1f, 0.8f), layer: 3);
        var results = new RaycastHit[4];
        var ray = new Ray(new Vector3(7f, 5f, 7f), -Vector3.UnitY);
        // One call of each kind runs before measuring, so that first-use costs stay out of the
        // count.
        Engine.Collision.Physics.Raycast(ray, out _, layerMask: 1 << 3);
        Engine.Collision.Physics.RaycastNonAlloc(ray, results);
        long before = GC.GetAllocatedBytesForCurrentThread();
        bool found = false;
        for (int i = 0; i < 100; i++) found = Engine.Collision.Physics.Raycast(ray, out _, layerMask: 1 << 3);
        int count = Engine.Collision.Physics.RaycastNonAlloc(ray, results);
        // The counter is read before the other asserts, whose own allocations would otherwise be
        // counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(found);
        Assert.Equal(1, count);
        Assert.Equal("card147", results[0].GameObject.Name);
    }

    [Fact]
    public void Impulse_and_gravity_move_a_body_once_it_stops_being_kinematic()
    {
        var card = new GameObject("card");
        var body = card.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        // A kinematic body must drop this impulse, not store it: if it were kept, the final speed
        // along X would be 2 and not 1.
        body.AddForce(new Vector3(1f, 0f, 0f), ForceMode.Impulse);
        host.RunSeconds(0.5f);
        Assert.Equal(Vector3.Zero, card.Transform.Position);
        body.UseGravity = true;
        body.IsKinematic = false;
        body.AddForce(new Vector3(1f, 0f, 0f), ForceMode.Impulse);
        host.RunSeconds(1f);
        Assert.Equal(1f, card.Transform.Position.X, 3);
        // A free fall of one second covers about 4.9 units, and the range leaves room for the
        // error of moving in steps.
        Assert.InRange(card.Transform.Position.Y, -5.1f, -4.8f);
        Assert.Equal(1f, body.Velocity.X, 4);
    }

    [Fact]
    public void Plane_test_refuses_parallel_and_behind()
    {
        var plane = new Plane(Vector3.UnitY, 0f);
        // The ray starts 5 above the plane y = 0. Pointing down it meets the plane at 5, pointing
        // up it has the plane behind it, and sideways it runs parallel.
        Assert.True(new Ray(new Vector3(0f, 5f, 0f), -Vector3.UnitY).IntersectPlane(plane, out float enter));
        Assert.Equal(5f, enter, 5);
        Assert.False(new Ray(new Vector3(0f, 5f, 0f), Vector3.UnitY).IntersectPlane(plane, out _));
        Assert.False(new Ray(new Vector3(0f, 5f, 0f), Vector3.UnitX).IntersectPlane(plane, out _));
    }
}
