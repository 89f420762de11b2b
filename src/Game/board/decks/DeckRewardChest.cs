using System.Numerics;
using Foldway.Board.GiftBox;
using Foldway.Economy;
using Foldway.Screens;
using Foldway.Sdk.Haptics;

namespace Foldway.Board.Decks;

/// <summary>
/// The gift box on a bought deck: it arrives with a bounce and a spin, then each tap on its deck (or a run dropped
/// on it) opens it once for coins, gems or card energy (<see cref="GiftBoxGifts"/>); after its last opening it shrinks
/// away and the deck takes cards again. What it has left is kept in the store (<see cref="GiftBoxStore"/>).
/// </summary>
public class DeckRewardChest : Behaviour
{
    /// <summary>The kinds of legacy gift.</summary>
    public enum RewardTypes
    {
        /// <summary>Coins.</summary>
        Coin = 0,
        /// <summary>Gems.</summary>
        Gem = 1,
        /// <summary>Card energy.</summary>
        Card = 2,
    }

    private const float ShakeSeconds = 0.25f, ShakeStrength = 0.6f, CloseSeconds = 0.2f;

    /// <summary>The deck the box sits on.</summary>
    public Deck? deck;

    /// <summary>How many times the box opens before it goes.</summary>
    public int totalOpenCount = 3;

    /// <summary>Openings used.</summary>
    public int openCount;

    /// <summary>The running arrival; the box ignores openings while it is set.</summary>
    public Tween? animationTween;

    /// <summary>The shakes and the close of the openings.</summary>
    public Sequence? animSequence;

    /// <summary>The order of the legacy gifts.</summary>
    public List<RewardTypes> rewards = new();

    /// <summary>The floating "+" text of a card gift, kept inactive.</summary>
    public GameObject? plusFeedback;

    /// <summary>The arrival's first scale.</summary>
    public Vector3 startScale = new(0.2f);

    /// <summary>The arrival's last scale.</summary>
    public Vector3 finalScale = Vector3.One;

    /// <summary>The currency the deck was bought with.</summary>
    public Currency priceCurrency;

    /// <summary>The price paid for the deck, which sizes the legacy gifts.</summary>
    public int price;

    /// <summary>Whether the box has used every opening (it may still be shrinking away).</summary>
    public bool IsEmpty => openCount >= totalOpenCount;

    /// <inheritdoc />
    protected override void Awake() => ReceivesUpdates = false;

    /// <summary>Sets a new box up on <paramref name="onDeck"/>: the price just paid and a fresh order of gifts.</summary>
    public void Place(Deck onDeck, int openings)
    {
        deck = onDeck;
        totalOpenCount = openings;
        openCount = 0;
        var paid = onDeck.deckLocker?.UnlockPrice;
        (priceCurrency, price) = paid != null ? (paid.currency, paid.price) : (Currency.Coin, 0);
        rewards = GiftBoxRewards.DrawOrder();
    }

    /// <summary>Puts a stored box back on <paramref name="onDeck"/> as it was left.</summary>
    public void Resume(Deck onDeck, GiftBoxEntry entry)
    {
        deck = onDeck;
        (totalOpenCount, openCount) = (entry.totalOpenCount, entry.openCount);
        (priceCurrency, price) = (entry.priceCurrency, entry.price);
        rewards = new List<RewardTypes>(entry.rewards);
        Transform.LocalScale = finalScale;
    }

    /// <summary>The box as stored.</summary>
    public GiftBoxEntry ToEntry() => new()
    {
        deck = deck != null ? deck.index : -1,
        totalOpenCount = totalOpenCount,
        openCount = openCount,
        rewards = new List<RewardTypes>(rewards),
        priceCurrency = priceCurrency,
        price = price,
    };

    /// <summary>The arrival: it grows with a bounce, spins twice about the vertical and hops into place.</summary>
    public void PlayStartAnimation()
    {
        Transform.LocalScale = startScale;
        Transform.ScaleTo(finalScale, 0.25f).SetEase(Ease.OutBounce);
        Transform.LocalRotateBeyond360To(Transform.LocalEulerAngles + new Vector3(0f, 720f, 0f), 0.4f, null).SetEase(Ease.Linear);
        animationTween = Transform.LocalJumpTo(Vector3.Zero, 2f, 1, 0.5f).OnComplete(() => animationTween = null);
    }

    /// <summary>
    /// Opens the box once, unless it is still arriving or empty: gives the gift, shakes, and after the last opening
    /// frees the deck at once and shrinks away. The box's new state is stored in the same frame as the gift.
    /// </summary>
    public void OpenOnce()
    {
        using var batch = Prefs.Batch();
        if (animationTween != null || IsEmpty) return;
        int opening = openCount++;
        bool last = IsEmpty;
        if (last && deck != null && deck.rewardChest == this) deck.rewardChest = null;
        GiftBoxGifts.Grant(this, opening);
        GiftBoxStore.Save(deck != null ? deck.deckManager : null);
        if (animSequence is not { IsActive: true }) animSequence = Tweens.Sequence();
        animSequence.Append(Shake());
        if (last) animSequence.Append(Shake()).Append(Transform.ScaleTo(0f, CloseSeconds)).AppendCallback(() => Destroy(GameObject));
        Haptics.Light();
    }

    /// <summary>A legacy coin gift sized from the deck's price; what it credited.</summary>
    public int GrantCoinReward(int deckPrice, Currency unlockCurrency) => WithPrice(deckPrice, unlockCurrency, Currency.Coin);

    /// <summary>A legacy gem gift sized from the deck's price; what it credited.</summary>
    public int GrantGemReward(int deckPrice, Currency unlockCurrency) => WithPrice(deckPrice, unlockCurrency, Currency.Gem);

    /// <summary>A legacy card gift, or coins or gems when the energy has no room for it.</summary>
    public void GrantCardReward(int deckPrice, Currency currency)
    {
        (price, priceCurrency) = (deckPrice, currency);
        GiftBoxGifts.GrantCards(this);
    }

    /// <inheritdoc cref="GiftBoxRewards.CalculateRewardAmount"/>
    public static int CalculateRewardAmount(Currency unlockCurrency, int unlockPrice, RewardTypes rewardType) =>
        GiftBoxRewards.CalculateRewardAmount(unlockCurrency, unlockPrice, rewardType);

    /// <inheritdoc cref="GiftBoxRewards.GetCorrectCardsAddCount"/>
    public static int GetCorrectCardsAddCount(int count) => GiftBoxRewards.GetCorrectCardsAddCount(count);

    /// <summary>Shows "+<paramref name="amount"/>" floating up one unit in front of the box.</summary>
    public void ShowPlus(int amount)
    {
        if (plusFeedback == null) return;
        var label = Instantiate(plusFeedback, Transform.Position + Vector3.UnitY, Quaternion.Identity, Transform.Parent);
        label.SetActive(true);
        label.GetComponent<PlusFeedback>()?.SetText(amount);
    }

    private int WithPrice(int deckPrice, Currency unlockCurrency, Currency gift)
    {
        (price, priceCurrency) = (deckPrice, unlockCurrency);
        return GiftBoxGifts.GrantCurrency(this, gift);
    }

    private Tween Shake() => Transform.ShakeScale(ShakeSeconds, new Vector3(ShakeStrength), 10f, 0f, true);
}
