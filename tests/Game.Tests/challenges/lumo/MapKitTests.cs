/*
 * Tests the map package's helpers one at a time: curve handles, rounding, counters, sound,
 * movement, scene loading and point generation. The pure calculations are called directly with
 * hand-worked values. The timed parts first create a HeadlessHost and then advance it by frames or
 * seconds, with StepSeconds set where the exact value after some frames matters. Tests that
 * capture log lines add a sink and remove it in a finally block, because sinks are shared.
 */
using System.Numerics;
using Lumo;

namespace Foldway.Game.Tests.Challenges.Lumo;

/// <summary>The map package's kit: curve edits, lerps, counters, the clip player's limit, the speed move and the point generators.</summary>
[Collection("Game")]
public sealed class MapKitTests
{
    private static readonly Vector3 A = new(1f, 0f, 0f), B = new(5f, 0f, 0f), C = new(5f, 4f, 0f);

    [Fact]
    public void A_curve_of_two_handles_doubles_its_ends_and_three_points_are_its_ends_and_middle()
    {
        var curve = new CatmullRomCurve([A, B]);
        var points = curve.GetPositions(3);
        Assert.Equal(4f, curve.Length, 4);
        Assert.All(points.Zip([A, (A + B) / 2f, B]), p => Assert.True(Vector3.Distance(p.First, p.Second) < 1e-4f));
    }

    [Fact]
    public void A_curve_keeps_three_handles_while_its_edits_rebuild_the_length()
    {
        var curve = new CatmullRomCurve([A, B, C]);
        // With only three handles the removal is refused, so the count stays at 3.
        curve.RemovePoint(1);
        Assert.Equal(3, curve.HandlesCount);
        // Adds a handle halfway between handles 0 and 1, at (3, 0, 0). With four handles the next
        // removal is allowed and B moves back to position 1.
        curve.AddPoint(0);
        Assert.Equal((A + B) / 2f, curve.GetHandlePosition(1));
        curve.RemovePoint(1);
        Assert.Equal(B, curve.GetHandlePosition(1));
        curve.ChangePoint(2, new Vector3(5f, 10f, 0f));
        // The sides are now 4 from A to B and 10 from B to the moved handle, 14 in all; the old
        // length would be 8.
        Assert.Equal(14f, curve.Length, 3);
    }

    /// <summary>
    /// Half of 5 is 2.5 and goes to 2, half of 7 is 3.5 and goes to 4. Shares of 1.5 and −1 count
    /// as 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.5f, 2)]
    [InlineData(0, 7, 0.5f, 4)]
    [InlineData(10, 20, 1.5f, 20)]
    [InlineData(10, 20, -1f, 10)]
    public void Whole_number_lerps_round_halves_to_even_and_clamp_their_share(int a, int b, float t, int expected)
    {
        Assert.Equal(expected, MathQz.Lerp(a, b, t));
        Assert.Equal((long)expected, MathQz.Lerp((long)a, (long)b, t));
    }

    /// <summary>
    /// Straight down is 270 and not the −90 an arctangent gives; the zero vector, which has no
    /// direction, answers 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(0f, -1f, 270f)]
    [InlineData(0f, 0f, 0f)]
    public void The_full_angle_counts_all_the_way_round_from_the_x_axis(float x, float y, float degrees) =>
        Assert.Equal(degrees, MathQz.GetFullAngleOX(new Vector2(x, y)), 3);

    [Fact]
    public void A_positive_only_counter_jumps_down_at_once_and_counts_up_at_its_pace()
    {
        var host = new HeadlessHost(seed: 1) { StepSeconds = 0.25f };
        var shown = new List<int>();
        var counter = new TweenIntValue(new GameObject("Counter"), 100, 0f, 10f, true, shown.Add);
        // Going down from 100 skips the counting, so 40 is reported once without a frame having
        // run.
        counter.Tween(40, 10);
        Assert.Equal([40], shown);
        // Twenty units at 10 a second take 2 seconds. Four frames of 0.25 seconds are half of
        // that, which gives 50.
        counter.Tween(60, 10);
        host.RunFrames(4);
        Assert.Equal(50, counter.value);
        host.RunFrames(4);
        Assert.Equal(60, counter.value);
    }

    [Fact]
    public void A_counter_without_a_pace_counts_one_a_second_up_to_its_longest_time()
    {
        var host = new HeadlessHost(seed: 1) { StepSeconds = 0.5f };
        var counter = new TweenLongValue(new GameObject("Counter"), 0L, 0f, 5f, false, null);
        // Fifty units at one a second would take 50 seconds, but the limit of 5 shortens that to
        // 10 a second: 25 after five half-second frames, 50 after ten.
        counter.Tween(50L, 0L);
        host.RunFrames(5);
        Assert.Equal(25L, counter.value);
        host.RunFrames(5);
        Assert.Equal(50L, counter.value);
    }

    [Fact]
    public void An_eleventh_clip_while_ten_play_plays_nothing_and_never_calls_back()
    {
        var host = new HeadlessHost(seed: 1);
        var master = new GameObject("SoundMaster").AddComponent<SoundMaster>();
        var clip = new AudioClip("long", 5f);
        int called = 0;
        for (int i = 0; i < 10; i++) master.PlayClip(0f, clip, () => called++);
        bool eleventh = false;
        // The refused clip gets its own flag, because a count alone would not tell which callback
        // ran.
        master.PlayClip(0f, clip, () => eleventh = true);
        host.RunFrames(2);
        Assert.Equal(10, master.tempAudioSources.Count);
        // Six seconds outlast the 5-second clips, so the ten callbacks have run and their sources
        // are gone.
        host.RunSeconds(6f);
        Assert.Equal((10, false), (called, eleventh));
        Assert.Empty(master.tempAudioSources);
    }

