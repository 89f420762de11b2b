using System.Collections;
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Services.Ads;
using Nimbra.Utils;

namespace Foldway.Screens;

/// <summary>
/// In-level popup 5: how many coins or gems a locked deck's price still lacks, and a rewarded ad that pays a third
/// of the price (at most 1000) in that currency. It closes itself a second after a payout that covers the price.
/// </summary>
public class InsufficientEconomyPopup : Behaviour
{
    /// <summary>The largest amount one ad pays.</summary>
    public const int MaxReward = 1000;

    private const int FlightIcons = 10;
    private const float CloseDelay = 1f;

    /// <summary>What the popup says is missing.</summary>
    public Text? infoText;

    /// <summary>The ad button's caption.</summary>
    public Text? rewardButtonText;

    /// <summary>"Insufficient Coins" or "Insufficient Gems".</summary>
    public Text? headerText;

    /// <summary>The currency's pouch.</summary>
    public Image? currencyImage;

    /// <summary>Where paid coins fly.</summary>
    public Transform? coinReceiver;

    /// <summary>Where paid gems (and any other currency) fly.</summary>
    public Transform? gemReceiver;

    private int shownDifference = int.MinValue;
    private int shownReward = int.MinValue;

    static InsufficientEconomyPopup() => EngineReset.Register(static () => Clear());

    /// <summary>The popup of the current board scene, or none.</summary>
    public static InsufficientEconomyPopup? Instance => SceneSingleton<InsufficientEconomyPopup>.Instance;

    /// <summary>The locked deck handed over last, or none.</summary>
    public static Deck? Deck { get; private set; }

    /// <summary>The deck's unlock price.</summary>
    public static int DeckPrice { get; private set; }

    /// <summary>The currency of <see cref="DeckPrice"/>.</summary>
    public static Currency DeckCurrency { get; private set; }

    /// <summary>What the ad pays.</summary>
    public static int Reward { get; private set; }

    /// <summary>The price less the balance, refreshed each frame while the popup is open.</summary>
    public static int Difference { get; private set; }

    /// <summary>What one ad pays towards <paramref name="price"/>: a third, rounded up, at most <see cref="MaxReward"/>.</summary>
    public static int RewardFor(int price) => (int)Math.Ceiling(Math.Min(price / 3.0, MaxReward));

    /// <summary>Registers the rewarded payout.</summary>
    public static void RegisterPayout() => RewardPayouts.Register(Services.Ads.Reward.OutOfCardsReward, static _ => GrantReward());

    /// <summary>
    /// Hands over the deck. A deck without a lock clears the price and reward and closes the popup, so nothing
    /// of an earlier deck can be shown or paid.
    /// </summary>
    public static void Init(Deck? deck)
    {
        if (deck == null || deck.deckLocker == null || !deck.IsLocked)
        {
            Clear();
            Instance?.GameObject.SetActive(false);
            return;
        }
        Deck = deck;
        var price = deck.deckLocker.UnlockPrice;
        DeckPrice = price.price;
        DeckCurrency = price.currency;
        Reward = RewardFor(DeckPrice);
    }

    /// <summary>The payout: display-only icons fly to the counter, the reward is credited, and the popup closes a second later when the price is covered.</summary>
    public static void GrantReward()
    {
        if (Instance is not { } popup || Reward <= 0) return;
        var origin = popup.currencyImage != null ? popup.currencyImage.Transform : popup.Transform;
        var receiver = DeckCurrency == Currency.Coin ? popup.coinReceiver : popup.gemReceiver;
        UIManager.Instance?.coinUINew?.GenerateCoinsUI(origin, FlightIcons, DeckCurrency, true, false, receiver, 200f, 5);
        CoinManager.IncrementBalanceBy(DeckCurrency, Reward);
        if (popup.GameObject.ActiveInHierarchy) popup.StartCoroutine(popup.TryClose(CloseDelay));
    }

    protected override void Awake() => SceneSingleton<InsufficientEconomyPopup>.Claim(this, surviveSceneLoads: false);

    protected override void OnEnable()
    {
        if (Deck == null || Settings.s is not { } settings)
        {
            GameObject.SetActive(false);
            return;
        }
        shownDifference = shownReward = int.MinValue;
        if (DeckCurrency == Currency.Gem) Show("Insufficient Gems", settings.gemPouchSprite);
        else if (DeckCurrency == Currency.Coin) Show("Insufficient Coins", settings.coinPouchSprite);
        UpdateUI();
    }

    protected override void Update() => UpdateUI();

    /// <summary>Refreshes the difference and, when it or the reward changed, the two texts.</summary>
    public void UpdateUI()
    {
        SetDifference();
        if (Difference == shownDifference && Reward == shownReward) return;
        shownDifference = Difference;
        shownReward = Reward;
        var name = DeckCurrency.ToString();
        if (infoText != null)
            infoText.Value = Difference <= 0 ? "You have enough coins!" : "Your " + name.ToLowerInvariant() + " balance is " + Difference.FormatNumber(true) + " short";
        if (rewardButtonText != null) rewardButtonText.Value = "Get " + Reward.FormatNumber(true) + " " + name + "s";
    }

    /// <summary>The price less the balance of its currency; other currencies keep the last difference.</summary>
    public static void SetDifference()
    {
        if (DeckCurrency == Currency.Coin) Difference = DeckPrice - CoinManager.CoinBalance;
        else if (DeckCurrency == Currency.Gem) Difference = DeckPrice - CoinManager.GemBalance;
    }

    /// <summary>The ad button.</summary>
    public void OnTapRewardButton() => AdManager.TryShowInstantRewardedAd(Services.Ads.Reward.OutOfCardsReward, 0);

    /// <summary>Waits <paramref name="delay"/> seconds, then closes when the price is covered.</summary>
    public IEnumerator TryClose(float delay)
    {
        yield return new WaitForSeconds(delay);
        SetDifference();
        if (Difference <= 0)
        {
            if (UIManager.Instance is { } screens) screens.CloseAllPopups();
            else GameObject.SetActive(false);
        }
        yield return null;
    }

    private void Show(string header, Sprite? pouch)
    {
        if (headerText != null) headerText.Value = header;
        if (currencyImage != null && pouch != null) currencyImage.Sprite = pouch;
    }

    private static void Clear()
    {
        Deck = null;
        DeckPrice = 0;
        DeckCurrency = Currency.Coin;
        Reward = 0;
        Difference = 0;
    }
}
