
/*
 * Stands in for a live content backend by reading local bundles in one go and then spreading the
 * news over later frames. Start fills the private state and queues reports; the queue hands each
 * one to Deliver, which calls the start options' callbacks or the listener. The bundle is held
 * from Start but shows through Content only once the ContentReady report runs PublishContent,
 * which also sets the game events and offers going. The device id source has to be set before
 * Start, and the listener before the first report meant for it is delivered.
 */
namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The content service the game runs on: content from the bundle shipped with the game (and an optional extra
/// folder), profile records in the data folder, A/B tests and segments from the bundle, and the administered
/// clock. After <see cref="Start"/> it reports, one report every few frames, progress steps 0 to 2 and then its
/// three readiness signals in the configured order.
/// </summary>
public sealed class LocalContentService : IContentService, IDisposable
{
    private const int MissingCredentials = 401;

    private readonly LocalContentOptions config;
    private readonly FrameReportQueue<Report> reports;
    private Func<string>? deviceIdSource;
    private IContentEventListener? listener;
    /// <summary>
    /// Doubles as the started flag and as the holder of the progress and ready callbacks that
    /// Deliver invokes.
    /// </summary>
    private ContentStartOptions? start;
    /// <summary>
    /// Stays null until a Start with both credentials; until then loads answer null, saves do
    /// nothing and a restart of the profiles returns at once.
    /// </summary>
    private ProfileStore? profiles;
    /// <summary>
    /// Filled by Start but kept apart from Content, so the game sees empty content until
    /// PublishContent copies the reference over.
    /// </summary>
    private ContentSet bundle = ContentSet.Empty;
    private IReadOnlyList<SegmentInfo> segments = [];
    private BundleLocalization localization = BundleLocalization.Read(ContentSet.Empty);
    private readonly BundleImages images = new();
    private readonly GameEventSchedule gameEvents;

    /// <summary>A service with the given behaviour, or the default one.</summary>
    public LocalContentService(LocalContentOptions? options = null)
    {
        config = options ?? new LocalContentOptions();
        // The order is checked here so that a bad one fails at construction; with NeverReady,
        // Start returns before reading it, so it may hold anything.
        if (!config.NeverReady) ValidateOrder(config.SignalOrder);
        reports = new FrameReportQueue<Report>(config.FramesBetweenReports, Deliver);
        AdministeredTime = new AdministeredClock(config.Clock);
        // The lambda reads the listener field at each call, so a listener set after construction
        // still receives these events.
        gameEvents = new GameEventSchedule(AdministeredTime, () => listener?.OnGameEventsUpdated());
        Offers = new OfferActivations(AdministeredTime);
        StoreSlots = new StoreSlotPurchases(AdministeredTime);
    }

    /// <summary>
    /// The first three members must keep the values 0 to 2, because Deliver casts them to int as
    /// the progress step.
    /// </summary>
    private enum Report { Progress0, Progress1, Progress2, StartupFinished, ProfilesLoaded, ContentReady, Failure }

    /// <inheritdoc />
    public bool IsStarted => start is not null;

    /// <inheritdoc />
    public OfferActivations Offers { get; }

    /// <inheritdoc />
    public StoreSlotPurchases StoreSlots { get; }

    /// <inheritdoc />
    public string UserId { get; private set; } = "";

    /// <summary>The environment the game asked for; the local service serves the same bundle in each.</summary>
    public ContentEnvironment Environment => start?.Environment ?? ContentEnvironment.Production;

    /// <inheritdoc />
    public ContentSet Content { get; private set; } = ContentSet.Empty;

    /// <inheritdoc />
    public AdministeredClock AdministeredTime { get; }

    /// <inheritdoc />
    public IReadOnlyList<AbTestInfo> AbTests { get; private set; } = [];

    /// <inheritdoc />
    public IReadOnlyList<string> ActiveGameEvents => gameEvents.Active;

    /// <inheritdoc />
    public long GetSecondsLeftBeforeDeactivation(string gameEventId) => gameEvents.SecondsLeft(gameEventId);

    /// <inheritdoc />
    public void SetDeviceIdSource(Func<string> source) => deviceIdSource = source;

    /// <inheritdoc />
    public void SetListener(IContentEventListener listener) => this.listener = listener;

    /// <inheritdoc />
    public void Start(ContentStartOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (start is not null)
        {
            Log.Warning("LiveOps: the content service was started twice; the second start is ignored");
            return;
        }
        // Set before the credentials check because the Failure report reaches the game through
        // these options; a failed start therefore counts as started, and a later Start is ignored.
        start = options;
        if (string.IsNullOrWhiteSpace(options.GameId) || string.IsNullOrWhiteSpace(options.PublicKey))
        {
            Log.Error("LiveOps: the content service needs the game id and public key of the live-ops settings; not starting");
            reports.Enqueue(Report.Failure);
            return;
        }
        // The source is asked once, here; setting another one afterwards leaves UserId as it is.
        UserId = deviceIdSource?.Invoke() ?? "";
        profiles = new ProfileStore(config.ProfileFolder ?? Path.Combine(DataFolder.Path, "liveops", "profiles"), config.Clock);
        bundle = ReadBundles();
        // The store's product list is known to the service from its start, before its content is published.
        ContentPurchases.Publish(bundle);
        AbTests = BundleExperiments.ReadAbTests(bundle);
        segments = BundleExperiments.ReadSegments(bundle);
        localization = BundleLocalization.Read(bundle);
        images.Read(bundle);
        reports.Enqueue(Report.Progress0, Report.Progress1, Report.Progress2);
        if (config.NeverReady) return;
        foreach (var signal in config.SignalOrder) reports.Enqueue(ToReport(signal));
    }

    /// <inheritdoc />
    public void LoadProfile<T>(Action<T?> onLoaded) where T : ProfileRecord, new()
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        // Calls back before returning, unlike the queued reports.
        onLoaded(profiles?.Load<T>());
    }

    /// <inheritdoc />
    public void SaveProfile(ProfileRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        profiles?.Save(record);
    }

    /// <inheritdoc />
    public void RestartProfiles()
    {
        if (profiles is null) return;
        // The store restarts before the reports are queued, so a listener that reloads on
        // ProfilesLoaded reads the fresh records.
        profiles.Restart();
        // The content is published again after the fresh profiles, as a live service does after a restart.
        reports.Enqueue(Report.ProfilesLoaded, Report.ContentReady);
    }

    /// <inheritdoc />
    public string GetLocalizedText(string key) => localization.Get(key);

    /// <inheritdoc />
    public void LoadImage(string imageId, Action<string?> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        images.Load(imageId, onLoaded);
    }

    /// <inheritdoc />
    public bool IsInSegment(string segmentId)
    {
        // The first segment with the id decides. The list is filled in Start, so membership can be
        // asked before the content is published.
        foreach (var segment in segments)
        {
            if (segment.Id == segmentId) return segment.IsMember;
        }
        return false;
    }

    /// <summary>Stops reporting; nothing further is reported.</summary>
    public void Dispose()
    {
        reports.Clear();
        gameEvents.Stop();
        Offers.Stop();
        images.Dispose();
    }

    private ContentSet ReadBundles()
    {
        var content = ContentBundleReader.Read(config.BundleFolder, "shipped");
        return config.ExtraBundleFolder is { } extra ? content.With(ContentBundleReader.Read(extra, LocalContentOptions.ContentDirVariable)) : content;
    }

    private void Deliver(Report report)
    {
        // A receiver's exception is logged and goes no further than this report. PublishContent
        // counts as one report, so a listener that throws there also ends its remaining steps.
        try
        {
            switch (report)
            {
                case Report.Progress0 or Report.Progress1 or Report.Progress2:
                    start?.OnProgress?.Invoke((int)report);
                    break;
                case Report.StartupFinished:
                    // Step 3 completes the 0 to 2 sequence and comes before OnReady, whose null
                    // error means success.
                    start?.OnProgress?.Invoke(3);
                    start?.OnReady?.Invoke(new ContentStartResponse(null));
                    break;
                case Report.ProfilesLoaded:
                    listener?.OnUserProfilesLoaded();
                    break;
                case Report.ContentReady:
                    PublishContent();
                    break;
                case Report.Failure:
                    start?.OnReady?.Invoke(new ContentStartResponse(new ContentError(MissingCredentials, "The game id or public key is missing")));
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"LiveOps: a receiver of the content service's {report} report failed");
        }
    }

    private void PublishContent()
    {
        // Content and game events are in place before the listener hears of them. Offers follow
        // the callback, so a PlayerLevel source set in it already counts when schedule rows are
        // checked. All of this runs again after RestartProfiles, repeating the test and segment
        // calls; offers already active are kept.
        Content = bundle;
        gameEvents.Publish(bundle, config.GameEventTables);
        listener?.OnSmartObjectsInitialized();
        Offers.Publish(bundle);
        foreach (var test in AbTests)
        {
            if (test.Status == AbTestStatus.Active) listener?.OnAbTestStarted(test);
        }
        foreach (var segment in segments)
        {
            if (segment.IsMember) listener?.OnSegmentUpdated(segment);
        }
    }

    /// <summary>
    /// ContentReady falls to the default arm, which relies on ValidateOrder having refused
    /// undefined values.
    /// </summary>
    private static Report ToReport(ContentSignal signal) => signal switch
    {
        ContentSignal.StartupFinished => Report.StartupFinished,
        ContentSignal.ProfilesLoaded => Report.ProfilesLoaded,
        _ => Report.ContentReady,
    };

    private static void ValidateOrder(IReadOnlyList<ContentSignal> order)
    {
        // Three entries, all different and all defined, can only be each signal once:
        // StartupFinished, StartupFinished, ContentReady has the right count but two distinct
        // values, so it throws.
        if (order.Count == 3 && order.Distinct().Count() == 3 && order.All(Enum.IsDefined)) return;
        throw new ArgumentException("The readiness order must name each of the three signals once", nameof(order));
    }
}
