using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.Hud;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Board.PowerUps;

/// <summary>
/// One power-up's button: its face follows the power-up's offer (the count when held, a ticket, an ad, a padlock,
/// greyed when unusable, or the price when one must be bought first) and a tap runs one use. The offer is decided
/// again in the first update after something it rests on changed: the wallet, a finished move, the unlocked kinds,
/// the rewarded ad's readiness or the ad pick, and each time the button shows. The face changes only when the offer
/// does, and a ticket offer is announced once each time it starts showing.
/// </summary>
public class PowerUpButton : Behaviour
{
    private static readonly Color Greyed = Color.FromBytes(0x90, 0x90, 0xA0);
    private static readonly PlacementView Unshown = (PlacementView)(-1);
    private const float CardHeight = 2f;

    /// <summary>The power-up the button uses.</summary>
    public PowerUp? powerUp;

    /// <summary>The card kind the button places.</summary>
    public Card.PowerUpType powerUpType => powerUp?.Type ?? Card.PowerUpType.None;

    /// <summary>One view per offer, indexed by <see cref="PlacementView"/> (Purchase 0 .. NeedBuy 6); a missing one shows nothing.</summary>
    public List<GameObject?> views = new();

    /// <summary>The count held, on the Purchase view.</summary>
    public Text? offerText;

    /// <summary>The button's image, greyed while unusable.</summary>
    public Image? face;

    /// <summary>The price shown instead of the offer while a bomb or magnet must be bought.</summary>
    public PowerUpPriceFace? priceFace;

    /// <summary>Receives "Tap", "Breathe" and "Idle"; optional.</summary>
    public Animator? animator;

    private PlacementView shownView = Unshown;
    private int shownCount = -1;
    private bool stale = true;
    private CoinManager? wallet;
    private Action? markStale;
    private Action<Currency>? balanceChanged;

    /// <summary>The offer last shown.</summary>
    public PlacementView ShownView => shownView;

    /// <summary>How many times the button has decided its offer since it was made.</summary>
    public int OffersDecided { get; private set; }

    /// <inheritdoc />
    protected override void Awake()
    {
        TapBinding.Bind(this, OnClick);
        // Made once, so listening again on each showing allocates nothing.
        markStale = MarkStale;
        balanceChanged = _ => stale = true;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        shownView = Unshown;
        stale = true;
        wallet = CoinManager.Instance;
        wallet?.BalanceChangedEvent.AddListener(balanceChanged!);
        BoardMoves.MoveFinishedEvent.AddListener(markStale!);
        AllowedColors.ChangedEvent.AddListener(markStale!);
        AdManager.RewardedAdReadinessChangedEvent.AddListener(markStale!);
        PowerUpRewardedPick.PickChangedEvent.AddListener(markStale!);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        wallet?.BalanceChangedEvent.RemoveListener(balanceChanged!);
        wallet = null;
        BoardMoves.MoveFinishedEvent.RemoveListener(markStale!);
        AllowedColors.ChangedEvent.RemoveListener(markStale!);
        AdManager.RewardedAdReadinessChangedEvent.RemoveListener(markStale!);
        PowerUpRewardedPick.PickChangedEvent.RemoveListener(markStale!);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (stale) UpdateView();
    }

    /// <summary>Has the offer decided again in the next update (the level start and the tuning call it too).</summary>
    public void MarkStale() => stale = true;

    /// <summary>Decides the power-up's offer now and shows it.</summary>
    public void UpdateView()
    {
        stale = false;
        if (powerUp == null) return;
        OffersDecided++;
        var view = powerUp.PeekState();
        int count = CoinManager.GetCurrentBalance(powerUp.GetCurrency());
        if (view == shownView && count == shownCount) return;
        if (view == PlacementView.SkipIt && shownView != PlacementView.SkipIt) PlacementManager.SkipItViewShownEvent.Invoke();
        shownView = view;
        shownCount = count;
        if (face != null) face.Color = view is PlacementView.Inactive or PlacementView.Locked ? Greyed : Color.White;
        if (view == PlacementView.NeedBuy && PowerUpPurchase.PriceOf(powerUp.GetCurrency()) is { } price)
        {
            HideAllView();
            priceFace?.SetEnable(price);
            return;
        }
        ToggleView(view);
    }

    /// <summary>Hides every view and the price, then shows the view of <paramref name="state"/>.</summary>
    public void ToggleView(PlacementView state)
    {
        HideAllView();
        int at = (int)state;
        if (at >= 0 && at < views.Count && views[at] is { } shown) shown.SetActive(true);
    }

    /// <summary>Hides every view and the price.</summary>
    public void HideAllView()
    {
        foreach (var view in views)
            if (view != null && view.ActiveSelf) view.SetActive(false);
        priceFace?.SetDisable();
    }

    /// <summary>One use, unless a panel or popup is open, the tap only lifted the level-start dim, or the power-up cannot be used now.</summary>
    public void OnClick()
    {
        if (powerUp == null || UIManager.IsAnyPanelOrPopUpActive || !powerUp.IsUsable) return;
        // The tap that lifts the dim is for the decks and DEAL; a power-up under it is never spent by it.
        if (FindObjectOfType<BlockerMask>() is { IsShowing: true }) return;
        powerUp.Execute();
        animator?.SetTrigger("Tap");
    }

    /// <summary>Starts or stops the button's pulse.</summary>
    public void ToggleBreathe(bool on) => animator?.SetTrigger(on ? "Breathe" : "Idle");

    /// <summary>Places one card of the button's kind on the board, flying in from the button; false when no deck takes it.</summary>
    public bool SpawnPowerUpCardOnRandomDeck() => PowerUpCardPlacer.Place(powerUpType, BoardPoint());

    /// <summary>The point of the board, a little above it, that lies under the button on the screen; none without a camera.</summary>
    public Vector3? BoardPoint()
    {
        if (Camera.Main is not { } camera || Transform is not RectTransform rect) return null;
        var ray = camera.ScreenPointToRay(RectTransformUtility.ScreenCenterOf(rect));
        if (MathF.Abs(ray.Direction.Y) < 1e-4f) return null;
        float along = (CardHeight - ray.Origin.Y) / ray.Direction.Y;
        return ray.Origin + ray.Direction * along;
    }

}
