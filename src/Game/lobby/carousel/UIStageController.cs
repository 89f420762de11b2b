using System.Globalization;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Player;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Screens.Toasts;
using Foldway.Screens.Widgets;
using Foldway.Sdk.Haptics;

namespace Foldway.Lobby.Carousel;

/// <summary>
/// The lobby's board carousel: one board card on show at a time with its number and name above it, arrows and
/// swipes to the neighbouring boards, page dots, and timed walks card by card to a board (a newly unlockable one at
/// lobby start, or the one the boards popup asks for). It owns the static events of the board unlock and runs the
/// payment routine, so a payment completes even when its card goes. While a payment runs, swipes, arrows, plays
/// and walks are refused.
/// </summary>
public class UIStageController : Behaviour, IPointerDownHandler, IPointerMoveHandler
{
    /// <summary>An engine event carrying the card on show.</summary>
    public sealed class UIStageItemEvent
    {
        private readonly EngineEvent<UIStageItem> inner = new();

        /// <summary>Adds a listener.</summary>
        public void AddListener(Action<UIStageItem> listener) => inner.AddListener(listener);

        /// <summary>Removes one registration of a listener.</summary>
        public void RemoveListener(Action<UIStageItem> listener) => inner.RemoveListener(listener);

        /// <summary>Calls every live listener.</summary>
        public void Invoke(UIStageItem card) => inner.Invoke(card);

        /// <summary>Removes every listener.</summary>
        public void RemoveAllListeners() => inner.RemoveAllListeners();
    }

    /// <summary>Raised by the play button when the board on show is bought; the card on show pays.</summary>
    public static readonly EngineEvent PaymentStartedEvent;

    /// <summary>Raised with the board index when a board's payment has been shown to its end.</summary>
    public static readonly IntEvent PaymentSuccessfulEvent;

    /// <summary>Raised with the new card whenever the card on show changes.</summary>
    public static readonly UIStageItemEvent ActiveStageChangedEvent;

    static UIStageController()
    {
        PaymentStartedEvent = new EngineEvent();
        PaymentSuccessfulEvent = new IntEvent();
        ActiveStageChangedEvent = new UIStageItemEvent();
        // A reset of the engine drops objects without destroying them one by one; their listeners go with them.
        EngineReset.Register(() =>
        {
            PaymentStartedEvent.RemoveAllListeners();
            PaymentSuccessfulEvent.RemoveAllListeners();
            ActiveStageChangedEvent.RemoveAllListeners();
        });
    }

    /// <summary>Where the cards are made.</summary>
    public Transform? container;

    /// <summary>Where the page dots are made.</summary>
    public Transform? paginationContainer;

    /// <summary>The play button under the card.</summary>
    public PlayButton? playButton;

    /// <summary>The arrow to the previous board.</summary>
    public Button? leftButton;

    /// <summary>The arrow to the next board.</summary>
    public Button? rightButton;

    /// <summary>The new-board hint.</summary>
    public GameObject? tutorialObject;

    /// <summary>The card template copied for every card.</summary>
    public UIStageItem? item;

    /// <summary>The page dot template.</summary>
    public GameObject? pagePrefab;

    /// <summary>The dot of the board on show.</summary>
    public Sprite? activePageSprite;

    /// <summary>The other dots.</summary>
    public Sprite? passivePageSprite;

    /// <summary>The boards' unlock levels; the board registry's when none is set.</summary>
    public BoardProgression? boardProgression;

    /// <summary>The board's number and name.</summary>
    public Text? stageName;

    private UIStageItem? activeStage;
    private SwipeGesture swipe = null!;
    private CarouselPageDots dots = null!;
    private NewBoardHint hint = null!;
    private bool isSwitching;
    private bool isPaying;

    /// <summary>The card on show, or none.</summary>
    public UIStageItem? ActiveStage => activeStage;

    /// <summary>While a walk runs.</summary>
    public bool IsSwitching => isSwitching;

    /// <summary>While an unlock payment is shown.</summary>
    public bool IsPaying => isPaying;

    /// <summary>The swipe recogniser.</summary>
    public SwipeGesture Swipe => swipe;

    /// <summary>The new-board hint.</summary>
    public NewBoardHint Hint => hint;

    /// <summary>The page dots.</summary>
    public CarouselPageDots Dots => dots;

    /// <summary>Boards offered: every family of the board order.</summary>
    public int BoardCount => BoardManager.Instance?.BoardOrder.Count ?? 0;

    /// <summary>The unlock levels in use.</summary>
    public BoardProgression Progression => boardProgression ?? BoardManager.Instance?.BoardProgression ?? BoardProgression.CreateDefault();

