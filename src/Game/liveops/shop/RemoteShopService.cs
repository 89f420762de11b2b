using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>The content-driven shop. For now a shell: the shop is never available.</summary>
public class RemoteShopService
{
    /// <summary>A service over the content service.</summary>
    public RemoteShopService(BalancyService balancyService) => BalancyService = balancyService;

    /// <summary>False: no shop is registered.</summary>
    public bool IsRemoteShopAvailable => false;

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }
}
