using System.Globalization;
using System.Numerics;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Player;
using Foldway.Screens;
using Foldway.Screens.Toasts;
using Foldway.Sdk.Haptics;
using Foldway.Store.Limited;

namespace Foldway.Lobby.Carousel;

/// <summary>
/// The button under the carousel. It follows the card on show, takes its look from that card's state and the coin
/// balance, and when tapped enters the board, opens the boards popup, starts the unlock payment, or tells why it
/// cannot (too few coins, followed 1.5 s later by a coin offer; or a level lock).
/// </summary>
public class PlayButton : Behaviour
{
    /// <summary>Seconds from a refused payment to the coin offer.</summary>
    public const float OfferDelay = 1.5f;

    /// <summary>The button control.</summary>
    public Button? button;

    /// <summary>The button's look when it can act.</summary>
    public Sprite? buttonEnabled;

    /// <summary>The older lobby's look of a board that can be bought.</summary>
    public Sprite? buttonUnlockable;

    /// <summary>The button's look when it cannot act.</summary>
    public Sprite? buttonDisabled;

    /// <summary>The caption.</summary>
    public Text? playButtonText;

    /// <summary>The play icon.</summary>
    public Image? playIcon;

    /// <summary>The icon when the button can act.</summary>
    public Sprite? playIconEnabled;

    /// <summary>The icon when it cannot.</summary>
    public Sprite? playIconDisabled;

    /// <summary>The unlock-level badge.</summary>
    public GameObject? levelUnlockObject;

    /// <summary>The badge's text.</summary>
    public Text? levelUnlockText;

    private UIStageItem? activeStageItem;
    private CoinManager? wallet;

    /// <summary>The coin offer the button made last, or none.</summary>
    public LimitedTimeOffer? LastOffer { get; private set; }

    /// <summary>The coins that offer gives.</summary>
    public int LastOfferAmount { get; private set; }

    /// <inheritdoc />
    protected override void Awake()
    {
        UIStageController.ActiveStageChangedEvent.AddListener(OnActiveCellChanged);
        UIStageController.PaymentSuccessfulEvent.AddListener(OnPaymentSuccessful);
        button?.OnClick.AddListener(Play);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        wallet = CoinManager.Instance;
        wallet?.BalanceChangedEvent.AddListener(OnBalanceChanged);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        UIStageController.ActiveStageChangedEvent.RemoveListener(OnActiveCellChanged);
        UIStageController.PaymentSuccessfulEvent.RemoveListener(OnPaymentSuccessful);
        wallet?.BalanceChangedEvent.RemoveListener(OnBalanceChanged);
    }

    /// <summary>Acts on the board on show 0.1 s later; the button's action.</summary>
    public void Play() => Invoke(nameof(PlayInstant), 0.1f);

    /// <summary>Acts on the board on show by its card's state; nothing while a payment runs.</summary>
    public void PlayInstant()
    {
        var card = activeStageItem;
        if (card == null || Carousel is { IsPaying: true }) return;
        switch (card.StageState)
        {
            case UIStageItem.State.unlocked:
                Haptics.Medium();
                if (TryOpenBoardsPopup()) return;
                if (BoardManager.Instance is { } boards) AllowedColors.Instance?.Pools.AddAllowedType(boards.GetBoardTypeForIndex(card.Index));
                LoadCurrentBoard();
                break;
            case UIStageItem.State.priceLocked when CoinManager.CanAfford(card.UnlockPrice.currency, card.UnlockPrice.price):
                Haptics.Success();
                UIStageController.PaymentStartedEvent.Invoke();
                break;
            case UIStageItem.State.priceLocked:
                RefuseUnaffordable();
                break;
            default:
                if (TryOpenBoardsPopup()) return;
                LevelLockNegativeFeedback(null);
                Haptics.Failure();
                break;
        }
    }

    /// <summary>The too-dear answer: a failure pulse, the toast, the card's shake, and the coin offer 1.5 s later.</summary>
    public void RefuseUnaffordable()
    {
        Haptics.Failure();
        ToasterText.Init("Not enough coins!", null);
        if (activeStageItem != null) activeStageItem.PlayFailToPurchaseAnimation();
        Invoke(nameof(ShowPurchaseOption), OfferDelay);
    }