    private int ActiveIndex => activeStage != null ? activeStage.Index : 0;

    /// <inheritdoc />
    protected override void Awake()
    {
        PaymentSuccessfulEvent.AddListener(OnPaymentSuccessfull);
        ActiveStageChangedEvent.AddListener(UpdatePagination);
        dots = new CarouselPageDots(paginationContainer, pagePrefab, BoardCount, activePageSprite, passivePageSprite);
        swipe = new SwipeGesture(Screen.Width, Screen.Height, Time.TimeAsDouble);
        hint = new NewBoardHint(tutorialObject);
        MainMenuManager.DefaultMenuShownEvent.AddListener(ShowHint);
        MainMenuManager.PanelActivatedEvent.AddListener(HideHint);
        MainMenuManager.PopUpActivatedEvent.AddListener(HideHint);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var last = PlayerData.GetPersistentLastDeckCoordinate();
        UpdateActiveBoard(IsValidIndex(last) ? last : 0);
        if (!TrySwitchToNewlyUnlockedBoard()) MainMenuManager.BoardTutorialActive = false;
        hint.TryActivate();
    }

    // The hint asks for Home alone: it comes back with the default menu and goes when a panel or popup opens.
    private void ShowHint() => hint.TryActivate();

    private void HideHint(int index) => hint.Deactivate();

    /// <inheritdoc />
    protected override void Update()
    {
        if (isSwitching) return;
        var index = ActiveIndex;
        if (leftButton != null) leftButton.GameObject.SetActive(index > 0);
        if (rightButton != null) rightButton.GameObject.SetActive(index < BoardCount - 1);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        PaymentSuccessfulEvent.RemoveListener(OnPaymentSuccessfull);
        ActiveStageChangedEvent.RemoveListener(UpdatePagination);
        MainMenuManager.DefaultMenuShownEvent.RemoveListener(ShowHint);
        MainMenuManager.PanelActivatedEvent.RemoveListener(HideHint);
        MainMenuManager.PopUpActivatedEvent.RemoveListener(HideHint);
    }

    /// <summary>Whether a board index is in range.</summary>
    public bool IsValidIndex(int index) => index >= 0 && index < BoardCount;

    /// <summary>Whether a card is on show with that board index.</summary>
    public bool IsActiveStageIndex(int index) => activeStage != null && activeStage.Index == index;

    /// <summary>Whether <paramref name="card"/> is the card on show.</summary>
    public bool IsActiveStage(UIStageItem card) => activeStage != null && ReferenceEquals(activeStage, card);

    /// <summary>Shows board <paramref name="index"/>; an index out of range or already on show is ignored.</summary>
    public void UpdateActiveBoard(int index)
    {
        if (!IsValidIndex(index) || IsActiveStageIndex(index) || item == null || BoardManager.Instance is not { } boards) return;
        var board = boards.GetBoard(index);
        var price = index == 0 ? new Price() : boards.Prices.GetUnlockPrice(board);
        if (Models.Data.GameEconomyData.IsUseNewEconomy) price.price = 0;
        var card = Instantiate(item, container);
        card.GameObject.Name = "Board" + index.ToString(CultureInfo.InvariantCulture);
        card.GameObject.SetActive(true);
        card.stageController = this;
        card.Init(index, Progression.GetUnlockLevel(index), price, board);
        var current = activeStage != null ? activeStage.Index : -1;
        if (activeStage != null) activeStage.AnimateOut(DetermineDirection(current, index, true));
        card.AnimateIn(DetermineDirection(current, index, false));
        activeStage = card;
        ShowName(index, board);
        ActiveStageChangedEvent.Invoke(card);
    }

    /// <summary>The slide rule: none without a card on show; else left when going back differs from sliding out.</summary>
    public static UIStageItem.AnimationDirection DetermineDirection(int currentIndex, int newIndex, bool isOutDirection)
    {
        if (currentIndex < 0) return UIStageItem.AnimationDirection.none;
        return newIndex < currentIndex != isOutDirection ? UIStageItem.AnimationDirection.left : UIStageItem.AnimationDirection.right;
    }

    /// <summary>The previous board; bound to the left arrow.</summary>
    public void OnTapLeft() => Step(-1, leftButton);

    /// <summary>The next board; bound to the right arrow. It also completes the new-board hint.</summary>
    public void OnTapRight()
    {
        if (isPaying) return;
        Step(1, rightButton);
        NewBoardHint.Complete();
    }

