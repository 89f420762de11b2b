/*
 * Pins down when behaviours receive their callbacks, mainly by comparing the strings that Probe
 * writes to its static journal. Tests build objects, advance time through the host, and often
 * clear the journal midway so that only later calls are compared. The journal and the engine are
 * shared state, so the class joins the "Engine" collection, whose tests xUnit does not run in
 * parallel.
 */
namespace Foldway.Engine.Tests.Objects;

[Collection("Engine")]
public class LifecycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = Probe.Journal;

    /// <summary>
    /// xUnit creates a new instance for each test, so this empties the static journal before each
    /// one.
    /// </summary>
    public LifecycleTests() => log.Clear();

    [Fact]
    public void Callbacks_run_in_engine_order_across_frames()
    {
        var go = new GameObject("a");
        go.AddComponent<Probe>();
        // Awake and OnEnable run inside AddComponent on an active object; Start waits for the
        // first step.
        Assert.Equal(["p.Awake", "p.OnEnable"], log);
        host.Step();
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate"], log);
        log.Clear();
        Object.Destroy(go);
        // The variable still holds its reference, so this relies on the engine's own equality: the
        // object equals null from the Destroy call on, while its teardown callbacks wait for the
        // next step.
        Assert.True(go == null);
        Assert.Empty(log);
        host.Step();
        Assert.Equal(["p.OnDisable", "p.OnDestroy"], log);
    }

    [Fact]
    public void Deactivating_parent_disables_children_and_reactivating_enables_them()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<Probe>().Label = "c";
        host.Step();
        log.Clear();
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.Equal(["c.OnDisable"], log);
        host.Step();
        Assert.Equal(["c.OnDisable"], log);
        parent.SetActive(true);
        host.Step();
        // No second c.Start appears, since Start already ran in the first step and re-enabling
        // does not repeat it.
        Assert.Equal(["c.OnDisable", "c.OnEnable", "c.Update", "c.LateUpdate"], log);
    }

    [Fact]
    public void Inactive_object_is_awoken_only_when_activated()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        go.AddComponent<Probe>();
        Assert.Empty(log);
        go.SetActive(true);
        Assert.Equal(["p.Awake", "p.OnEnable"], log);
    }

    [Fact]
    public void Disabled_behaviour_is_awoken_but_not_updated()
    {
        var go = new GameObject("a");
        var probe = go.AddComponent<Probe>();
        probe.Enabled = false;
        host.RunFrames(2);
        // Start is missing because the probe was disabled before its first step; it comes only
        // after the probe is enabled again.
        Assert.Equal(["p.Awake", "p.OnEnable", "p.OnDisable"], log);
        probe.Enabled = true;
        host.Step();
        Assert.Equal(["p.Awake", "p.OnEnable", "p.OnDisable", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate"], log);
    }

    [Fact]
    public void A_behaviour_out_of_the_updates_gets_no_frame_calls_until_it_rejoins_and_keeps_that_through_a_disable()
    {
        var go = new GameObject("a");
        var probe = go.AddComponent<Parkable>();
        probe.Receives = false;
        host.RunFrames(2);
        // Leaving the updates does not hold back Start; only Update and LateUpdate are missing.
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start"], log);
        probe.Enabled = false;
        probe.Enabled = true;
        host.Step();
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.OnDisable", "p.OnEnable"], log);
        log.Clear();
        probe.Receives = true;
        host.Step();
        Assert.Equal(["p.Update", "p.LateUpdate"], log);
        log.Clear();
        // Leaving from inside Update takes effect within the same frame, so even that frame's
        // LateUpdate is dropped.
        probe.OnUpdate = () => probe.Receives = false;
        host.RunFrames(2);
        Assert.Equal(["p.Update"], log);
        // The clone carries over the parked state instead of starting with updates on.
        Assert.False(Object.Instantiate(go).GetComponent<Parkable>()!.Receives);
    }

    /// <summary>
    /// Opens the inherited ReceivesUpdates switch to the test, while the journal entries still come
    /// from Probe.
    /// </summary>
    private sealed class Parkable : Probe
    {
        public bool Receives
        {
            get => ReceivesUpdates;
            set => ReceivesUpdates = value;
        }
    }

    [Fact]
    public void Exception_in_one_callback_is_logged_and_others_still_run()
    {
        var lines = new List<string>();
        Log.AddSink((_, m) => lines.Add(m));
        new GameObject("bad").AddComponent<Thrower>();
        new GameObject("good").AddComponent<Probe>();
        host.Step();
        Assert.Contains("p.Update", log);
        Assert.Contains(lines, l => l.Contains("bad/Thrower.Update") && l.Contains("boom"));
    }

    [Fact]
    public void Component_created_during_update_starts_next_frame()
    {
        var go = new GameObject("a");
        var first = go.AddComponent<Probe>();
        Probe? second = null;
        // The hook runs on each update, so the null check limits it to one new component. Its
        // label is set after AddComponent returns, so its Awake and OnEnable are journalled under
        // "p", not "q".
        first.OnUpdate = () => { if (second is null) { second = go.AddComponent<Probe>(); second.Label = "q"; } };
        host.Step();
        Assert.DoesNotContain("q.Start", log);
        host.Step();
        Assert.Contains("q.Start", log);
        Assert.True(log.IndexOf("q.Start") < log.IndexOf("q.Update"));
    }

    [Fact]
    public void Delayed_destroy_waits_for_game_time()
    {
        var go = new GameObject("a");
        Object.Destroy(go, 0.5f);
        // The two runs bracket the 0.5 s delay: 0.45 s is too early, and 0.55 s in total is past
        // it.
        host.RunSeconds(0.45f);
        Assert.True(go != null);
        host.RunSeconds(0.1f);
        Assert.True(go == null);
    }

    [Fact]
    public void Pause_focus_and_quit_reach_every_behaviour()
    {
        new GameObject("a").AddComponent<Probe>();
        host.Pause(true);
        Application.NotifyFocus(false);
        host.SendQuit();
        host.SendQuit();
        // One p.Quit for two SendQuit calls shows that the second is ignored. There is no p.Start,
        // because the host never steps here.
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Pause(True)", "p.Focus(False)", "p.Quit"], log);
    }

    [Fact]
    public void Finds_components_in_children_and_scenes()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        var probe = child.AddComponent<Probe>();
        Assert.Same(probe, root.GetComponentInChildren<Probe>());
        Assert.Same(probe, Object.FindObjectOfType<Probe>());
        child.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.Same(probe, root.GetComponentInChildren<Probe>(includeInactive: true));
        Assert.Same(child.Transform, root.Transform.Find("child"));
    }
}
