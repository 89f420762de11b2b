using System.Globalization;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Sdk.AppAnalytics;
using Foldway.Services.Ads;

namespace Foldway.Board.Deal;

/// <summary>
/// The deal trigger: deals one round on the level's board, counts the deals of the level, raises
/// <see cref="DealEvent"/> and asks for the deal interstitial. <see cref="DealButton"/> adds the tap with card energy.
/// </summary>
public class Dealer : Behaviour
{
    /// <summary>The dealer's own animator (trigger "Tap").</summary>
    public Animator? animator;

    /// <summary>Frame-clock seconds of the last deal.</summary>
    public float LastDealTime;

    private LevelManager? subscribedLevel;

    static Dealer() => CreateStatics();

    private static void CreateStatics()
    {
        DealEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised at every deal the player starts.</summary>
    public static EngineEvent DealEvent { get; private set; } = null!;

    /// <summary>Seconds since the last deal.</summary>
    public float TimeSinceLastDeal => Time.TimeNow - LastDealTime;

    /// <inheritdoc />
    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        SubscribeToLevel();
    }

    /// <inheritdoc />
    protected override void Start() => SubscribeToLevel();

    /// <inheritdoc />
    protected override void OnDestroy() => subscribedLevel?.GameStartedEvent.RemoveListener(Initialize);

    /// <summary>At level start: the last deal counts as one cool-down period ago.</summary>
    public void Initialize() => LastDealTime = Time.TimeNow - GameManager.GetCurrentLevelData().dealCoolDownPeriod;

    /// <summary>
    /// Deals for coins, else for a rewarded ad, when the tutorial allows it and no panel is open. Only a board
    /// without card energy reaches this; the deal button replaces it.
    /// </summary>
    public virtual void TryDeal()
    {
        if (!TutorialHelpers.CanDeal || UIManager.IsAnyPanelOrPopUpActive) return;
        if (CoinManager.Spend(Currency.Coin, GameManager.GetCurrentLevelData().dealCost)) Deal();
        else AdManager.TryShowInstantRewardedAd(Reward.Deal, 0);
    }

    /// <summary>One deal round on the level's board.</summary>
    public virtual void Deal()
    {
        InputController.UnselectAll();
        LevelManager.Instance?.board?.Deal(1);
        DealEvent.Invoke();
        IncrementNoOfDeals();
        LastDealTime = Time.TimeNow;
        AppAnalyticsSdk.NewDesignEvent("Deal:" + GameManager.Session.LevelNumber.ToString(CultureInfo.InvariantCulture));
        AdManager.TryShowInterstitialAd(InterPlacement.DealCards);
    }

    /// <summary>Deals made in the current level (stored; written as 0 when missing, read as 0 when not a count).</summary>
    public static int GetNoOfDeals() => StoredCounts.Get(PersistentKeys.noOfDealsMade);

    /// <summary>Stores the deal counter.</summary>
    public static void SetNoOfDealsMade(int value) => Prefs.SetInt(PersistentKeys.noOfDealsMade, value);

    /// <summary>One more deal.</summary>
    public static void IncrementNoOfDeals() => SetNoOfDealsMade(GetNoOfDeals() + 1);

    /// <summary>Back to no deals (a new level).</summary>
    public static void ResetNoOfDeals() => SetNoOfDealsMade(0);

    private void SubscribeToLevel()
    {
        if (subscribedLevel != null || LevelManager.Instance is not { } level) return;
        subscribedLevel = level;
        level.GameStartedEvent.AddListener(Initialize);
    }
}
