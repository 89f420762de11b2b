using System.Collections;
using System.Globalization;
using System.Numerics;
using Foldway.Audio;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Sdk.AppAnalytics;
using Foldway.Sdk.Haptics;
using Foldway.Services.Ads;
using Foldway.Store;
using Nimbra.Core.UI;

namespace Foldway.Board.Decks;

/// <summary>The purchase of a locked deck: the tap that rents it, buys it or says the wallet falls short, the payment and the unlock.</summary>
internal sealed class DeckLockerPurchase(DeckLocker owner)
{
    private const float PanelCooldownSeconds = 3f;
    private const int PaymentTicks = 10;
    private static readonly WaitForSeconds PaymentWait = new(0.85f);
    private static readonly WaitForSeconds TickWait = new(0.025f);
    private LockTapPress press;

    /// <summary>The lock this works for.</summary>
    public DeckLocker Owner { get; } = owner;

    private DeckManager? Board => Owner.deck != null ? Owner.deck.deckManager : null;

    /// <inheritdoc cref="DeckLocker.OnPointerDownOnCollider"/>
    public void Pressed() => press.Pressed();

    /// <inheritdoc cref="DeckLocker.OnPointerClickOnCollider"/>
    public void Released()
    {
        if (!press.Released()) return;
        var locker = Owner;
        if (!locker.IsLocked() || DeckSwitcher.IsSwitching() || UIManager.IsAnyPanelOrPopUpActive || locker.isPaymentSequenceActive) return;
        if (locker.state != DeckLocker.State.Purchasable) return;
        if (locker.rentable)
        {
            AdManager.TryShowInstantRewardedAd(Reward.RentDeck, 0);
            return;
        }
        var price = locker.UnlockPrice;
        if (CoinManager.CanAfford(price.currency, price.price)) locker.StartCoroutine(PaymentSequence());
        else if (!TutorialHelpers.IsTutorialCompleted || !LockTapPress.InputIsFree) return;
        else if (OneAdCovers(price) && locker.deck is { } deck && UIManager.Instance is { } screens) screens.ActivateInsufficientEconomyPopup(deck);
        else TryShowInsufficientFunds();
    }

    // A shortfall one rewarded ad would cover is offered as that ad; a larger one goes to the currency panel.
    private static bool OneAdCovers(Price price)
    {
        if (price.currency is not (Currency.Coin or Currency.Gem) || !AdManager.IsRewardedAdReady) return false;
        int balance = price.currency == Currency.Coin ? CoinManager.CoinBalance : CoinManager.GemBalance;
        return price.price - balance <= InsufficientEconomyPopup.RewardFor(price.price);
    }

    /// <summary>A single tap shakes the deck; a quick second tap opens the currency panel, at most once every 3 s.</summary>
    public void TryShowInsufficientFunds()
    {
        var locker = Owner;
        float now = Time.TimeNow;
        if (now - locker.lastClicktime > locker.clickInterval) locker.deck?.GiveNegativeFeedback(Vector3.UnitX);
        else if (now - locker.lastInsufficientShowTime > PanelCooldownSeconds)
        {
            var price = locker.UnlockPrice;
            IAPPanelUI.Init(price.currency, price.price, IAPManager.Placement.DeckUnlock, null, "Default", false);
            locker.lastInsufficientShowTime = now;
        }
        locker.lastClicktime = now;
    }

    /// <summary>
    /// The purchase: a squeeze, the spend, ten coin ticks, then the unlock. A spend the wallet refuses ends the
    /// sequence with the deck still locked. Runs once per lock.
    /// </summary>
    public IEnumerator PaymentSequence()
    {
        var locker = Owner;
        if (locker.sequenceInProgress) yield break;
        locker.sequenceInProgress = true;
        var transform = locker.Transform;
        var scale = transform.LocalScale;
        transform.ScaleTo(scale * 0.9f, 0.15f).OnComplete(() => transform.ScaleTo(scale, 0.15f));
        locker.isPaymentSequenceActive = true;
        var price = locker.UnlockPrice;
        if (!CoinManager.Spend(price.currency, price.price))
        {
            locker.isPaymentSequenceActive = false;
            locker.sequenceInProgress = false;
            yield break;
        }
        // Stored with the spend, in the same frame: a quit or kill during the ticks keeps the deck the player paid for.
        locker.UnlockPersistent();
        // The icons only show the payment: the wallet has been charged already.
        UIManager.Instance?.coinUINew?.GenerateCoinsReverse(transform, price.price, price.currency, false, false, null, 200f, PaymentTicks);
        yield return PaymentWait;
        for (int i = 0; i < PaymentTicks; i++)
        {
            SoundManager.Instance?.SpendSingleCoin();
            transform.LocalScale = scale * 0.96f;
            yield return TickWait;
            transform.LocalScale = scale;
            yield return TickWait;
        }
        OnPaymentSequenceComplete(price);
        locker.isPaymentSequenceActive = false;
    }

    /// <inheritdoc cref="DeckLocker.Unlock"/>
    public void Unlock(bool paid)
    {
        var locker = Owner;
        locker.SetState(DeckLocker.State.Unlocked);
        locker.ActivateUnlockParticles();
        Board?.UpdateLockerStates();
        Board?.DeckUnlockedEvent.Invoke();
        if (!paid || locker.deck is not { } deck) return;
        AppAnalyticsSdk.NewDesignEvent(
            "DeckUnlocked:" + deck.type + ":Row " + deck.row.ToString(CultureInfo.InvariantCulture) + ":Col " + deck.col.ToString(CultureInfo.InvariantCulture),
            CoinManager.CoinBalance);
        DeckPurchases.DeckBoughtEvent.Invoke(deck);
        Haptics.Medium();
        if (Settings.s is { enableDeckRewardChests: true }) deck.GiftBox.TrySpawnRewardChest();
        ShowProgressToast();
    }

    /// <summary>Unlocks the paid deck, reports the spend and plays the unlock sound.</summary>
    public void OnPaymentSequenceComplete(Price price)
    {
        Unlock(true);
        var type = Owner.deck != null ? Owner.deck.type : Card.Type.standard;
        Analytics.CorvinaAnalyticsManager.Economy(new Analytics.EED(EconomyKeys.DeckUnlock + type).Spend(price.currency, price.price));
        SoundManager.Instance?.UnlockDeck();
    }

    private void ShowProgressToast()
    {
        if (Board is not { } board) return;
        float unlocked = board.GetUnlockedDeckCount(), total = board.GetDeckCount();
        float from = (unlocked - 4f) / (total - 3f), to = (unlocked - 3f) / (total - 3f);
        if (from >= 0.5f) ProgressToaster.Init(from, to, null);
    }
}
