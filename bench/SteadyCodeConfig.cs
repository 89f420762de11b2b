using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;

namespace Foldway.Bench;

/// <summary>
/// One call per iteration, compiled fully optimised from the start: a bench whose iterations hold few calls would
/// otherwise time the runtime's first, unoptimised tier, which it never leaves within the run.
/// </summary>
public sealed class SteadyCodeConfig : ManualConfig
{
    public SteadyCodeConfig()
    {
        AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithLaunchCount(1).WithWarmupCount(3).WithIterationCount(30)
            .WithInvocationCount(1).WithUnrollFactor(1).WithEnvironmentVariables(new EnvironmentVariable("DOTNET_TieredCompilation", "0")));
        // Single calls on a shared machine have a long tail: the median and the 90th percentile say more than the mean alone.
        AddColumn(StatisticColumn.Median, StatisticColumn.P90);
    }
}
