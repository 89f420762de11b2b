using BenchmarkDotNet.Attributes;

namespace Foldway.Bench;

/// <summary>A steady frame with 500 running tweens of the kinds the game uses most, 100 of them inside sequences.</summary>
[MemoryDiagnoser]
public class TweenBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        TweenLoad.Start();
        host.RunFrames(60);
    }

    [Benchmark]
    public void FrameWith500Tweens() => host.Step();
}
