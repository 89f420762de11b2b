using Foldway.Flow;
using Foldway.Sdk.LiveOps;
using KVDEvents;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The live-ops services and the live-event system started headless over a temporary data folder, as the game starts
/// them, on a manual clock (a Tuesday inside the shipped collection event's cycles unless told). Extra content tables
/// replace the shipped ones of the same name.
/// </summary>
internal sealed class LiveEventBed : IDisposable
{
    private readonly LiveOpsTestBed bed = new();
    private string? extraFolder;

    public LiveEventBed(DateTimeOffset? now = null)
    {
        if (now is { } start) bed.Clock.UtcNow = start;
        else bed.Clock.UtcNow = new DateTimeOffset(2025, 6, 10, 12, 0, 0, TimeSpan.Zero);
        GameClock.Provider = bed.Clock;
        LiveOpsContent.Use(new LocalContentService(bed.Options()));
    }

    public HeadlessHost Host => bed.Host;

    public FakeClock Clock => bed.Clock;

    public List<(LogLevel Level, string Message)> Lines => bed.Lines;

    public string DataFolderPath => bed.DataFolderPath;

    public string StateFile => Path.Combine(DataFolderPath, KVDEventSystem.FileName);

    /// <summary>Bundle tables (one bundle file's JSON) that replace the shipped tables of the same name.</summary>
    public void Override(string tablesJson)
    {
        extraFolder ??= Path.Combine(bed.Root, "extra");
        Directory.CreateDirectory(extraFolder);
        File.WriteAllText(Path.Combine(extraFolder, $"t{Directory.GetFiles(extraFolder).Length}.json"), tablesJson);
    }

    /// <summary>The shipped content with the collection event alone on the schedule: the season's battle pass does not run.</summary>
    public void WithoutBattlePass() => Override("""
        {"KVDGameEvents": [{"unnyId": "1419", "Name": {"Key": "EVENT/COLLECTION"}, "FinishType": 0, "Duration": 604800, "unnyIdEventData": "1418", "Condition": {"TimeRange": {"Start": 1736121600, "Finish": 1736726400, "Repeat": 604800}}}]}
        """);

    /// <summary>Starts the live events and the live-ops services and runs until the content is published and the list built.</summary>
    public void Start(IReadOnlyList<ContentSignal>? order = null)
    {
        DataFolder.Override(DataFolderPath);
        new GameObject("ApplicationStateChecker").AddComponent<ApplicationStateChecker>();
        KVDEventSystem.Initialize();
        var balancy = bed.Boot(bed.Options(order: order, frames: 1, extra: extraFolder));
        Host.RunUntil(() => KVDEventSystem.IsInitialized && balancy.IsSmartObjectsReady && balancy.IsInitialized, "live events ready", 600);
        Host.RunFrames(2);
    }

    /// <summary>A new run of the game over the same data folder: the state file is kept, the in-memory store is not.</summary>
    public void Restart()
    {
        Prefs.Save();
        bed.Restart();
        GameClock.Provider = bed.Clock;
    }

    /// <summary>Moves the clock (device and administered) and lets the content service see the new second.</summary>
    public void Advance(TimeSpan by)
    {
        Clock.Advance(by);
        Host.RunFrames(2);
    }

    public void Dispose() => bed.Dispose();
}
