using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Balancy;
using Foldway.Sdk.LiveOps;

namespace Foldway.Bench;

/// <summary>
/// Start-up's cost of the remote content: reading the shipped bundle and indexing it into typed records, measured
/// as the first call of a fresh process (each launch is one), so the serialiser's first-use cost is included.
/// The budget is 50 ms.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 5, warmupCount: 0, iterationCount: 1)]
public class ContentBundleBench
{
    private readonly string folder = new LocalContentOptions().BundleFolder;

    [Benchmark]
    public int ReadAndIndexTheShippedBundle()
    {
        DataEditor.Load(ContentBundleReader.Read(folder, "shipped"));
        return DataEditor.Economy.CollectorUnlockData.Count;
    }
}