    [Fact]
    public void The_speed_move_with_both_speeds_0_never_advances_nor_arrives()
    {
        var host = new HeadlessHost(seed: 1);
        var curve = new GameObject("Curve").AddComponent<SceneCurve>();
        curve.SetHandles([A, B, C]);
        var mover = new GameObject("Mover");
        bool arrived = false;
        curve.MoveAlongPath(mover, curve.Transform, 0f, 0f, 0f, () => arrived = true);
        host.RunSeconds(2f);
        Assert.False(arrived);
        // The mover is still placed on the first handle, even though it never leaves it.
        Assert.True(Vector3.Distance(A, mover.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void A_scene_button_loads_through_the_loader_which_shows_its_group_meanwhile_and_a_second_loader_removes_itself()
    {
        var host = new HeadlessHost(seed: 1);
        SceneManager.Register(40, "MapStart", static () => new GameObject("MapStartRoot"));
        SceneManager.Register(41, "MapNext", static () => new GameObject("MapNextRoot"));
        SceneManager.LoadScene(40);
        host.RunFrames(2);
        var group = new GameObject("LoadGroup");
        group.SetActive(false);
        var loader = new GameObject("SceneLoader").AddComponent<SceneLoader>();
        // The loader and its group have to outlive the switch from scene 40 to 41, or there would
        // be nothing left to call back and hide.
        Object.DontDestroyOnLoad(loader.GameObject);
        Object.DontDestroyOnLoad(group);
        loader.LoadGroup = group;
        var second = new GameObject("SecondLoader").AddComponent<SceneLoader>();
        host.RunFrames(1);
        // A destroyed object converts to false, so this shows that the second loader removed
        // itself.
        Assert.False(second);
        bool called = false;

        loader.LoadingCallBack = () => called = true;
        // The button is given no loader; it has to find the existing one itself.
        new GameObject("SceneButton").AddComponent<LoadScene>().Load(41);
        host.RunFrames(1);
        Assert.True(group.ActiveSelf);
        host.RunSeconds(1f);

        Assert.Equal("MapNext", SceneManager.GetActiveScene().Name);
        Assert.True(called);
        Assert.False(group.ActiveSelf);
    }

    [Fact]
    public void An_arc_rises_to_its_height_at_the_middle_and_a_circle_arc_holds_both_ends()
    {
        var arc = ProcCurve.ArcCurve2D(Vector3.Zero, new Vector3(4f, 0f, 0f), 2, 2f);
        Assert.Equal(5, arc.Length);
        // The height of 2 is applied towards negative y. The point before the middle lies at 2 ×
        // (1 − 0.5²) = 1.5, as on a parabola; straight sides would give 1.
        Assert.Equal(new Vector3(2f, -2f, 0f), arc[2]);
        Assert.Equal(-1.5f, arc[1].Y, 4);
        var quarter = ProcCurve.ArcPoints(Vector3.Zero, 2f, 0f, 90f, 3);
        Assert.True(Vector3.Distance(new Vector3(0f, 2f, 0f), quarter[2]) < 1e-4f);
        // Equal start and end directions leave no arc to divide, so one point comes back although
        // five were asked for.
        Assert.Single(ProcCurve.ArcPoints(Vector3.Zero, 2f, Vector3.UnitX, Vector3.UnitX, 5));
    }

    [Fact]
    public void Tangents_touch_the_circle_and_a_point_inside_it_logs_and_answers_the_centre()
    {
        var lines = new List<string>();
        void Sink(LogLevel level, string line) => lines.Add(line);
        Log.AddSink(Sink);
        try
        {
            // From (2, 0, 0) the unit circle is touched at x = 0.5 and y = ±0.866. A tangent is
            // square to its radius, hence the zero dot product, and the two points mirror each
            // other.
            var (first, second) = ProcCurve.GetTangenteToCircleFromOuterPoint(Vector3.Zero, 1f, new Vector3(2f, 0f, 0f));
            Assert.Equal(1f, first.Length(), 4);
            Assert.Equal(0f, Vector3.Dot(first, new Vector3(2f, 0f, 0f) - first), 4);
            Assert.Equal(-first.Y, second.Y, 4);
            // The point is 1 away from the centre and the radius is 3, so no tangent exists and
            // both answers are the centre.
            Assert.Equal((Vector3.One, Vector3.One), ProcCurve.GetTangenteToCircleFromOuterPoint(Vector3.One, 3f, new Vector3(2f, 1f, 1f)));
            Assert.Contains("No tangents, point inside circle", lines);
        }
        finally { Log.RemoveSink(Sink); }
    }

    [Fact]
    public void Bytes_round_trip_and_trailing_bytes_short_of_an_element_are_left_out()
    {
        var points = new[] { new Vector2(1f, 2f), new Vector2(-3f, 4.5f) };
        var bytes = ProcCurve.ToByteArray(points);
        Assert.Equal(16, bytes.Length);
        // A Vector2 takes 8 bytes, so 16 + 3 bytes hold two whole elements and the last three
        // bytes are dropped.
        Assert.Equal(points, ProcCurve.FromByteArray<Vector2>([.. bytes, 7, 7, 7]));
    }
}