    private void Step(int by, Button? arrow)
    {
        if (isPaying) return;
        UpdateActiveBoard(ActiveIndex + by);
        if (arrow != null)
        {
            var t = arrow.Transform;
            Tweens.Kill(t);
            t.ScaleTo(0.8f, 0.15f).OnComplete(() => t.ScaleTo(1f, 0.1f));
        }
        hint.Deactivate();
        Haptics.Medium();
    }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData)
    {
        if (isPaying || MainMenuManager.IsAnyPanelOrPopUpActive()) return;
        swipe.Press(Input.PointerPosition, Time.TimeAsDouble);
    }

    /// <inheritdoc />
    public void OnPointerMove(PointerEventData eventData)
    {
        if (isPaying || MainMenuManager.IsAnyPanelOrPopUpActive()) return;
        switch (swipe.Move(Input.PointerPosition, Time.TimeAsDouble))
        {
            case SwipeGesture.Direction.Previous: OnTapLeft(); break;
            case SwipeGesture.Direction.Next: OnTapRight(); break;
        }
    }

    /// <summary>
    /// Starts a walk to <paramref name="targetIndex"/> (<see cref="BoardWalk"/>); false, with nothing started, while
    /// a payment runs.
    /// </summary>
    public bool SwitchBoard(int targetIndex, float stepDuration, Action? onComplete, bool playRestoreAnimation, bool playIsolationAnimation)
    {
        if (isPaying) return false;
        StartCoroutine(BoardWalk.Run(this, targetIndex, stepDuration, onComplete, playRestoreAnimation, playIsolationAnimation));
        return true;
    }

    /// <summary>Walks back to the board on show when it is open, else the last played board (0 when none), and loads it.</summary>
    public bool ScrollToLastPlayableBoardAndLoadLevel()
    {
        var target = activeStage != null && activeStage.StageState == UIStageItem.State.unlocked ? activeStage.Index
            : Prefs.HasKey(PersistentKeys.lastPlayedDeckCoordinate) ? Prefs.GetInt(PersistentKeys.lastPlayedDeckCoordinate) : 0;
        return SwitchBoard(target, 0.4f, playButton != null ? playButton.LoadCurrentBoard : null, false, true);
    }

    /// <summary>
    /// In the new lobby, walks to the board that unlocks exactly at the player's level when it is not bought yet;
    /// false when there is none.
    /// </summary>
    public bool TrySwitchToNewlyUnlockedBoard()
    {
        if (Settings.s is not { IsNewUX: true } || BoardManager.Instance is not { } boards) return false;
        var index = Progression.GetUnlockableBoardIndexForLevel(GameManager.CurrentLevel);
        // The first board is always free, so it is never newly unlocked (its paid mark is never written).
        if (index <= 0 || !IsValidIndex(index) || boards.GetBoard(index).IsUnlockPricePaid) return false;
        return SwitchBoard(index, 0.5f, () => MainMenuManager.BoardTutorialActive = false, true, true);
    }

    /// <summary>Runs the payment of the card on show: spent and stored now, shown over the next 2.25 s.</summary>
    public void StartPayment(UIStageItem card)
    {
        if (isPaying) return;
        if (!BoardUnlockPayment.Commit(card))
        {
            if (playButton != null) playButton.RefuseUnaffordable();
            return;
        }
        ToasterText.Init("Unlocking New Board!", null);
        card.paymentSequenceActive = true;
        isPaying = true;
        if (leftButton != null) leftButton.Interactable = false;
        if (rightButton != null) rightButton.Interactable = false;
        StartCoroutine(BoardUnlockPayment.Display(card));
    }

    internal void BeginWalk()
    {
        isSwitching = true;
        leftButton?.GameObject.SetActive(false);
        rightButton?.GameObject.SetActive(false);
    }

    internal void EndWalk() => isSwitching = false;

    internal int ShownIndex => ActiveIndex;

    private void OnPaymentSuccessfull(int index)
    {
        isPaying = false;
        if (leftButton != null) leftButton.Interactable = true;
        if (rightButton != null) rightButton.Interactable = true;
    }

    private void UpdatePagination(UIStageItem card) => dots.Show(card.Index);

    private void ShowName(int index, BoardData board)
    {
        if (stageName == null) return;
        var t = stageName.Transform;
        Tweens.Kill(t);
        stageName.Value = string.Format(CultureInfo.InvariantCulture, "{0}. {1}", index + 1, board.GetDisplayName());
        t.ScaleTo(1.2f, 0.2f).OnComplete(() => t.ScaleTo(1f, 0.2f));
    }
}
