using System.Collections;
using BenchmarkDotNet.Attributes;
using Foldway.Engine;

namespace Foldway.Bench;

/// <summary>A steady frame: 1,000 updating behaviours and 100 waiting routines.</summary>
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
        var wait = new WaitForSeconds(1e9f);
        while (true) yield return wait;
    }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        for (int i = 0; i < 1000; i++) new GameObject("s").AddComponent<Spinner>();
        var owner = new GameObject("routines").AddComponent<Spinner>();
        for (int i = 0; i < 100; i++) owner.StartCoroutine(Waiting());
        host.RunFrames(10);
    }

    [Benchmark]
    public void SteadyFrame() => host.Step();
}
