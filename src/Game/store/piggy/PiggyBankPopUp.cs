using Analytics;
using Foldway.Economy;
using Foldway.Engine.UI;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Screens;
using Foldway.Services.Ads;
using Foldway.Store.Buttons;
using Nimbra.Utils;

namespace Foldway.Store.Piggy;

/// <summary>
/// The piggy popup of the lobby and the level: the balance against the capacity, the timed piggy's countdown, the
/// tier's break button (or, until the piggy is full, a disabled one with the price), a rewarded ad and a ticket
/// that top it up. A break closes it. Its texts change only when what they show does.
/// </summary>
public class PiggyBankPopUp : Behaviour
{
    /// <summary>The piggy's popup slot in a level.</summary>
    public const int LevelPopup = 14;

    /// <summary>The piggy's popup slot in the lobby.</summary>
    public const int LobbyPopup = 8;

    /// <summary>Shown for a timed piggy.</summary>
    public GameObject? countDownContent;

    /// <summary>The timed piggy's time left.</summary>
    public Text? countDownText;

    /// <summary>"{0}/{1}": balance and capacity.</summary>
    public Text? progressText;

    /// <summary>Balance over capacity.</summary>
    public Slider? slider;

    /// <summary>Index 0 the not-yet-breakable view, index t the break button of tier t.</summary>
    public GameObject?[] breakButtonViews = [];

    /// <summary>The tooltip that wobbles on a tap on the disabled break button.</summary>
    public GameObject? tooltipObject;

    /// <summary>The break purchase of each tier, in tier order.</summary>
    public PurchaseIAPButton?[] purchaseButtons = [];

    /// <summary>The price on the disabled break button.</summary>
    public Text? disabledButtonPriceText;

    private int shownBalance = int.MinValue, shownCapacity = int.MinValue, shownView = -1, shownTier = -1;
    private long shownSecond = long.MinValue;
    private Sequence? feedback;

    /// <summary>Counts a show and reports the piggy's mission started (and stepped, when full).</summary>
    public void OnShown()
    {
        PiggyBankManager.IncrementShowCount();
        CorvinaAnalyticsManager.MissionStarted(new PiggyBankEventArgs());
        if (PiggyBankManager.PiggyBalance >= PiggyBankManager.MaxCapacity) MissionAnalytics.MissionStep(new PiggyBankEventArgs());
    }

    /// <summary>Tops the piggy up with a rewarded ad.</summary>
    public void WatchAd() => AdManager.TryShowInstantRewardedAd(Reward.PiggyBank, 0);

    /// <summary>The level's popup that sells tickets, opened when a ticket is tapped without one.</summary>
    public const int LevelTicketPopup = 10;

    /// <summary>Tops the piggy up with a ticket, when there is one; in a level without one, offers tickets instead.</summary>
    public void UseTicket()
    {
        bool spent;
        // The ticket and the top-up are stored together.
        using (Prefs.Batch())
        {
            spent = CoinManager.Spend(Currency.SkipIt, 1);
            if (spent) PiggyBankManager.GrantRVReward();
        }
        if (!spent && MainMenuManager.Instance == null) UIManager.Instance?.TogglePopup(LevelTicketPopup);
    }

    /// <summary>Closes the popup: unpaid, the mission is abandoned and the lobby goes on with its queue.</summary>
    public void ClosePopUp(bool paidForBreak)
    {
        if (!paidForBreak && LiveOpsSystemReady()) MissionAnalytics.MissionAbandoned(new PiggyBankEventArgs());
        if (MainMenuManager.Instance is { } lobby)
        {
            lobby.DisableAllPopUps();
            if (!paidForBreak) _ = lobby.DequeueItem();
        }
        else UIManager.Instance?.DisableAllPopups();
    }

    /// <summary>The disabled break button's wobble of its tooltip.</summary>
    public void BreakNegativeFeedback()
    {
        if (tooltipObject is not { } tooltip) return;
        feedback?.Kill(true);
        var transform = tooltip.Transform;
        var scale = transform.LocalScale;
        var rotation = transform.LocalEulerAngles;
        transform.LocalScale = scale;
        transform.LocalEulerAngles = rotation;
        feedback = Tweens.Sequence();
        feedback.Append(transform.ScaleTo(scale * 1.18f, 0.15f));
        feedback.Append(transform.ScaleTo(scale, 0.15f));
        feedback.Insert(0f, transform.LocalRotateTo(rotation with { Z = -4f }, 0.075f));
        feedback.Insert(0.075f, transform.LocalRotateTo(rotation with { Z = 4f }, 0.15f));
        feedback.Insert(0.225f, transform.LocalRotateTo(rotation, 0.075f));
        feedback.Play();
    }

    /// <inheritdoc />
    protected override void Awake() => PiggyBankManager.PiggyBankBrokenEvent.AddListener(OnBroken);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        shownBalance = shownCapacity = int.MinValue;
        shownView = shownTier = -1;
        shownSecond = long.MinValue;
        OnShown();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        ShowBreakButtons();
        if (!PiggyBankManager.IsEnabled) return;
        int balance = PiggyBankManager.PiggyBalance, capacity = PiggyBankManager.MaxCapacity;
        if (balance != shownBalance || capacity != shownCapacity)
        {
            shownBalance = balance;
            shownCapacity = capacity;
            if (slider != null) slider.Value = capacity > 0 ? Math.Clamp((float)balance / capacity, 0f, 1f) : 0f;
            if (progressText != null) progressText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", balance, capacity);
        }
        bool timed = PiggyBankManager.IsTimeLimited;
        if (countDownContent != null && countDownContent.ActiveSelf != timed) countDownContent.SetActive(timed);
        if (!timed || countDownText == null) return;
        var left = PiggyBankManager.timeUntilPiggyReset;
        long second = (long)Math.Floor(left.TotalSeconds);
        if (second == shownSecond) return;
        shownSecond = second;
        countDownText.Value = left.FormatTimeSpan();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        PiggyBankManager.PiggyBankBrokenEvent?.RemoveListener(OnBroken);
        feedback?.Kill();
    }

    private void OnBroken()
    {
        if (GameObject.ActiveInHierarchy) ClosePopUp(true);
    }

    private void ShowBreakButtons()
    {
        int tier = PiggyBankManager.Tier;
        int view = PiggyBankManager.State == PiggyBankManager.PiggyBankState.Breakable ? Math.Min(tier, breakButtonViews.Length - 1) : 0;
        if (view != shownView)
        {
            shownView = view;
            for (int i = 0; i < breakButtonViews.Length; i++) breakButtonViews[i]?.SetActive(i == view);
        }
        if (view != 0 || tier == shownTier || disabledButtonPriceText == null || purchaseButtons.Length == 0) return;
        shownTier = tier;
        var product = purchaseButtons[Math.Clamp(tier - 1, 0, purchaseButtons.Length - 1)]?.GetProduct();
        disabledButtonPriceText.Value = product == null ? "N/A" : IAPManager.GetLocalizedPriceString(product.GetProductID());
    }

    private static bool LiveOpsSystemReady() => LiveOpsSystem.IsInitialized && LiveOpsSystem.Get<BalancyService>().IsProfileReady;
}
