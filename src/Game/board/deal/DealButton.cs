using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Board.Deal;

/// <summary>
/// The deal button beside the board: a press on its collider deals one round paid with card energy, refuses a
/// second deal until the first has completed, opens the out-of-cards screen when the energy runs out, and shows
/// a hint after a quiet spell in the first levels (<see cref="DealHint"/>).
/// </summary>
public class DealButton : Dealer
{
    static DealButton() => CreateStatics();

    private static void CreateStatics()
    {
        NoRoomEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised when a tap finds no deck with room for a card, so nothing is dealt.</summary>
    public static EngineEvent NoRoomEvent { get; private set; } = null!;

    /// <summary>Triggers "Deal", "Idle" and "Empty".</summary>
    public Animator? buttonAnimator;

    /// <summary>Where dealt cards are created.</summary>
    public Transform? cardSpawnPos;

    /// <summary>The hint shown over the button.</summary>
    public GameObject? helper;

    /// <summary>A deal started by this button has not completed yet.</summary>
    public bool isDealing;

    /// <summary>Up to this level the hint looks at the board before showing.</summary>
    public int helperLevel = 1;

    /// <summary>Quiet seconds before the hint.</summary>
    public float helperWaitDuration = 5f;

    /// <summary>Frame-clock seconds of the last selection, move reward or deal.</summary>
    public float lastHelperViolationTime;

    /// <summary>The largest same-colour count last measured on the board.</summary>
    public int maxSameColorCardCount;

    /// <summary>Seconds since the last selection, move reward or deal.</summary>
    public float timeSinceLastHelperViolation => Time.TimeNow - lastHelperViolationTime;

    private DealHint? hint;

    // Made when the button is, so no frame builds it, and again on use by a copy that has not woken yet.
    private DealHint Hint => hint is { } h && ReferenceEquals(h.Owner, this) ? h : hint = new DealHint(this);

    /// <summary>Hides the hint.</summary>
    public void HideHelper() => helper?.SetActive(false);

    /// <inheritdoc />
    protected override void Start()
    {
        base.Start();
        LevelManager.DealCompletedEvent.AddListener(OnDealCompleted);
        InputController.MoveEvent.AddListener(MoveMade);
        InputController.DeckSelectedEvent.AddListener(MoveMade);
        lastHelperViolationTime = Time.TimeNow;
    }

    /// <summary>The button's collider; a press on it deals.</summary>
    public Collider? pressCollider;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        hint = new DealHint(this);
        pressCollider ??= GetComponent<Collider>();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (BoardTapGate.PressReachesBoard && IsPressed()) OnPress();
        Hint.Tick();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        base.OnDestroy();
        LevelManager.DealCompletedEvent.RemoveListener(OnDealCompleted);
        InputController.MoveEvent.RemoveListener(MoveMade);
        InputController.DeckSelectedEvent.RemoveListener(MoveMade);
    }

    /// <summary>The press on the button: a deal, then the out-of-cards screen when the energy has run out.</summary>
    public void OnPress()
    {
        if (UIManager.IsAnyPanelOrPopUpActive || BoardCover.IsCovered) return;
        TryDeal();
        if (CoinManager.GetCurrentBalance(Currency.Card) <= 0) OpenOutOfCardsScreen();
    }

    /// <summary>Deals when the tutorial allows it and no deal of this button is running.</summary>
    public override void TryDeal()
    {
        if (!TutorialHelpers.CanDeal || isDealing) return;
        HideHelper();
        DealWithCardEnergy();
        lastHelperViolationTime = Time.TimeNow;
    }

    /// <summary>
    /// Without card energy the button plays "Empty". With every deck full (or shut) nothing could be placed: the
    /// button plays "Empty" and raises <see cref="NoRoomEvent"/> so the player is told why, and nothing is dealt,
    /// paid or counted. Otherwise it deals.
    /// </summary>
    public void DealWithCardEnergy()
    {
        if (CoinManager.GetCurrentBalance(Currency.Card) <= 0)
        {
            buttonAnimator?.SetTrigger("Empty");
            return;
        }
        if (LevelManager.Instance?.board is { } board && !board.HasRoomToDeal())
        {
            buttonAnimator?.SetTrigger("Empty");
            NoRoomEvent.Invoke();
            return;
        }
        Deal();
    }

    /// <summary>The base deal, then the dealing state until the deal completes.</summary>
    public override void Deal()
    {
        base.Deal();
        SetDealing(true);
    }

    /// <summary>Switches the dealing state and its animation.</summary>
    public void SetDealing(bool dealing)
    {
        if (dealing == isDealing) return;
        buttonAnimator?.SetTrigger(dealing ? "Deal" : "Idle");
        isDealing = dealing;
    }

    /// <summary>Every round of the deal has finished: the button takes taps again.</summary>
    public void OnDealCompleted() => SetDealing(false);

    private void MoveMade() => lastHelperViolationTime = Time.TimeNow;

    /// <summary>
    /// The screen a player without card energy sees: from the remote offer settings' level on the out-of-cards
    /// popup with its refills, below it (or without those settings) the challenges popup.
    /// </summary>
    public void OpenOutOfCardsScreen()
    {
        if (UIManager.Instance is not { } screens) return;
        if (Models.Data.GameOtherData.OfferFwySettings is { } offers && GameManager.CurrentLevel >= offers.OutOfCardsMinLevel)
        {
            screens.ActivateOutOfCardsPopup();
            LastDealTime = Time.TimeNow;
        }
        else screens.ActivateChallengesPopup();
    }

    // The button's own collider is tested, so cards flying up from the button never swallow a press.
    private bool IsPressed() =>
        pressCollider is { IsActiveAndEnabled: true } && Camera.Main is { } eye
        && pressCollider.Raycast(eye.ScreenPointToRay(Input.PointerPosition), float.PositiveInfinity, out _);
}