    /// <summary>Enters the board on show when it is open, remembering it as the last played board.</summary>
    public void LoadCurrentBoard()
    {
        if (activeStageItem == null || activeStageItem.StageState != UIStageItem.State.unlocked) return;
        PlayerData.SetPersistentLastDeckCoordinate(activeStageItem.Index);
        GameManager.Instance?.LoadCurrentLevel();
    }

    /// <summary>Offers the coins the board on show still lacks, as a 24-hour limited-time offer.</summary>
    public void ShowPurchaseOption()
    {
        if (activeStageItem == null) return;
        if (BoardCoinOffer.Show(activeStageItem.UnlockPrice, TryShowBoardsPopUp) is not { } made) return;
        LastOffer = made.Offer;
        LastOfferAmount = made.Amount;
    }

    /// <summary>Asks the lobby for the boards popup; the close action of the coin offer.</summary>
    public void TryShowBoardsPopUp() => TryOpenBoardsPopup();

    /// <summary>The badge's pulse and wobble; <paramref name="onComplete"/> runs as the wobble turns back.</summary>
    public void LevelLockNegativeFeedback(Action? onComplete)
    {
        if (levelUnlockObject == null)
        {
            onComplete?.Invoke();
            return;
        }
        var badge = levelUnlockObject.Transform;
        Tweens.Kill(badge);
        var scale = badge.LocalScale;
        var pulse = Tweens.Sequence();
        pulse.Append(badge.ScaleTo(scale * 1.18f, 0.15f));
        pulse.Append(badge.ScaleTo(scale, 0.15f));
        var wobble = Tweens.Sequence();
        wobble.Append(badge.LocalRotateTo(new Vector3(0f, 0f, -4f), 0.075f));
        if (onComplete != null) wobble.AppendCallback(onComplete);
        wobble.Append(badge.LocalRotateTo(new Vector3(0f, 0f, 4f), 0.15f));
        wobble.Append(badge.LocalRotateTo(Vector3.Zero, 0.075f));
    }

    /// <summary>Colours the button and shows the badge by the card on show; the new lobby always shows it ready.</summary>
    public void UpdateVisuals()
    {
        if (activeStageItem == null) return;
        var state = activeStageItem.StageState;
        var ready = Settings.s is { IsNewUX: true } || state == UIStageItem.State.unlocked
            || state == UIStageItem.State.priceLocked && CoinManager.CanAfford(activeStageItem.UnlockPrice.currency, activeStageItem.UnlockPrice.price);
        var iconReady = Settings.s is { IsNewUX: true } || state == UIStageItem.State.unlocked;
        var badge = Settings.s is not { IsNewUX: true } && state == UIStageItem.State.levelLocked;
        if (button?.TargetGraphic is Image image) image.Sprite = ready ? buttonEnabled : buttonDisabled;
        if (playIcon != null) playIcon.Sprite = iconReady ? playIconEnabled : playIconDisabled;
        if (levelUnlockText != null && badge) levelUnlockText.Value = string.Format(CultureInfo.InvariantCulture, "Unlock at Level {0}", activeStageItem.UnlockLevel);
        levelUnlockObject?.SetActive(badge);
    }

    /// <summary>Follows the new card on show.</summary>
    public void OnActiveCellChanged(UIStageItem card)
    {
        activeStageItem = card;
        UpdateVisuals();
    }

    /// <summary>Enters the board whose payment just ended, when it is the one on show and now open.</summary>
    public void OnPaymentSuccessful(int cellIndex)
    {
        if (activeStageItem == null || activeStageItem.Index != cellIndex || activeStageItem.StageState != UIStageItem.State.unlocked) return;
        Haptics.Medium();
        LoadCurrentBoard();
    }

    /// <summary>Refreshes the look when the coin balance moves.</summary>
    public void OnBalanceChanged(Currency currency)
    {
        if (currency == Currency.Coin) UpdateVisuals();
    }

    private UIStageController? Carousel => activeStageItem != null ? activeStageItem.stageController : null;

    private static bool TryOpenBoardsPopup() => MainMenuManager.Instance is { } lobby && lobby.TryShowBoardsPopup();
}
