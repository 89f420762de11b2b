using CorvinaStudios.Suite.LiveOpsSystems.Core;

namespace Foldway;

/// <summary>The store manager; it is also the live-ops purchase adapter. Store products come later.</summary>
public partial class IAPManager : Behaviour, IPurchaseAdapter
{
    private static IAPManager? instance;

    static IAPManager() => EngineReset.Register(() => instance = null);

    /// <summary>The store manager, or none before it is created.</summary>
    public static IAPManager? Instance => instance;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref instance, this, surviveSceneLoads: true)) return;
    }
}
