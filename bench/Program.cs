using BenchmarkDotNet.Running;

// A bench whose run failed (a bot that stopped winning, an exception) fails the whole command.
var summaries = BenchmarkSwitcher.FromAssembly(typeof(Foldway.Bench.EngineFrameBench).Assembly).Run(args);
return summaries.Any(s => s.HasCriticalValidationErrors || s.Reports.Any(r => !r.Success)) ? 1 : 0;
