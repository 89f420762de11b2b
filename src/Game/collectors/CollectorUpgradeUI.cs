using Foldway.Board;
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.Screens;

namespace Foldway.Collectors;

/// <summary>
/// The upgrade panel under an empty open collector: from level 3 of the game it offers the next level for its price,
/// a rewarded ad or a skip-it ticket, with the coins (and gems) a payout of the next level brings.
/// </summary>
public class CollectorUpgradeUI : Behaviour
{
    public Collector? collector;

    /// <summary>The panel.</summary>
    public GameObject? content;

    /// <summary>The fill bar, shown while the panel is hidden.</summary>
    public GameObject? sliderContent;

    /// <summary>Not used by the panel.</summary>
    public Slider? capacitySlider;

    /// <summary>The hint hand.</summary>
    public GameObject? hand;

    /// <summary>The coin earning row.</summary>
    public GameObject? SoftCurrenctEarningObject;

    /// <summary>The gem earning row.</summary>
    public GameObject? HardCurrenctEarningObject;

    /// <summary>The coin earning text.</summary>
    public Text? softCurrencyEarningText;

    /// <summary>The gem earning text.</summary>
    public Text? hardCurrencyEarningText;

    /// <summary>The view of each offer.</summary>
    public Dictionary<PlacementView, GameObject> ViewsDict = new();

    /// <summary>Images that show the price's currency.</summary>
    public List<Image> currencyImages = new();

    /// <summary>The offer shown; None at first.</summary>
    public PlacementView currentState = PlacementView.None;

    private LevelManager? level;
    private CollectorUpgradeRules.Inputs? shownInputs;
    private int shownCoins = -1, shownGems = -1;
    private Currency shownCurrency = (Currency)(-1);
    private bool shownEnded;

    /// <inheritdoc />
    protected override void Awake()
    {
        currentState = PlacementView.None;
        ToggleOn();
        CollectorManager.CollectorsChangedEvent.AddListener(Toggle);
        CollectorManager.CollectorsChangedEvent.AddListener(UpdateView);
        DeckSwitcher.DeckSwitchedEvent.AddListener(UpdateView);
        InputController.DeckSelectedEvent.AddListener(ToggleOff);
        level = LevelManager.Instance;
        level?.NewLevelStartedEvent.AddListener(ToggleOff);
        level?.GameStartedEvent.AddListener(Toggle);
        BalancyProfileInit.ProfileInitialized.AddListener(ForgetShown);
        if (collector == null) return;
        collector.CollectorUnlockedEvent.AddListener(UpdateView);
        collector.CollectorUnlockedEvent.AddListener(Toggle);
        collector.CollectorUpgradedEvent.AddListener(Toggle);
        collector.CardCountChangedEvent.AddListener(OnCardCountChanged);
        collector.ConvertedToEarningsEvent.AddListener(Toggle);
    }

