using System.Numerics;
using Analytics;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Saves;
using Foldway.Store;
using Foldway.Store.Limited;
using Foldway.Store.Panels;
using Foldway.Store.Products;
using Foldway.Store.Purchases;

namespace Nimbra.Core.UI;

/// <summary>
/// The panel that shows and sells one limited-time offer: its reward, the store price, a "% OFF!" badge and a live
/// "Time left: " countdown, with Buy and Close. Buy sells the offer's product with the offer's amount in place of
/// the product's own, for that purchase only; the offer stays stored until its product is granted. One panel at a
/// time; any screen opens it with <see cref="Init"/>. From its showing to its end it is a member of the open-popups
/// registry, holding no screen.
/// </summary>
public class LTOPanelUI : Behaviour, IOpenPopup
{
    private const string Mission = "lto_dynamic_coin";
    private long shownSeconds = long.MinValue;
    private bool closing;

    /// <summary>Forward offset of a new panel: −800 under the lobby, 0 in a level; an explicit parent keeps the last one.</summary>
    public static float spawnZOffset;

    static LTOPanelUI() => EngineReset.Register(static () => spawnZOffset = 0f);

    /// <summary>The dimming backdrop.</summary>
    public Image? bgImage;

    /// <summary>The panel body, scaled away on closing.</summary>
    public Transform? content;

    /// <summary>The panel's texts.</summary>
    public Text? priceText, rewardAmountText, timeLeftText, discountText;

    /// <summary>The reward's currency picture.</summary>
    public Image? rewardImage;

    /// <summary>The panel's buttons.</summary>
    public Button? buyButton, closeButton;

    /// <summary>The offer shown.</summary>
    public LimitedTimeOffer? limitedTimeOffer;

    /// <summary>Where the purchase is started.</summary>
    public IAPManager.Placement placement;

    /// <summary>Runs once the panel has closed, when given.</summary>
    public Action? closeAction;

    /// <summary>The panel open now; a destroyed one reads as none.</summary>
    public static LTOPanelUI? ActivePopUp => OpenPopups.Find<LTOPanelUI>() is { } panel && panel != null ? panel : null;

    /// <inheritdoc />
    public PopupGroup Group => PopupGroup.Overlay;

    /// <inheritdoc />
    public int Order => int.MaxValue;

    /// <summary>The offer's product, or none.</summary>
    public IAPProduct? IapProduct => limitedTimeOffer?.IAPProduct;

    /// <summary>
    /// Opens the panel for an offer on top of <paramref name="parent"/> (the current screen's root when none is given);
    /// nothing without tuning, an offer or a screen, or while a panel is open.
    /// </summary>
    public static void Init(LimitedTimeOffer limitedTimeOffer, IAPManager.Placement placement, Transform? parent, Action? closeAction)
    {
        if (Settings.s is not { } settings) return;
        parent ??= FindCanvasTransform();
        if (limitedTimeOffer == null || parent == null || ActivePopUp != null) return;
        LTOPanelTemplates.AttachTo(settings);
        if (settings.ltoPanelPrefab is not { } template) return;
        var popup = Instantiate(template, parent);
        popup.Transform.SetAsLastSibling();
        popup.Transform.LocalPosition += new Vector3(0f, 0f, spawnZOffset);
        popup.GetComponent<LTOPanelUI>()?.Show(limitedTimeOffer, placement, closeAction);
    }

    /// <summary>The panels' canvas (see <see cref="PanelCanvas"/>), keeping its forward offset for the next panel.</summary>
    public static Transform? FindCanvasTransform()
    {
        var parent = PanelCanvas.Find(out float zOffset);
        if (parent != null) spawnZOffset = zOffset;
        return parent;
    }

    /// <summary>The discount the badge shows: 1 − 200,000 / amount in whole fives, from 20 to 99.</summary>
    public static int GetDiscountPercentage(int amount)
    {
        if (amount <= 0) return 20;
        int percent = (int)MathF.Round((1f - 200000f / amount) * 100f, MidpointRounding.ToEven);
        return Math.Max(Math.Min(percent / 5 * 5, 99), 20);
    }

    /// <summary>The discount of the offer shown.</summary>
    public int GetDiscountPercentage() => GetDiscountPercentage(limitedTimeOffer?.reward?.amount ?? 0);

