using CorvinaStudios.Suite.LiveOpsSystems.Core;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>A button that closes the shop registered with the shop service.</summary>
public sealed class CloseShopButton : Behaviour
{
    /// <inheritdoc />
    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(Close);

    private static void Close() => LiveOpsSystem.TryGet<RemoteShopService>()?.RemoteShop?.CloseShop();
}
