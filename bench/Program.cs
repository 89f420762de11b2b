using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Foldway.Bench.EngineFrameBench).Assembly).Run(args);