    /// <summary>The badge text, "25% OFF!".</summary>
    public string GetDiscountText() => GetDiscountPercentage() + "% OFF!";

    /// <summary>Panels shown on this install.</summary>
    public static int GetShowCount() => StoredCounts.Get(PersistentKeys.ltoShowCounter);

    /// <summary>Counts one more panel shown.</summary>
    public static void IncrementShowCount() => StoredCounts.Increment(PersistentKeys.ltoShowCounter);

    /// <summary>Starts the show count again.</summary>
    public static void ResetShowCount() => StoredCounts.Reset(PersistentKeys.ltoShowCounter);

    /// <summary>
    /// Buys the offer's product with the offer's amount (the product record stays as it is) and closes; the mission
    /// is reported completed when the store pays, failed when it does not.
    /// </summary>
    public void Buy()
    {
        if (closing) return;
        if (limitedTimeOffer is { reward: { } reward } && IapProduct is { } product && IAPManager.Instance is { } store)
        {
            var mission = MissionArgs();
            RewardOverride? amount = reward.currency is Currency.Coin or Currency.Gem ? new RewardOverride(reward.currency, reward.amount) : null;
            var paid = new Reward(reward);
            store.PurchaseLegacy(product.GetProductID(), success => ReportPurchase(success, mission, paid), placement, amount);
        }
        PlayTransitionOutAnimation();
    }

    /// <summary>Closes without buying.</summary>
    public void Close()
    {
        if (closing) return;
        PlayTransitionOutAnimation();
        MissionAnalytics.MissionAbandoned(MissionArgs());
    }

    /// <summary>The currency panel's entrance; the template shows the panel laid out without it.</summary>
    public void PlayTransitionInAnimation() => PanelTransitions.In(bgImage, content);

    /// <summary>The backdrop fades and the body shrinks away; then the close action runs and the panel is gone.</summary>
    public void PlayTransitionOutAnimation()
    {
        closing = true;
        PanelTransitions.Out(bgImage, content, () =>
        {
            closeAction?.Invoke();
            Destroy(GameObject);
        });
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        buyButton?.OnClick.AddListener(Buy);
        closeButton?.OnClick.AddListener(Close);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (limitedTimeOffer == null || timeLeftText == null) return;
        // The text is rebuilt only when the shown second changes.
        long seconds = (long)Math.Floor(limitedTimeOffer.GetRemainingTime().TotalSeconds);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        timeLeftText.Value = "Time left: " + limitedTimeOffer.timeUntilEnd;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => OpenPopups.Leave(this);

    /// <inheritdoc />
    public void ClosePopup()
    {
        OpenPopups.Leave(this);
        Destroy(GameObject);
    }

    private void Show(LimitedTimeOffer offer, IAPManager.Placement where, Action? onClosed)
    {
        limitedTimeOffer = offer;
        placement = where;
        closeAction = onClosed;
        var product = IapProduct;
        if (priceText != null) priceText.Value = product != null ? IAPManager.GetLocalizedPriceString(product.GetProductID()) : "";
        if (product == null)
        {
            Log.Warning($"LTOPanelUI: the offer's product '{LogText.Clip(offer.iapProductID)}' is not in the store's records; the panel shows no Buy");
            buyButton?.GameObject.SetActive(false);
        }
        if (offer.reward is { } reward)
        {
            if (rewardAmountText != null) rewardAmountText.Value = reward.GetAmountString();
            if (rewardImage != null) rewardImage.Sprite = CurrencyIconTemplates.Icon(reward.currency);
        }
        if (discountText != null) discountText.Value = GetDiscountText();
        Update();
        OpenPopups.Join(this);
        IncrementShowCount();
        CorvinaAnalyticsManager.MissionStarted(MissionArgs());
    }

    private static RawMissionEventArgs MissionArgs() =>
        new() { MissionType = Mission, MissionName = Mission, MissionID = "1", MissionAttempt = GetShowCount() };

    private static void ReportPurchase(bool success, RawMissionEventArgs mission, Reward paid)
    {
        if (success) CorvinaAnalyticsManager.MissionCompleted(mission, EED.VC(paid.currency, paid.amount));
        else MissionAnalytics.MissionFailed(mission);
    }
}
