namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>The container of one shop section's slot views, driven by its section provider.</summary>
public sealed class ShopSection : Behaviour
{
    /// <summary>The slot view whose object is the template of slots without their own look.</summary>
    public SlotView? defaultSlotView;

    private BaseShopSectionProvider? shopSectionProvider;

    /// <summary>The provider that fills this section, once given.</summary>
    public BaseShopSectionProvider? Provider => shopSectionProvider;

    /// <summary>Keeps <paramref name="provider"/> and starts it.</summary>
    public void Init(BaseShopSectionProvider provider)
    {
        shopSectionProvider = provider;
        provider.Init();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => shopSectionProvider?.OnDestroy();
}
