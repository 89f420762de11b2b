using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Shop.Utils;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop.NotificationIcon;

/// <summary>
/// A marker, on the shop's entry, lit while the store holds an available slot that asks for attention. It is
/// evaluated when enabled, when the shop first becomes available and each time the shop closes.
/// </summary>
public sealed class ShopNotificationIcon : Behaviour
{
    /// <summary>The marker's object.</summary>
    public GameObject? icon;

    private RemoteShopService? remoteShopService;
    private RemoteShop? watchedShop;
    private bool isShopAvailable;
    private bool pendingShopSlotAvailability;

    /// <summary>True while the marker shows.</summary>
    public bool IsLit => icon is { ActiveSelf: true };

    /// <summary>Shows the marker exactly when the store holds a slot that asks for it.</summary>
    public void RefreshIconState() => icon?.SetActive(ShopNotificationIconStatus.HasNotificationShopSlot());

    /// <inheritdoc />
    protected override void OnEnable()
    {
        remoteShopService = LiveOpsSystem.TryGet<RemoteShopService>();
        if (remoteShopService is not null)
        {
            remoteShopService.ShopNotificationIcon = this;
            isShopAvailable = remoteShopService.IsRemoteShopAvailable;
            if (isShopAvailable) Watch(remoteShopService.RemoteShop);
            else
            {
                pendingShopSlotAvailability = true;
                remoteShopService.OnRemoteShopStatusChanged += OnStatusChanged;
            }
        }
        RefreshIconState();
    }

    /// <inheritdoc />
    protected override void OnDisable() => Release();

    /// <inheritdoc />
    protected override void OnDestroy() => Release();

    private void OnStatusChanged()
    {
        if (remoteShopService is null || !remoteShopService.IsRemoteShopAvailable) return;
        isShopAvailable = true;
        pendingShopSlotAvailability = false;
        remoteShopService.OnRemoteShopStatusChanged -= OnStatusChanged;
        RefreshIconState();
        Watch(remoteShopService.RemoteShop);
    }

    private void Watch(RemoteShop? shop)
    {
        if (shop is null || ReferenceEquals(shop, watchedShop)) return;
        watchedShop = shop;
        shop.OnShopClosed += RefreshIconState;
    }

    private void Release()
    {
        if (remoteShopService is null) return;
        if (ReferenceEquals(remoteShopService.ShopNotificationIcon, this)) remoteShopService.ShopNotificationIcon = null;
        if (watchedShop is { IsDestroyed: false }) watchedShop.OnShopClosed -= RefreshIconState;
        watchedShop = null;
        if (pendingShopSlotAvailability)
        {
            pendingShopSlotAvailability = false;
            remoteShopService.OnRemoteShopStatusChanged -= OnStatusChanged;
        }
        isShopAvailable = false;
        remoteShopService = null;
    }
}
