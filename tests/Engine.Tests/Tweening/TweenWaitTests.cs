/*
 * Checks the ways to wait for a tween: yielding WaitForCompletion in a coroutine, and awaiting
 * AsTask. Both are released when the tween completes, and also when it is killed, so that a waiter
 * cannot hang on a tween that will not finish.
 */
using System.Collections;

namespace Foldway.Engine.Tests.Tweening;

[Collection("Engine")]
public class TweenWaitTests : TweenTestBase
{
    /// <summary>
    /// Gives the coroutine a component to run on.
    /// </summary>
    public class Runner : Behaviour;

    private float x;

    [Fact]
    public void Routine_waits_for_completion_then_resumes()
    {
        var runner = new GameObject("r").AddComponent<Runner>();
        var steps = new List<string>();
        IEnumerator Body()
        {
            var tween = Tweens.To(() => x, v => x = v, 1f, 0.5f);
            yield return tween.WaitForCompletion();
            steps.Add($"resumed x={x}");
        }
        InFrame(() => runner.StartCoroutine(Body()));
        // Just short of the 0.5 s tween, so the body must still be waiting; the next 0.125 s
        // carries it past the end.
        RunSeconds(0.4375f);
        Assert.Empty(steps);
        RunSeconds(0.125f);
        Assert.Equal(["resumed x=1"], steps);
    }

    [Fact]
    public void Killed_tween_also_releases_its_waiters()
    {
        var tween = Tweens.To(() => x, v => x = v, 1f, 10f);
        var wait = tween.WaitForCompletion();
        var task = tween.AsTask();
        Assert.True(wait.KeepWaiting);
        // No frame runs after this, so the kill itself has to release both waiters.
        tween.Kill();
        Assert.False(wait.KeepWaiting);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void Awaited_tween_continues_on_the_frame_loop()
    {
        var steps = new List<string>();
        async Task Flow()
        {
            await Tweens.To(() => x, v => x = v, 1f, 0.25f).AsTask();
            steps.Add($"after x={x} frame={Time.FrameCount}");
        }
        Task flow = null!;
        // Flow runs up to its await within this frame, so the tween starts there and the task is
        // handed back unfinished.
        InFrame(() => flow = Flow());
        host.RunUntil(() => flow.IsCompleted, "the awaited tween");
        Assert.Equal(1f, x);
        Assert.Single(steps);
    }
}
