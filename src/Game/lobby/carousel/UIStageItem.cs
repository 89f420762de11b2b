using System.Globalization;
using System.Numerics;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Lobby.Carousel;

/// <summary>
/// One board card of the lobby carousel: works out whether its board is locked by level, locked by price or open,
/// shows the matching view with the board's picture, progress, price and unlock level, slides in and out as the
/// carousel changes boards, and starts the unlock payment when it is the card on show.
/// </summary>
public class UIStageItem : Behaviour
{
    /// <summary>How a card shows its board.</summary>
    public enum State
    {
        /// <summary>The player's level is below the board's unlock level.</summary>
        levelLocked = 0,
        /// <summary>The level is reached and the board waits to be bought.</summary>
        priceLocked = 1,
        /// <summary>The board can be played.</summary>
        unlocked = 2,
    }

    /// <summary>Which way a card slides.</summary>
    public enum AnimationDirection
    {
        /// <summary>No slide.</summary>
        none = 0,
        /// <summary>Towards or from the left.</summary>
        left = 1,
        /// <summary>Towards or from the right.</summary>
        right = 2,
    }

    /// <summary>One view per state index; the last one is the level lock of the older lobby.</summary>
    public GameObject[] views = [];

    /// <summary>The board's picture from the tuning, where it has one.</summary>
    public Image? image;

    /// <summary>The drawn picture of the board's cards.</summary>
    public BoardPicture? picture;

    /// <summary>The progress percent.</summary>
    public Text? progressText;

    /// <summary>The unlock price.</summary>
    public Text? unlockPriceText;

    /// <summary>The unlock level.</summary>
    public Text? unlockLevelText;

    /// <summary>The progress bar, 0 to 1.</summary>
    public Slider? slider;

    /// <summary>Where the payment's coins fly to.</summary>
    public Transform? coinDestination;

    /// <summary>Local units a card slides.</summary>
    public float animDistance = 1200f;

    /// <summary>Seconds a slide takes.</summary>
    public float animDuration = 0.5f;

    /// <summary>The carousel that made the card.</summary>
    public UIStageController? stageController;

    private BoardData? boardData;
    private int index;
    private int unlockLevel;
    private Price unlockPrice = new();
    private State state;
    private Tween? transitionTween;
    private bool listening;

    /// <summary>Position of the card's board in the board order.</summary>
    public int Index => index;

    /// <summary>The level the board opens at.</summary>
    public int UnlockLevel => unlockLevel;

    /// <summary>What the board costs.</summary>
    public Price UnlockPrice => unlockPrice;

    /// <summary>How the card shows its board.</summary>
    public State StageState => state;

    /// <summary>The board's stored record.</summary>
    public BoardData? BoardData => boardData;

    /// <summary>While this card's payment runs.</summary>
    public bool paymentSequenceActive;

    /// <summary>The board's older save key: "deckManagerData" for the first board, else with its coordinates.</summary>
    public string PersistentKey => index == 0 ? PersistentKeys.deckManagerData : PersistentKeys.OfBoard(LegacyBoardKeys.GetKey(new Vector2(index, 0)));

    /// <summary>Sets the card up for one board and shows it.</summary>
    public void Init(int index, int unlockLevel, Price unlockPrice, BoardData boardData)
    {
        this.index = index;
        this.unlockLevel = unlockLevel;
        this.unlockPrice = unlockPrice;
        this.boardData = boardData;
        var progress = boardData.GetDeckProgress();
        UpdateState();
        ToggleViews();
        UpdateUI(unlockLevel, unlockPrice.price, progress);
        if (listening) return;
        UIStageController.PaymentStartedEvent.AddListener(OnPaymentStarted);
        listening = true;
    }

    /// <summary>Works the state out from the economy, the player's level and the board's purchase.</summary>
    public void UpdateState() => state = BoardCardState.Of(Models.Data.GameEconomyData.IsUseNewEconomy, GameManager.CurrentLevel,
        unlockLevel, boardData?.IsUnlockPricePaid ?? false, unlockPrice.price);

    /// <summary>Shows the view of the state; a level-locked card of the older lobby shows the last view.</summary>
    public void ToggleViews()
    {
        var shown = (int)state;
        if (shown >= views.Length) return;
        if (state == State.levelLocked && Settings.s is not { IsNewUX: true }) shown = views.Length - 1;
        for (var i = 0; i < views.Length; i++) views[i].SetActive(i == shown);
    }

    /// <summary>Writes the picture, progress, price and unlock level.</summary>
    public void UpdateUI(int unlockLevel, int unlockPrice, (int unlocked, int total) progress)
    {
        var percent = BoardCardState.ProgressPercent(state, progress);
        var sprite = boardData?.GetBoardSprite();
        if (image != null)
        {
            image.Sprite = sprite;
            image.Enabled = sprite != null;
        }
        if (picture != null && boardData != null) picture.Show(boardData.Type, state != State.unlocked);
        if (progressText != null) progressText.Value = percent.ToString(CultureInfo.InvariantCulture) + "%";
        if (unlockPriceText != null) unlockPriceText.Value = unlockPrice.ToString("n0", CultureInfo.CurrentCulture);
        if (unlockLevelText != null) unlockLevelText.Value = "Level " + unlockLevel.ToString(CultureInfo.InvariantCulture);
        if (slider != null) slider.Value = percent / 100f;
    }

    /// <summary>Shows a price while the payment counts it down.</summary>
    public void ShowPriceLeft(long amount)
    {
        if (unlockPriceText != null) unlockPriceText.Value = Math.Clamp(amount, 0L, int.MaxValue).ToString("n0", CultureInfo.CurrentCulture);
    }

    /// <summary>Slides the card in from one side; a card already sliding is left alone.</summary>
    public void AnimateIn(AnimationDirection direction)
    {
        if (transitionTween is { IsActive: true } || direction == AnimationDirection.none) return;
        var from = direction == AnimationDirection.right ? animDistance : -animDistance;
        var position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(from, position.Y, position.Z);
        transitionTween = Transform.LocalMoveXTo(0f, animDuration).OnComplete(() => transitionTween = null);
    }

    /// <summary>Slides the card out to one side and removes it; without a direction it goes at once.</summary>
    public void AnimateOut(AnimationDirection direction)
    {
        transitionTween = null;
        if (direction == AnimationDirection.none)
        {
            Destroy(GameObject);
            return;
        }
        var to = direction == AnimationDirection.right ? animDistance : -animDistance;
        Transform.LocalMoveXTo(to, animDuration).OnComplete(() => Destroy(GameObject));
    }

    /// <summary>
    /// Starts the unlock payment when this is the carousel's card on show and no payment of it runs; a card sliding
    /// out never pays.
    /// </summary>
    public void OnPaymentStarted()
    {
        if (paymentSequenceActive || stageController == null || !stageController.IsActiveStage(this)) return;
        stageController.StartPayment(this);
    }

    /// <summary>The shake of the price view when the board is too dear.</summary>
    public void PlayFailToPurchaseAnimation()
    {
        if (views.Length < 2) return;
        var view = views[1].Transform;
        var shake = Tweens.Sequence();
        shake.Append(view.LocalRotateTo(new Vector3(0f, 0f, -4f), 0.075f));
        shake.Append(view.LocalRotateTo(new Vector3(0f, 0f, 4f), 0.15f));
        shake.Append(view.LocalRotateTo(Vector3.Zero, 0.075f));
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (listening) UIStageController.PaymentStartedEvent.RemoveListener(OnPaymentStarted);
    }
}
