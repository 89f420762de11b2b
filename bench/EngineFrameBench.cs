/*
 * Times one host step over a scene built once per benchmark: each benchmark has its own set-up,
 * both go through the same build, and only the tween load differs, so the gap between the two
 * figures is the tweens' cost.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;

namespace Foldway.Bench;

/// <summary>A steady frame: 1,000 updating behaviours and 100 waiting routines, alone and with 500 running tweens.</summary>
[MemoryDiagnoser]
public class EngineFrameBench
{
    private HeadlessHost host = null!;

    private sealed class Spinner : Behaviour
    {
        public float Angle;
        protected internal override void Update() => Angle += Time.DeltaTime;
    }

    private static IEnumerator Waiting()
    {
        // A billion seconds is over 31 years of game time, so no routine resumes while frames are
        // timed.
        var wait = new WaitForSeconds(1e9f);
        while (true) yield return wait;
    }

    [GlobalSetup(Target = nameof(SteadyFrame))]
    public void Setup() => Build(withTweens: false);

    [GlobalSetup(Target = nameof(SteadyFrameWith500Tweens))]
    public void SetupWithTweens() => Build(withTweens: true);

    private void Build(bool withTweens)
    {
        host = new HeadlessHost();
        if (withTweens) TweenLoad.Start();
        for (int i = 0; i < 1000; i++) new GameObject("s").AddComponent<Spinner>();
        // The routines' owner is a Spinner too, so 1,001 behaviours update per frame.
        var owner = new GameObject("routines").AddComponent<Spinner>();
        for (int i = 0; i < 100; i++) owner.StartCoroutine(Waiting());
        // Keeps the new objects' first frames out of the figures.
        host.RunFrames(10);
    }

    [Benchmark]
    public void SteadyFrame() => host.Step();

    [Benchmark]
    public void SteadyFrameWith500Tweens() => host.Step();
}
