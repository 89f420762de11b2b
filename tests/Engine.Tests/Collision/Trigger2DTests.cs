/*
 * Checks when two flat boxes report contact, using the call lists that TriggerLog keeps on each
 * side. The Box helper builds an object with collider, optional body and log; a test then moves or
 * destroys it and steps the host, which is when contacts are worked out. Both partners are told,
 * each by the other's name.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Collision;

[Collection("Engine")]
public class Trigger2DTests
{
    private readonly HeadlessHost host = new();

    private static (BoxCollider2D box, TriggerLog log) Box(string name, Vector2 at, bool trigger = false, bool body = false, float turn = 0f)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, 0f);
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = trigger;
        if (body) go.AddComponent<Rigidbody2D>();
        return (box, go.AddComponent<TriggerLog>());
    }

    [Fact]
    public void Moving_trigger_enters_and_exits_once_each()
    {
        var (tile, tileLog) = Box("tile", new Vector2(-3f, 0f), trigger: true, body: true);
        var (slot, slotLog) = Box("slot", Vector2.Zero);
        // The tile goes from -3 to 3 in steps of 0.1, so it overlaps the slot for many frames in a
        // row, yet only the first and last change may be reported.
        for (int i = 0; i <= 60; i++)
        {
            tile.Transform.Position = new Vector3(-3f + i * 0.1f, 0f, 0f);
            host.Step();
        }
        Assert.Equal(["enter:slot", "exit:slot"], tileLog.Calls);
        Assert.Equal(["enter:tile", "exit:tile"], slotLog.Calls);
    }

    /// <summary>
    /// The flags apply to one box while the other has neither, so a trigger without a body, or a
    /// body without a trigger, stays silent.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void Contact_needs_a_trigger_and_a_body(bool trigger, bool body, bool expected)
    {
        var (_, log) = Box("a", Vector2.Zero, trigger: trigger, body: body);
        Box("b", new Vector2(0.5f, 0f));
        host.Step();
        Assert.Equal(expected, log.Calls.Count == 1);
    }

    [Fact]
    public void Turned_boxes_overlap_only_where_their_shapes_do()
    {
        // Taking unit boxes, the diamond's upright bounds overlap the square, but its nearest edge
        // is 0.84 from the origin along the diagonal and the square's corner only 0.71.
        var (_, log) = Box("diamond", new Vector2(0.95f, 0.95f), trigger: true, body: true, turn: 45f);
        Box("square", Vector2.Zero);
        host.Step();
        Assert.Empty(log.Calls);
        // Here a corner of the diamond points at the square: 0.71 + 0.5 = 1.21 exceeds the
        // distance of 1.1, so they overlap.
        log.Transform.Position = new Vector3(1.1f, 0f, 0f);
        host.Step();
        Assert.Equal(["enter:square"], log.Calls);
    }

    [Fact]
    public void Destroying_one_side_ends_the_contact_for_the_other()
    {
        var (tile, _) = Box("tile", Vector2.Zero, trigger: true, body: true);
        var (_, slotLog) = Box("slot", Vector2.Zero);
        host.Step();
        Object.Destroy(tile.GameObject);
        host.RunFrames(2);
        Assert.Equal(["enter:tile", "exit:tile"], slotLog.Calls);
    }
}
