using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// A headless engine over a temporary data folder, with the engine log captured. <see cref="Boot"/> runs the
/// live-ops start-up as the game does: the registry hook, then the content service's start.
/// </summary>
internal sealed class LiveOpsTestBed : IDisposable
{
    private readonly Action<LogLevel, string> sink;
    private readonly bool debugBuild = Application.IsDebugBuild;

    public LiveOpsTestBed()
    {
        Root = Path.Combine(Path.GetTempPath(), "foldway-liveops-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        sink = (level, message) => Lines.Add((level, message));
        Log.AddSink(sink);
        Host = NewHost();
    }

    public string Root { get; }

    /// <summary>The player's level the offer schedule sees: past the level the out-of-cards offers wait for.</summary>
    public int PlayerLevel { get; set; } = 5;

    public HeadlessHost Host { get; private set; }

    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    public FakeClock Clock { get; } = new(new DateTimeOffset(2025, 3, 10, 12, 0, 0, TimeSpan.Zero));

    public string DataFolderPath => Path.Combine(Root, "data");

    public string ProfileFolder => Path.Combine(DataFolderPath, "liveops", "profiles");

    /// <summary>Options reading only the given bundle folder (default: the shipped one), on the manual clock.</summary>
    public LocalContentOptions Options(
        IReadOnlyList<ContentSignal>? order = null, int frames = 2, bool neverReady = false, string? bundle = null, string? extra = null) => new()
    {
        BundleFolder = bundle ?? new LocalContentOptions().BundleFolder,
        ExtraBundleFolder = extra,
        Clock = Clock,
        SignalOrder = order ?? [ContentSignal.StartupFinished, ContentSignal.ProfilesLoaded, ContentSignal.ContentReady],
        FramesBetweenReports = frames,
        NeverReady = neverReady,
    };

    /// <summary>Registers the services over a local content service and starts it; nothing is reported yet.</summary>
    public BalancyService Boot(LocalContentOptions? options = null)
    {
        var content = new LocalContentService(options ?? Options());
        content.Offers.PlayerLevel = () => PlayerLevel;
        LiveOpsContent.Use(content);
        LiveOpsSystem.Initialize();
        var balancy = LiveOpsSystem.Get<BalancyService>();
        balancy.Initialize();
        return balancy;
    }

    /// <summary>Boots and runs until the start-up, the profiles and the content are all ready.</summary>
    public BalancyService BootReady(LocalContentOptions? options = null)
    {
        var balancy = Boot(options);
        Host.RunUntil(() => balancy.IsInitialized && balancy.IsProfileReady && balancy.IsInternalProfileReady && balancy.IsSmartObjectsReady, "live-ops ready");
        return balancy;
    }

    /// <summary>A new run of the game over the same data folder.</summary>
    public void Restart()
    {
        Lines.Clear();
        Host = NewHost();
    }

    public string WriteFile(string relativePath, string text)
    {
        var path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        new HeadlessHost();
        Application.IsDebugBuild = debugBuild;
        Log.RemoveSink(sink);
        if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
    }

    private HeadlessHost NewHost()
    {
        var host = new HeadlessHost();
        DataFolder.Override(DataFolderPath);
        return host;
    }
}
