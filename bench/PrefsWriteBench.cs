using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Foldway.Bench;

/// <summary>
/// The main thread's cost of one dirty frame over the SQLite store on disk (a balance and a board-sized record
/// changed, then the end of the frame): written in the frame, or handed to the write-behind writer. Between frames
/// the writer catches up, as it does long before the next frame at 60 fps; the mean includes the WAL checkpoints.
/// <see cref="DirtyFrameUtf8"/> hands the record over as UTF-8 bytes, as the board is saved.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 50, iterationCount: 2000, invocationCount: 1)]
public class PrefsWriteBench
{
    private readonly string[] records = [new string('a', 2000), new string('b', 2000)];
    private readonly byte[][] utf8Records = [System.Text.Encoding.UTF8.GetBytes(new string('a', 2000)), System.Text.Encoding.UTF8.GetBytes(new string('b', 2000))];
    private string folder = null!;
    private int frame;

    [Params(false, true)]
    public bool WriteBehind { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("foldway-prefs-bench-").FullName;
        IPrefsBackend store = new SqlitePrefsBackend(Path.Combine(folder, SqlitePrefsBackend.DefaultFileName));
        Prefs.UseBackend(WriteBehind ? new WriteBehindPrefsBackend(store) : store);
    }

    [Benchmark]
    public void DirtyFrame()
    {
        frame++;
        Prefs.SetInt("moneyBalance", frame);
        Prefs.SetString("boardRecord", records[frame & 1]);
        Prefs.EndOfFrame();
    }

    [Benchmark]
    public void DirtyFrameUtf8()
    {
        frame++;
        Prefs.SetInt("moneyBalance", frame);
        Prefs.SetStringUtf8("boardRecord", utf8Records[frame & 1]);
        Prefs.EndOfFrame();
    }

    [IterationCleanup]
    public void WaitForTheDisk() => Prefs.Save();

    [GlobalCleanup]
    public void Cleanup()
    {
        Prefs.Reset();
        Directory.Delete(folder, true);
    }
}
