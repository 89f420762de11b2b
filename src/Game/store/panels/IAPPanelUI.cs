using System.Globalization;
using System.Numerics;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Store;
using Foldway.Store.Panels;
using Foldway.Store.Products;

namespace Nimbra.Core.UI;

/// <summary>
/// The get-more-currency panel: "GET COINS!" with the smallest pack that covers what a price lacks, its amount
/// and its store price, and a Buy button that starts the store purchase and closes the panel (it does not wait for
/// the result). Any screen opens it with <see cref="Init"/>; while one is open the level counts a popup as open.
/// </summary>
public class IAPPanelUI : Behaviour
{
    private const float LobbyZOffset = -800f;
    private static readonly List<IAPPanelUI> open = new();

    /// <summary>Forward offset of panels opened without a parent: −800 in the lobby, 0 in a level.</summary>
    public static float spawnZOffset;

    static IAPPanelUI() => EngineReset.Register(static () => { open.Clear(); spawnZOffset = 0f; });

    /// <summary>The panel body, scaled in and out.</summary>
    public Transform? content;

    /// <summary>The dimming backdrop.</summary>
    public Image? bgImage;

    /// <summary>The currency pictures.</summary>
    public Image? productImage, currencyImage;

    /// <summary>The panel's texts.</summary>
    public Text? headerText, amountText, priceText;

    /// <summary>The panel's buttons.</summary>
    public Button? buyButton, closeButton;

    /// <summary>The pack offered.</summary>
    public IAPProduct? IapProduct;

    /// <summary>The currency that falls short.</summary>
    public Currency currency;

    /// <summary>Where the purchase was started.</summary>
    public IAPManager.Placement placement;

    /// <summary>True while any panel is open.</summary>
    public static bool IsAnyOpen => open.Exists(p => p.GameObject.ActiveInHierarchy);

    /// <summary>The open panels, oldest first.</summary>
    public static IReadOnlyList<IAPPanelUI> OpenPanels => open;

    /// <summary>
    /// Opens the panel for the shortfall between <paramref name="amount"/> and the balance of <paramref name="currency"/>:
    /// nothing without tuning, a screen, a shortfall, or a pack that covers it (that last one logged).
    /// </summary>
    public static IAPPanelUI? Init(Currency currency, int amount, IAPManager.Placement placement, Transform? parent, string sourceLocation, bool isFake)
    {
        if (Settings.s is not { } settings) return null;
        parent ??= FindCanvasTransform();
        if (parent == null) return null;
        int shortfall = amount - CoinManager.GetCurrentBalance(currency);
        if (shortfall < 1) return null;
        if (IAPManager.Instance?.GetIAPProductForPanel(currency, shortfall) is not { } product)
        {
            Log.Error("Can't find suitable product for IAP Panel");
            return null;
        }
        CurrencyPanelTemplates.AttachTo(settings);
        if (settings.iapPanelPrefab is not { } template) return null;
        var popup = Instantiate(template, parent);
        popup.Transform.SetAsLastSibling();
        popup.Transform.LocalPosition += new Vector3(0f, 0f, spawnZOffset);
        var panel = popup.GetComponent<IAPPanelUI>();
        panel?.Show(product, currency, placement);
        return panel;
    }

    /// <summary>The lobby's object (offset −800) or the level's screen manager (offset 0); none elsewhere.</summary>
    public static Transform? FindCanvasTransform()
    {
        if (MainMenuManager.Instance is { } lobby)
        {
            spawnZOffset = LobbyZOffset;
            return lobby.Transform;
        }
        if (UIManager.Instance is not { } screens) return null;
        spawnZOffset = 0f;
        return screens.Transform;
    }

    /// <summary>Closes every open panel at once.</summary>
    public static void CloseAll()
    {
        foreach (var panel in open.ToArray()) Destroy(panel.GameObject);
        open.Clear();
    }

    /// <summary>Buys the pack (granted by the store manager) and closes.</summary>
    public void Buy()
    {
        if (IapProduct != null) IAPManager.Instance?.PurchaseLegacy(IapProduct.GetProductID(), null, placement);
        PlayTransitionOutAnimation();
    }

    /// <summary>Closes without buying.</summary>
    public void Close() => PlayTransitionOutAnimation();

    /// <summary>The backdrop fades to 0.85 and the body bounces in, over 0.5 s.</summary>
    public void PlayTransitionInAnimation() => PanelTransitions.In(bgImage, content);

    /// <summary>The backdrop fades out and the body shrinks away; the panel is gone at the end.</summary>
    public void PlayTransitionOutAnimation()
    {
        open.Remove(this);
        PanelTransitions.Out(bgImage, content, () => Destroy(GameObject));
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        buyButton?.OnClick.AddListener(Buy);
        closeButton?.OnClick.AddListener(Close);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => open.Remove(this);

    private void Show(IAPProduct product, Currency shortCurrency, IAPManager.Placement where)
    {
        IapProduct = product;
        currency = shortCurrency;
        placement = where;
        var icon = CurrencyIconTemplates.Icon(shortCurrency);
        if (productImage != null) productImage.Sprite = icon;
        if (currencyImage != null) currencyImage.Sprite = icon;
        if (headerText != null) headerText.Value = "GET " + shortCurrency.ToString().ToUpperInvariant() + "S!";
        if (amountText != null) amountText.Value = "+" + product.GetRewardGroup().GetRewardAmount(shortCurrency).ToString("#,0", CultureInfo.InvariantCulture);
        if (priceText != null) priceText.Value = IAPManager.GetLocalizedPriceString(product.GetProductID());
        open.Add(this);
        PlayTransitionInAnimation();
    }
}
