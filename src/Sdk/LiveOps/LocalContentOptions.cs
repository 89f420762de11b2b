namespace Foldway.Sdk.LiveOps;

/// <summary>How the local content service behaves: where it reads and keeps things, and when it reports readiness.</summary>
public sealed class LocalContentOptions
{
    /// <summary>Environment variable naming an extra content folder whose tables replace the shipped ones.</summary>
    public const string ContentDirVariable = "FOLDWAY_CONTENT_DIR";

    /// <summary>The content bundle shipped with the game.</summary>
    public string BundleFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "liveops", "bundle");

    /// <summary>An extra bundle read after the shipped one; by default the folder named by <see cref="ContentDirVariable"/>.</summary>
    public string? ExtraBundleFolder { get; init; } = NonEmpty(Environment.GetEnvironmentVariable(ContentDirVariable));

    /// <summary>Where profile records are kept; by default "liveops/profiles" in the data folder, resolved at start-up.</summary>
    public string? ProfileFolder { get; init; }

    /// <summary>The device's clock, under the administered clock and the time stamps of kept-aside files.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The order of the three readiness reports; each must appear once.</summary>
    public IReadOnlyList<ContentSignal> SignalOrder { get; init; } =
        [ContentSignal.StartupFinished, ContentSignal.ProfilesLoaded, ContentSignal.ContentReady];

    /// <summary>Frames from one report to the next (progress steps 0 to 2, then the signals); 0 reports all in one frame.</summary>
    public int FramesBetweenReports { get; init; } = 3;

    /// <summary>The content tables whose records are game events that may carry a time range.</summary>
    public IReadOnlyList<string> GameEventTables { get; init; } = ["GameEvents", "KVDGameEvents"];

    /// <summary>When true the service reports progress steps 0 to 2 and then never becomes ready.</summary>
    public bool NeverReady { get; init; }

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;
}
