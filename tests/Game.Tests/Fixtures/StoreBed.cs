using Foldway.Economy;
using Foldway.Flow;
using Foldway.Rewards;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Screens.Toasts;
using Foldway.Sdk.Store;
using Foldway.Store;
using Foldway.Store.Purchases;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The store manager headless over an in-memory preferences store and a receipt ledger in a throw-away folder,
/// under a level's screen manager so toasts and reward popups have a place to open. The store stand-in is
/// scripted by each test; <see cref="Restart"/> is a new run over the same saves and ledger.
/// </summary>
internal sealed class StoreBed : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("foldway-store-").FullName;

    public StoreBed(bool start = true)
    {
        Host = Boot();
        if (start) Start();
    }

    public MemoryPrefsBackend Store { get; } = new();

    public HeadlessHost Host { get; private set; }

    public IAPManager Manager { get; private set; } = null!;

    public string LedgerPath => Path.Combine(folder, "receipts.json");

    public List<string> Toasts { get; } = [];

    /// <summary>Starts the store and steps until it answered.</summary>
    public void Start()
    {
        Manager.InitializeWithProducts([], null);
        Host.RunFrames(6);
    }

    /// <summary>Buys a product of the game with a scripted outcome and steps until the store answered.</summary>
    public void Buy(string productId, PurchaseOutcome outcome, Action<bool>? callback = null, IAPManager.Placement placement = IAPManager.Placement.DeckUnlock, RewardOverride? rewardOverride = null)
    {
        StoreSandbox.Script.NextPurchase(outcome);
        Manager.PurchaseLegacy(productId, callback, placement, rewardOverride);
        Host.RunFrames(4);
    }

    /// <summary>The toasts on screen now, oldest first.</summary>
    public IReadOnlyList<string> ToastsShown() => [.. Object.FindObjectsOfType<ToasterText>().Select(t => t.text!.Value)];

    /// <summary>A new run over the same saves and ledger: everything in memory is gone.</summary>
    public void Restart(bool start = true)
    {
        EngineReset.ResetAll();
        Host = Boot();
        if (start) Start();
    }

    public void Dispose()
    {
        EngineReset.ResetAll();
        Directory.Delete(folder, true);
    }

    private HeadlessHost Boot()
    {
        var host = new HeadlessHost(seed: 1);
        Prefs.UseBackend(Store);
        Settings.s = GameSettings.CreateDefault();
        RewardPopupTemplates.AttachTo(Settings.s);
        StoreSandbox.LedgerPath = LedgerPath;
        var run = new GameObject("Run");
        Object.DontDestroyOnLoad(run);
        run.AddComponent<CoinManager>();
        UiBuilder.Canvas("Screen");
        new GameObject("UIManager").AddComponent<UIManager>();
        Manager = new GameObject("IAPManager").AddComponent<IAPManager>();
        host.RunFrames(1);
        return host;
    }
}