    /// <summary>The holder wakes with its collector, which may be revealed locked: the panel follows the collector as it shows.</summary>
    protected override void OnEnable() => Toggle();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        CollectorManager.CollectorsChangedEvent.RemoveListener(Toggle);
        CollectorManager.CollectorsChangedEvent.RemoveListener(UpdateView);
        DeckSwitcher.DeckSwitchedEvent.RemoveListener(UpdateView);
        InputController.DeckSelectedEvent.RemoveListener(ToggleOff);
        level?.NewLevelStartedEvent.RemoveListener(ToggleOff);
        level?.GameStartedEvent.RemoveListener(Toggle);
        BalancyProfileInit.ProfileInitialized.RemoveListener(ForgetShown);
        if (collector == null) return;
        collector.CollectorUnlockedEvent.RemoveListener(UpdateView);
        collector.CollectorUnlockedEvent.RemoveListener(Toggle);
        collector.CollectorUpgradedEvent.RemoveListener(Toggle);
        collector.CardCountChangedEvent.RemoveListener(OnCardCountChanged);
        collector.ConvertedToEarningsEvent.RemoveListener(Toggle);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (TutorialHelpers.IsStepActive(TutorialHelpers.CollectorUpgradeIndex)) ToggleOn();
        // A hidden panel shows nothing, so it is brought up to date as it is shown rather than every frame; a shown
        // one when something it reads has changed.
        if (content == null || !content.ActiveSelf || CollectorUpgradeRules.ReadInputs(collector) == shownInputs) return;
        // A change that closes the gate (a lock, a boost, a level) takes the panel down in the same frame.
        if (!CanShow()) ToggleOff();
        else RefreshShown();
    }

    /// <summary>Panel shown, fill bar hidden.</summary>
    public void ToggleOn()
    {
        var showing = content != null && !content.ActiveSelf;
        SetActive(content, true);
        SetActive(sliderContent, false);
        if (showing) RefreshShown();
    }

    private void ForgetShown() => shownInputs = null;

    private void RefreshShown()
    {
        shownInputs = CollectorUpgradeRules.ReadInputs(collector);
        UpdateView();
        UpdateCurrencyImage();
    }

    /// <summary>Panel hidden, fill bar shown for an open collector.</summary>
    public void ToggleOff()
    {
        SetActive(content, false);
        SetActive(sliderContent, collector != null && !collector.IsLocked);
    }

    /// <summary>Panel shown when <see cref="CanShow"/> allows it, hidden otherwise.</summary>
    public void Toggle()
    {
        if (CanShow()) ToggleOn();
        else ToggleOff();
    }

    /// <summary>A card landed: the panel goes.</summary>
    public void OnCardCountChanged()
    {
        if (collector != null && collector.CardCount > 0) ToggleOff();
    }

    /// <summary>The offer of the moment, and the earning rows of a payout at this level.</summary>
    public void UpdateView()
    {
        ToggleView(GetState());
        if (collector == null) return;
        var coins = collector.GetSoftCurrencyEarningPerCollection();
        var gems = collector.GetHardCurrencyEarningPerCollection();
        SetActive(SoftCurrenctEarningObject, coins > 0);
        SetActive(HardCurrenctEarningObject, gems > 0);
        if (coins != shownCoins && softCurrencyEarningText != null) softCurrencyEarningText.Value = "x" + coins;
        if (gems != shownGems && hardCurrencyEarningText != null) hardCurrencyEarningText.Value = "x" + gems;
        shownCoins = coins;
        shownGems = gems;
    }

    /// <summary>Every currency image shows the price's currency.</summary>
    public void UpdateCurrencyImage()
    {
        if (Settings.s is not { } settings || collector?.collectorUpgrader is not { } upgrader) return;
        var currency = upgrader.PeekUpgradePrice().currency;
        if (currency == shownCurrency) return;
        shownCurrency = currency;
        var sprite = settings.GetCurrencySprite(currency);
        foreach (var image in currencyImages) image.Sprite = sprite;
    }

    /// <inheritdoc cref="CollectorUpgradeRules.CanShow"/>
    public bool CanShow() => CollectorUpgradeRules.CanShow(collector);

    /// <inheritdoc cref="CollectorUpgradeRules.GetState"/>
    public PlacementView GetState() => CollectorUpgradeRules.GetState(collector);

    /// <summary>
    /// Shows the view of a new offer; none while the price list has ended (currency None). The end of the list is
    /// checked as well as the offer, so an upgrade that reaches it takes down the offer it was bought from.
    /// </summary>
    public void ToggleView(PlacementView state)
    {
        var ended = collector?.collectorUpgrader is { } upgrader && upgrader.PeekUpgradePrice().currency == Currency.None;
        if ((state == currentState && ended == shownEnded) || !ViewsDict.ContainsKey(state)) return;
        currentState = state;
        shownEnded = ended;
        foreach (var view in ViewsDict.Values) view.SetActive(false);
        if (!ended) ViewsDict[state].SetActive(true);
    }

    /// <summary>
    /// A tap anywhere on the panel (its title, its earnings) is a tap on the offer it shows: the price, the ad or
    /// the ticket; nothing while no offer shows or the shown one cannot act.
    /// </summary>
    public void PressShownView()
    {
        foreach (var view in ViewsDict.Values)
        {
            if (!view.ActiveInHierarchy || view.GetComponent<Button>() is not { } button) continue;
            if (button.IsInteractable()) button.OnClick.Invoke();
            return;
        }
    }

    /// <summary>The hint hand, only while the price itself is offered.</summary>
    public void ToggleHelper(bool on)
    {
        if (hand == null) return;
        hand.SetActive(currentState == PlacementView.Purchase && on);
    }

    private static void SetActive(GameObject? target, bool active)
    {
        if (target != null && target.ActiveSelf != active) target.SetActive(active);
    }
}
