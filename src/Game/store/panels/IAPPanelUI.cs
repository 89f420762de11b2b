using System.Globalization;
using System.Numerics;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Store;
using Foldway.Store.Panels;
using Foldway.Store.Products;

namespace Nimbra.Core.UI;

/// <summary>
/// The get-more-currency panel: "GET COINS!" with the smallest pack that covers what a price lacks, its amount
/// and its store price, and a Buy button that starts the store purchase and closes the panel (it does not wait for
/// the result). Any screen opens it with <see cref="Init"/>; while it is open it is a member of the open-popups
/// registry among the popups that hold the board, listed after the screen manager's slots.
/// </summary>
public class IAPPanelUI : Behaviour, IOpenPopup
{

    /// <summary>Forward offset of panels opened without a parent: −800 in the lobby, 0 in a level.</summary>
    public static float spawnZOffset;

    static IAPPanelUI() => EngineReset.Register(static () => spawnZOffset = 0f);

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

    /// <inheritdoc />
    public PopupGroup Group => PopupGroup.Board;

    /// <inheritdoc />
    public int Order => int.MaxValue;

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

    /// <summary>The panels' canvas (see <see cref="PanelCanvas"/>), keeping its forward offset for the next panel.</summary>
    public static Transform? FindCanvasTransform()
    {
        var parent = PanelCanvas.Find(out float zOffset);
        if (parent != null) spawnZOffset = zOffset;
        return parent;
    }

    /// <inheritdoc />
    public void ClosePopup()
    {
        OpenPopups.Leave(this);
        Destroy(GameObject);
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
        OpenPopups.Leave(this);
        PanelTransitions.Out(bgImage, content, () => Destroy(GameObject));
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        buyButton?.OnClick.AddListener(Buy);
        closeButton?.OnClick.AddListener(Close);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => OpenPopups.Leave(this);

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
        OpenPopups.Join(this);
        PlayTransitionInAnimation();
    }
}
