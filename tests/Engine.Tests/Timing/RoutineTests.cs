/*
 * Checks coroutines, timed invocations and awaitable delays against a headless host that moves
 * time on only when a test steps it. Most coroutine tests start Body, which logs one step before
 * its wait and one after it with the frame number, so the steps list shows both order and timing.
 * The host runs 60 frames a second here, so a wait of 0.1 s ends at frame 6. Runner and Recorder
 * are the components whose methods are invoked by name.
 */
using System.Collections;

namespace Foldway.Engine.Tests.Timing;

[Collection("Engine")]
public class RoutineTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host exists by the time the
    /// constructor creates a GameObject.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Runner runner;
    private readonly List<string> steps = new();

    public RoutineTests() => runner = new GameObject("r").AddComponent<Runner>();

    public class Runner : Behaviour
    {
        public int Calls;
        public void Ping() => Calls++;
    }

    public class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        public void First() => Calls.Add("first");
        public void Second() => Calls.Add("second");
    }

    /// <summary>
    /// Whatever is passed as wait gets yielded once: null, a wait object, another enumerator or a
    /// started routine. The code before the yield runs at the start, the code after it when the
    /// wait is over.
    /// </summary>
    private IEnumerator Body(object? wait, string name = "body")
    {
        steps.Add($"{name}:first");
        yield return wait;
        steps.Add($"{name}:after@{Time.FrameCount}");
    }

    [Fact]
    public void First_step_runs_inside_the_starting_call()
    {
        runner.StartCoroutine(Body(null));
        Assert.Equal(["body:first"], steps);
        host.Step();
        Assert.Equal(["body:first", "body:after@1"], steps);
    }

    /// <summary>
    /// At 60 frames a second, 0.5 s falls on frame 30. A wait of zero still gives up the starting
    /// call and resumes on frame 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(1f, 60)]
    [InlineData(0f, 1)]
    public void Wait_for_seconds_resumes_at_its_absolute_deadline(float seconds, int frame)
    {
        runner.StartCoroutine(Body(new WaitForSeconds(seconds)));
        // Stops one frame short of the deadline to show that the routine has not resumed early.
        host.RunFrames(frame - 1);
        Assert.Single(steps);
        host.Step();
        Assert.Equal($"body:after@{frame}", steps[^1]);
    }

    [Fact]
    public void Scaled_wait_holds_while_time_is_frozen_but_realtime_wait_does_not()
    {
        runner.StartCoroutine(Body(new WaitForSeconds(0.1f), "scaled"));
        runner.StartCoroutine(Body(new WaitForSecondsRealtime(0.1f), "real"));
        Time.TimeScale = 0f;
        host.RunSeconds(0.5f);
        Assert.DoesNotContain(steps, s => s.StartsWith("scaled:after"));
        Assert.Contains(steps, s => s.StartsWith("real:after"));
    }

    [Fact]
    public void Condition_nested_and_end_of_frame_waits()
    {
        bool open = false;
        runner.StartCoroutine(Body(new WaitUntil(() => open), "until"));
        // The outer body yields the inner enumerator itself, which then runs nested: its first
        // step happens within the same starting call, and the outer resumes in the frame in which
        // the inner ends.
        runner.StartCoroutine(Body(Body(new WaitForSeconds(0.1f), "inner"), "outer"));
        runner.StartCoroutine(Body(WaitForEndOfFrame.Instance, "eof"));
        Assert.Equal(["until:first", "outer:first", "inner:first", "eof:first"], steps);
        host.Step();
        Assert.Contains("eof:after@1", steps);
        host.RunSeconds(0.2f);
        Assert.True(steps.IndexOf("inner:after@6") < steps.IndexOf("outer:after@6"));
        Assert.DoesNotContain(steps, s => s.StartsWith("until:after"));
        open = true;
        host.Step();
        Assert.Contains(steps, s => s.StartsWith("until:after"));
    }

    [Fact]
    public void Waiting_for_another_routine()
    {
        var inner = runner.StartCoroutine(Body(new WaitForSeconds(0.2f), "inner"));
        // Yields the handle of a routine already running on its own, rather than an enumerator to
        // nest. The inner one is due at 0.2 s, frame 12, and the outer may go on only after it.
        runner.StartCoroutine(Body(inner, "outer"));
        host.RunSeconds(0.3f);
        Assert.True(steps.IndexOf("inner:after@12") < steps.FindIndex(s => s.StartsWith("outer:after")));
    }

    [Fact]
    public void Routines_stop_when_object_is_deactivated_or_destroyed_or_stopped()
    {
        runner.StartCoroutine(Body(new WaitForSeconds(0.1f), "a"));
        var b = runner.StartCoroutine(Body(new WaitForSeconds(0.1f), "b"));
        runner.StopCoroutine(b);
        // Deactivating ends routine "a" for good: reactivating the object does not revive it.
        // Routine "b" was already stopped through its handle.
        runner.GameObject.SetActive(false);
        runner.GameObject.SetActive(true);
        host.RunSeconds(0.3f);
        Assert.Equal(["a:first", "b:first"], steps);
        runner.StartCoroutine(Body(new WaitForSeconds(0.1f), "c"));
        Object.Destroy(runner.GameObject);
        host.RunSeconds(0.3f);
        Assert.DoesNotContain(steps, s => s.StartsWith("c:after"));
    }

    [Fact]
    public void Timed_invocations_repeat_cancel_and_die_with_their_component()
    {
        runner.Invoke(nameof(Runner.Ping), 0.5f);
        Assert.True(runner.IsInvoking(nameof(Runner.Ping)));
        host.RunSeconds(0.6f);
        Assert.Equal(1, runner.Calls);
        Assert.False(runner.IsInvoking());
        runner.InvokeRepeating(nameof(Runner.Ping), 0f, 0.25f);
        host.RunSeconds(1f);
        // The earlier single call plus repeats at 0, 0.25, 0.5, 0.75 and 1 s make 6; the range
        // leaves room for one more.
        Assert.InRange(runner.Calls, 6, 7);
        runner.CancelInvoke(nameof(Runner.Ping));
        int calls = runner.Calls;
        host.RunSeconds(1f);
        Assert.Equal(calls, runner.Calls);
        runner.InvokeRepeating(nameof(Runner.Ping), 0f, 0.1f);
        // Destroys just the component, before any step has run, so not even the repeat due at 0 s
        // may fire.
        Object.Destroy(runner);
        host.RunSeconds(0.5f);
        Assert.Equal(calls, runner.Calls);
    }

    [Fact]
    public void Timed_calls_run_once_in_due_then_schedule_order_and_after_a_cancelled_repeat_nothing_repeats()
    {
        var recorder = runner.GameObject.AddComponent<Recorder>();
        recorder.InvokeRepeating(nameof(Recorder.First), 0f, 0.1f);
        host.RunSeconds(0.25f);
        recorder.CancelInvoke();
        host.Step();
        // Later checks skip this many calls, because the number of repeats made before the cancel
        // does not matter here.
        int repeated = recorder.Calls.Count;
        recorder.Invoke(nameof(Recorder.Second), 0.1f);
        recorder.Invoke(nameof(Recorder.First), 0.1f);
        recorder.Invoke(nameof(Recorder.Second), 0.05f);
        Assert.True(recorder.IsInvoking(nameof(Recorder.First)));
        host.RunSeconds(1f);
        // The call due at 0.05 s comes first although it was scheduled last; the two due at 0.1 s
        // keep their scheduling order. First appears once in a whole second, so it did not inherit
        // the cancelled repeat.
        Assert.Equal(["second", "second", "first"], recorder.Calls.Skip(repeated));
        Assert.False(recorder.IsInvoking());
        Assert.Equal(0, runner.Calls);
    }

    [Fact]
    public async Task Awaitable_waits_complete_inside_step_and_cancel()
    {
        var order = new List<string>();
        async Task Flow()
        {
            await EngineTask.Delay(0.5f);
            order.Add($"delay@{Time.FrameCount}");
            await EngineTask.NextFrame();
            order.Add($"next@{Time.FrameCount}");
        }
        Task flow;
        var previous = SynchronizationContext.Current;
        // The awaits in Flow capture this context when it starts, so their continuations are
        // posted to the main thread context and run within the host's steps. It is put back at
        // once so that the test's own await does not depend on the host.
        SynchronizationContext.SetSynchronizationContext(MainThreadContext.Instance);
        try { flow = Flow(); }
        finally { SynchronizationContext.SetSynchronizationContext(previous); }
        host.RunFrames(30);
        Assert.Equal(["delay@30"], order);
        host.Step();
        Assert.Equal(["delay@30", "next@31"], order);
        // Already complete by now; awaiting it rethrows any exception from Flow.
        await flow;

        var cancelled = EngineTask.Delay(5f, runner.DestroyCancellationToken);
        Object.Destroy(runner);
        // Two frames are far less than the 5 s delay, so only the cancellation can have ended the
        // task.
        host.RunFrames(2);
        Assert.True(cancelled.IsCanceled);
    }
}
