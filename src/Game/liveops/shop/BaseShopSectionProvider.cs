namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>What fills one shop section with its slot views and reports to the window when it is built.</summary>
public abstract class BaseShopSectionProvider(ShopSection shopSection, ShopSectionHeader? header, Action onSlotsRefreshed)
{
    /// <summary>The section it fills.</summary>
    public ShopSection ShopSection { get; } = shopSection;

    /// <summary>The section's header, or none.</summary>
    protected ShopSectionHeader? Header { get; } = header;

    /// <summary>Tells the window that this section is built (again).</summary>
    protected Action OnSlotsRefreshed { get; } = onSlotsRefreshed;

    /// <summary>True while the section is being built; updates meanwhile are dropped.</summary>
    public bool IsRefreshing { get; protected set; }

    /// <summary>Starts filling the section and following its updates.</summary>
    public abstract void Init();

    /// <summary>Stops following updates; the section is gone.</summary>
    public virtual void OnDestroy() { }

    /// <summary>Shows or hides the section and, when there is one, its header.</summary>
    public void DisplayUI(bool isDisplay)
    {
        if (!ShopSection.IsDestroyed) ShopSection.GameObject.SetActive(isDisplay);
        if (Header is { IsDestroyed: false } header) header.GameObject.SetActive(isDisplay);
    }

    /// <summary>A copy of <paramref name="template"/> under the section, active, with its component <typeparamref name="T"/>.</summary>
    public T? AddElement<T>(GameObject template) where T : Component
    {
        var copy = Object.Instantiate(template, ShopSection.Transform);
        copy.SetActive(true);
        return copy.GetComponent<T>();
    }
}
