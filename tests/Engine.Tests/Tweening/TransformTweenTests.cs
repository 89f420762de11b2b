/*
 * Checks the tweens that move, rotate, jump, shake and follow paths, mostly on the transform t.
 * Each test starts a tween inside InFrame, steps the host, and compares positions or angles
 * partway and at the end. The host runs 16 steps a second unless a test changes StepSeconds.
 * Points along the way are compared with a tolerance, while end values are mostly compared
 * exactly, because a finished tween has to land on its target without rounding error.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Tweening;

[Collection("Engine")]
public class TransformTweenTests : TweenTestBase
{
    private readonly Transform t = NewTransform();

    [Fact]
    public void Jump_arcs_to_its_power_and_lands_on_the_end()
    {
        InFrame(() => t.LocalJumpTo(new Vector3(4f, 0f, 0f), 2f, 1, 1f).SetEase(Ease.Linear));
        float highest = 0f;
        for (int i = 0; i < 16; i++)
        {
            host.Step();
            highest = MathF.Max(highest, t.LocalPosition.Y);
            // The eighth of 16 steps is half time, the top of the single hop: half the distance in
            // x and the full power of 2 in y.
            if (i == 7) Near(new Vector3(2f, 2f, 0f), t.LocalPosition);
        }
        Near(2f, highest);
        Assert.Equal(new Vector3(4f, 0f, 0f), t.LocalPosition);
    }

    [Fact]
    public void Several_jumps_touch_down_between_hops()
    {
        InFrame(() => t.LocalJumpTo(new Vector3(0f, 3f, 0f), 1f, 2, 1f).SetEase(Ease.Linear));
        RunSeconds(0.25f);
        // The middle of the first of two hops: a quarter of the climb to 3 is 0.75, plus the hop
        // height of 1. At half time the hop adds nothing, which leaves 1.5.
        Near(new Vector3(0f, 1.75f, 0f), t.LocalPosition);
        RunSeconds(0.25f);
        Near(new Vector3(0f, 1.5f, 0f), t.LocalPosition);
    }

    [Fact]
    public void Beyond_360_rotation_turns_the_whole_way_and_keeps_the_angle()
    {
        var angles = new List<float>();
        InFrame(() => t.LocalRotateTo(new Vector3(0f, 720f, 0f), 1f, RotateMode.Beyond360).SetEase(Ease.Linear)
            .OnUpdate(() => angles.Add(t.LocalEulerAngles.Y)));
        RunSeconds(0.5f);
        // Stays at 360 instead of wrapping to 0, so the stored angle keeps counting whole turns.
        Near(360f, t.LocalEulerAngles.Y);
        RunSeconds(0.5f);
        Assert.Equal(new Vector3(0f, 720f, 0f), t.LocalEulerAngles);
        // A sorted copy equals the list only if the angle never went down.
        Assert.Equal(angles.Order(), angles);
    }

    [Fact]
    public void Relative_rotation_adds_to_the_current_angles()
    {
        t.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        InFrame(() => t.LocalRotateTo(new Vector3(0f, 720f, 0f), 0.5f, RotateMode.Relative));
        RunSeconds(0.5f);
        // 90 + 720, again without wrapping.
        Assert.Equal(new Vector3(0f, 810f, 0f), t.LocalEulerAngles);
    }

    [Fact]
    public void Fast_rotation_takes_the_short_way_round()
    {
        t.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        InFrame(() => t.LocalRotateTo(new Vector3(0f, 0f, 10f), 1f).SetEase(Ease.Linear));
        RunSeconds(0.5f);
        // From 350 to 10 the short way is 20 degrees up through 360, so half time is 0; the long
        // way would pass 180. The angle is taken from the quaternion, where 0 and 360 are the same
        // rotation.
        Near(0f, Transform.QuaternionToEuler(t.LocalRotation).Z, 1e-2f);
        RunSeconds(0.5f);
        Assert.Equal(new Vector3(0f, 0f, 10f), t.LocalEulerAngles);
    }

    [Fact]
    public void World_rotation_under_a_turned_parent_ends_on_the_world_angles()
    {
        var parent = NewTransform("parent");
        parent.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        t.SetParent(parent, false);
        InFrame(() => t.RotateTo(new Vector3(0f, 0f, 90f), 0.5f));
        RunSeconds(0.5f);
        // The parent already turns 30 of the 90 degrees, so the local angle has to end at 60.
        Near(new Vector3(0f, 0f, 60f), t.LocalEulerAngles, 1e-2f);
        Near(new Vector3(0f, 0f, 90f), t.EulerAngles, 1e-2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Path_passes_through_every_way_point_at_an_even_speed(bool catmullRom)
    {
        Vector3[] points = [new(0f, 4f, 0f), new(4f, 4f, 1f), new(4f, 0f, 2f)];
        var visited = new List<Vector3>();
        InFrame(() => t.LocalPathTo(points, 3f, catmullRom).SetEase(Ease.Linear).OnUpdate(() => visited.Add(t.LocalPosition)));
        // Finer steps make the samples dense enough: the straight path is about 12.2 units long,
        // so 768 frames move roughly 0.016 each, well under the 0.05 allowed around a way point.
        host.StepSeconds = 1f / 256f;
        host.RunFrames(3 * 256);
        foreach (var p in points)
            Assert.True(visited.Min(v => Vector3.Distance(v, p)) < 0.05f, $"never near {p}");
        Assert.Equal(points[^1], t.LocalPosition);
        // Steps near the inner way points are left out because the straight distance between two
        // samples cuts the corner and would look like a slowdown. The last point is an end, not a
        // corner.
        bool AwayFromCorners(Vector3 v) => points.SkipLast(1).All(p => Vector3.Distance(v, p) > 0.1f);
        var steps = visited.Zip(visited.Skip(1))
            .Where(pair => AwayFromCorners(pair.First) && AwayFromCorners(pair.Second))
            .Select(pair => Vector3.Distance(pair.First, pair.Second)).Skip(1).ToList();
        Assert.True(steps.Max() < steps.Min() * 1.1f, $"uneven speed: {steps.Min()}..{steps.Max()}");
    }

    [Fact]
    public void Path_skips_a_first_way_point_that_is_the_start()
    {
        t.LocalPosition = new Vector3(1f, 1f, 1f);
        InFrame(() => t.LocalPathTo([new(1f, 1f, 1f), new(3f, 1f, 1f)], 1f).SetEase(Ease.Linear));
        RunSeconds(0.5f);
        // The path is then the single leg from 1 to 3, with 2 at half time. A leg of zero length
        // that took its own share of the time would leave the position behind.
        Near(new Vector3(2f, 1f, 1f), t.LocalPosition);
    }

    [Fact]
    public void Shake_with_zero_strength_on_an_axis_leaves_it_still()
    {
        t.LocalPosition = new Vector3(0f, 0f, 5f);
        InFrame(() => t.ShakePosition(0.5f, new Vector3(1f, 0f, 0f), vibrato: 20f, randomness: 45f));
        var xs = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            host.Step();
            // Compared exactly: even a tiny offset on an axis without strength would fail.
            Assert.Equal(0f, t.LocalPosition.Y);
            Assert.Equal(5f, t.LocalPosition.Z);
            xs.Add(t.LocalPosition.X);
        }
        // The shake has to swing to both sides of the start, not just push one way.
        Assert.Contains(xs, v => v > 0.1f);
        Assert.Contains(xs, v => v < -0.1f);
    }

    [Fact]
    public void Anchored_position_style_shake_through_a_getter_and_setter()
    {
        var anchored = new Vector2(10f, 20f);
        InFrame(() => Tweens.Shake(() => anchored, v => anchored = v, 0.5f, new Vector2(100f, 100f)));
        RunSeconds(0.25f);
        Assert.NotEqual(new Vector2(10f, 20f), anchored);
        RunSeconds(0.25f);
        // A shake ends exactly on the value it started from, so repeated shakes cannot make the
        // position drift.
        Assert.Equal(new Vector2(10f, 20f), anchored);
    }
}
