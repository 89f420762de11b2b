/*
 * Keeps a menu button in step with the shop service. Awake looks up the button and the service,
 * OnEnable subscribes to status changes, and OnDisable or OnDestroy unsubscribes. A click goes to
 * whichever shop is registered at that moment, so the button holds no shop of its own.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>A button that opens the shop ("main_shop" from "menu"); interactable only while the shop is available.</summary>
public sealed class OpenShopButton : Behaviour
{
    /// <summary>The shop opened.</summary>
    public const string ShopName = "main_shop";

    /// <summary>Where it is opened from.</summary>
    public const string Placement = "menu";

    private Button? button;
    private RemoteShopService? remoteShopService;
    private bool subscribed;

    /// <inheritdoc />
    protected override void Awake()
    {
        button = GetComponent<Button>();
        remoteShopService = LiveOpsSystem.TryGet<RemoteShopService>();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (remoteShopService is not null && !subscribed)
        {
            subscribed = true;
            remoteShopService.OnRemoteShopStatusChanged += OnStatusChanged;
        }
        // Changes raised while the button was disabled were not heard, so the state is read
        // afresh.
        OnStatusChanged();
    }

    /// <inheritdoc />
    protected override void OnDisable() => Unsubscribe();

    /// <inheritdoc />
    protected override void OnDestroy() => Unsubscribe();

    /// <inheritdoc />
    protected override void Start() => button?.OnClick.AddListener(Open);

    private void Open() => remoteShopService?.RemoteShop?.OpenShop(ShopName, Placement);

    private void OnStatusChanged()
    {
        // Without a service the button stays non-interactable.
        if (button is not null) button.Interactable = remoteShopService?.IsRemoteShopAvailable ?? false;
    }

    private void Unsubscribe()
    {
        // Both OnDisable and OnDestroy come here; the flag makes the second call do nothing.
        if (!subscribed || remoteShopService is null) return;
        subscribed = false;
        remoteShopService.OnRemoteShopStatusChanged -= OnStatusChanged;
    }
}
