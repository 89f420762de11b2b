/*
 * Checks RunRoutine, which runs an enumerator without handing back anything to hold: it must step
 * like a started coroutine, allocate nothing once warm, and end with its behaviour. Steps is a
 * hand-written enumerator that can be armed and run again, so the test itself adds no allocation
 * per run.
 */
using System.Collections;

namespace Foldway.Engine.Tests.Timing;

[Collection("Engine")]
public class RunRoutineTests
{
    private readonly HeadlessHost host = new();

    public class Runner : Behaviour;

    // A routine object the test keeps and starts again, as a game keeps its move routines.
    private sealed class Steps(WaitForSeconds pause) : IEnumerator
    {
        /// <summary>
        /// Totals over the object's whole life; Arm does not reset them.
        /// </summary>
        public int Count, Ended;
        private int left;

        public object? Current => pause;

        public Steps Arm(int steps)
        {
            left = steps;
            return this;
        }

        /// <summary>
        /// Arm(n) gives n pauses and n + 1 calls: after Arm(2), two calls return true and the third
        /// ends the run. That call leaves the counter at -1, so the object must be armed again
        /// before it is reused.
        /// </summary>
        public bool MoveNext()
        {
            Count++;
            if (left-- > 0) return true;
            Ended++;
            return false;
        }

        public void Reset() { }
    }

    [Fact]
    public void Routines_run_without_a_holder_step_like_started_ones_and_cost_nothing_once_warm()
    {
        var runner = new GameObject("r").AddComponent<Runner>();
        var steps = new[] { new Steps(new WaitForSeconds(0.05f)), new Steps(new WaitForSeconds(0.05f)) };
        runner.RunRoutine(steps[0].Arm(2));
        Assert.Equal(1, steps[0].Count);
        host.RunSeconds(0.5f);
        Assert.Equal((3, 1), (steps[0].Count, steps[0].Ended));
        runner.RunRoutine(steps[0].Arm(2));
        // Both run at the same time before measuring, because the measured loop also has two
        // running at once.
        runner.RunRoutine(steps[1].Arm(1));
        host.RunSeconds(0.25f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
        {
            runner.RunRoutine(steps[0].Arm(2));
            runner.RunRoutine(steps[1].Arm(1));
            // Two pauses of 0.05 s fit well within 0.25 s, so each routine has ended before it is
            // armed again.
            host.RunSeconds(0.25f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The first routine ran once alone, once in the warm-up and 50 times in the loop; the
        // second missed the solo run.
        Assert.Equal((52, 51), (steps[0].Ended, steps[1].Ended));
    }

    [Fact]
    public void A_routine_without_a_holder_ends_with_its_behaviour()
    {
        var runner = new GameObject("r").AddComponent<Runner>();
        var steps = new Steps(new WaitForSeconds(0.05f));
        runner.RunRoutine(steps.Arm(100));
        host.RunSeconds(0.2f);
        int seen = steps.Count;
        runner.GameObject.SetActive(false);
        host.RunSeconds(0.5f);
        // Ended stays 0 because the routine is dropped, not run to its end.
        Assert.Equal((seen, 0), (steps.Count, steps.Ended));
        var other = new GameObject("o").AddComponent<Runner>();
        var next = new Steps(new WaitForSeconds(0.05f));
        other.RunRoutine(next.Arm(1));
        host.RunSeconds(0.2f);
        Assert.Equal(1, next.Ended);
    }
}
