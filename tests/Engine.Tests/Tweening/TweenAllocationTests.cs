/*
 * Checks that running tweens produce no garbage once warmed up. The loop starts five endless
 * top-level tweens on each of 100 objects, the host runs a warm-up, and the bytes allocated by
 * this thread are then compared across 240 more frames.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Tweening;

[Collection("Engine")]
public class TweenAllocationTests : TweenTestBase
{
    [Fact]
    public void Steady_frame_with_five_hundred_tweens_allocates_nothing()
    {
        Tweens.SetCapacity(500, 150);
        var swatches = new List<Swatch>();
        float value = 0f;
        for (int i = 0; i < 100; i++)
        {
            var t = NewTransform($"t{i}");
            t.LocalMoveTo(new Vector3(i, 1f, 0f), 1f + i * 0.01f).SetLoops(-1, LoopType.Yoyo);
            t.LocalRotateTo(new Vector3(0f, 0f, 720f), 2f, RotateMode.Beyond360).SetLoops(-1);
            t.ScaleTo(2f, 0.5f).SetEase(Ease.OutBounce).SetLoops(-1, LoopType.Yoyo);
            swatches.Add(t.GameObject.AddComponent<Swatch>());
            swatches[^1].FadeTo(0f, 1.5f).SetLoops(-1, LoopType.Yoyo);
            Tweens.Sequence()
                .Append(t.LocalMoveZTo(1f, 0.25f))
                .Append(Tweens.To(() => value, v => value = v, 1f, 0.25f))
                .SetLoops(-1);
        }
        // 100 objects × 5 gives 500: move, rotate, scale, fade and one sequence. The two tweens
        // inside each sequence are not counted separately.
        Assert.Equal(500, Tweens.ActiveCount);
        // First-use costs must fall in these frames, before the counter is read.
        host.RunFrames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(240);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(500, Tweens.ActiveCount);
    }
}
