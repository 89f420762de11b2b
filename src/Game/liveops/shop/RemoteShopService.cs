using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Shop.NotificationIcon;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// The content-driven shop's service: which shop component the scene holds and whether it can open (the player's
/// profile loaded and a shop registered). Each profile load and each change of shop raises
/// <see cref="OnRemoteShopStatusChanged"/>.
/// </summary>
public class RemoteShopService
{
    private RemoteShop? remoteShop;

    /// <summary>A service over the content service.</summary>
    public RemoteShopService(BalancyService balancyService)
    {
        BalancyService = balancyService;
        balancyService.OnProfileLoaded += RaiseStatusChanged;
    }

    /// <summary>The shop's availability may have changed.</summary>
    public event Action? OnRemoteShopStatusChanged;

    /// <summary>The shop component of the scene, or none; a new value raises <see cref="OnRemoteShopStatusChanged"/>.</summary>
    public RemoteShop? RemoteShop
    {
        get => remoteShop is { IsDestroyed: false } ? remoteShop : null;
        set
        {
            if (ReferenceEquals(remoteShop, value)) return;
            remoteShop = value;
            RaiseStatusChanged();
        }
    }

    /// <summary>The marker registered by the scene (the last one enabled), or none.</summary>
    public ShopNotificationIcon? ShopNotificationIcon { get; set; }

    /// <summary>True when the player's profile is loaded and a live shop is registered.</summary>
    public bool IsRemoteShopAvailable => BalancyService.Profile is not null && RemoteShop is not null;

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>Re-evaluates the registered marker, when there is one.</summary>
    public void RefreshNotificationIcon()
    {
        if (ShopNotificationIcon is { IsDestroyed: false } icon) icon.RefreshIconState();
    }

    private void RaiseStatusChanged() => OnRemoteShopStatusChanged?.Invoke();
}
