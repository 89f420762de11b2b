using Balancy.Data;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using Foldway.Sdk.LiveOps;
using KeychainPlugin;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

/// <summary>
/// The game's one wrapper around the live-ops content service: starts it, keeps the player's two profile
/// records, and turns its three readiness signals (start-up finished, profiles loaded, content ready), which
/// come in no fixed order, into flags and events. Dependants test the flag first and subscribe otherwise
/// (see <see cref="BalancyReadiness"/>).
/// </summary>
public class BalancyService
{
    private const int FinishedStep = 3;

    private readonly global::Balancy.LiveOps.Store.DefaultStore store;

    /// <summary>Sets up the listener, segmentation and A/B tracking; the content service is not started yet.</summary>
    public BalancyService()
    {
        // The administered time follows the game's clock, so a test's clock moves live-ops time too.
        ContentService = LiveOpsContent.GetOrCreate(static () => new LocalContentService(new LocalContentOptions { Clock = Foldway.Flow.GameClock.Following }));
        ContentService.SetDeviceIdSource(PlayerUniqueIdentifier.Get);
        ContentService.SetListener(new BalancySmartObjectsEvents());
        BalancySmartObjectsEvents.OnUserProfileLoaded += LoadProfile;
        BalancySmartObjectsEvents.OnSmartObjectInitialized += OnContentReady;
        Segmentation = new BalancySegmentation(this);
        store = new global::Balancy.LiveOps.Store.DefaultStore(ContentService.StoreSlots);
        // The tracker lives on through its subscriptions.
        _ = new BalancyAbTestTracker(this);
    }

    /// <summary>The content service reported that its start-up finished.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The content service reported its content objects ready.</summary>
    public bool IsSmartObjectsReady { get; private set; }

    /// <summary>The player's profile record as last loaded, or none.</summary>
    public Profile? Profile { get; private set; }

    /// <summary>The package's internal profile record (timed no-ads) as last loaded, or none.</summary>
    public InternalProfile? InternalProfile { get; private set; }

    /// <summary>True once <see cref="Profile"/> is loaded.</summary>
    public bool IsProfileReady => Profile is not null;

    /// <summary>True once <see cref="InternalProfile"/> is loaded.</summary>
    public bool IsInternalProfileReady => InternalProfile is not null;

    /// <summary>Segment membership.</summary>
    public BalancySegmentation Segmentation { get; }

    /// <summary>Raised when <see cref="IsInitialized"/> becomes true.</summary>
    public event Action? OnBalancyInitialized;

    /// <summary>Raised each time <see cref="Profile"/> has been (re)loaded.</summary>
    public event Action? OnProfileLoaded;

    /// <summary>Raised each time <see cref="InternalProfile"/> has been (re)loaded.</summary>
    public event Action? OnInternalProfileLoaded;

    /// <summary>Raised when the content objects are ready.</summary>
    public event Action? OnSmartObjectsInitialized;

    /// <summary>The content service's default store once the content is ready; none before.</summary>
    public global::Balancy.LiveOps.Store.DefaultStore? DefaultStore => IsSmartObjectsReady ? store : null;

    /// <summary>The content service's clock is synchronised with its server (its start-up finished).</summary>
    public bool IsTimeSynchronized => IsInitialized;

    /// <summary>The content service this wrapper talks to.</summary>
    internal IContentService ContentService { get; }

    /// <summary>Starts the content service with the package settings; called once by the game core. Returns at once.</summary>
    public void Initialize()
    {
        var settings = LiveOpsGameHooks.Settings();
        ContentService.Start(new ContentStartOptions
        {
            GameId = settings?.ApiGameID ?? "",
            PublicKey = settings?.PublicKey ?? "",
            Environment = settings?.GetEnvironment() ?? ContentEnvironment.Production,
            UpdateType = ContentUpdateType.None,
            InstallVersion = LiveOpsGameHooks.InstallVersion(),
            OnProgress = OnProgress,
            OnReady = OnStartResponse,
        });
    }

    /// <summary>Marks the start-up finished and raises <see cref="OnBalancyInitialized"/>, exactly as step 3 does.</summary>
    public void OnInitialized()
    {
        IsInitialized = true;
        OnBalancyInitialized?.Invoke();
    }

    /// <summary>A start-up progress step: 3 finishes the start-up; the earlier steps change nothing.</summary>
    internal void OnProgress(int step)
    {
        if (step == FinishedStep) OnInitialized();
    }

    private static void OnStartResponse(ContentStartResponse response)
    {
        if (response.Error is { } error) LiveOpsSystem.Get<EventService>().SendErrorEvent("error_balancy_init", error);
    }

    private void LoadProfile()
    {
        ContentService.LoadProfile<Profile>(profile =>
        {
            Profile = profile;
            OnProfileLoaded?.Invoke();
        });
        ContentService.LoadProfile<InternalProfile>(profile =>
        {
            InternalProfile = profile;
            OnInternalProfileLoaded?.Invoke();
        });
    }

    private void OnContentReady()
    {
        global::Balancy.DataEditor.Load(ContentService.Content);
        IsSmartObjectsReady = true;
        OnSmartObjectsInitialized?.Invoke();
        store.Refresh();
    }
}
