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

public partial class DeckLocker : IPointerHandler3D
{
    private const float PanelCooldownSeconds = 3f;
    private const int PaymentTicks = 10;
    private LockTapPress press;

    /// <summary>Notes whether the press began with the board's input free.</summary>
    public void OnPointerDownOnCollider(RaycastHit hit) => press.Pressed();

    /// <summary>A tap released on the locked deck: rent it, buy it, or say the wallet falls short.</summary>
    public void OnPointerClickOnCollider(RaycastHit hit)
    {
        if (!press.Released()) return;
        if (!IsLocked() || DeckSwitcher.IsSwitching() || UIManager.IsAnyPanelOrPopUpActive || isPaymentSequenceActive) return;
        if (state != State.Purchasable) return;
        if (rentable)
        {
            AdManager.TryShowInstantRewardedAd(Reward.RentDeck, 0);
            return;
        }
        var price = UnlockPrice;
        if (CoinManager.CanAfford(price.currency, price.price)) StartCoroutine(PaymentSequence());
        else if (TutorialHelpers.IsTutorialCompleted && LockTapPress.InputIsFree) TryShowInsufficientFunds();
    }

    /// <summary>A single tap shakes the deck; a quick second tap opens the currency panel, at most once every 3 s.</summary>
    public void TryShowInsufficientFunds()
    {
        float now = Now;
        if (now - lastClicktime > clickInterval) deck?.GiveNegativeFeedback(Vector3.UnitX);
        else if (now - lastInsufficientShowTime > PanelCooldownSeconds)
        {
            var price = UnlockPrice;
            IAPPanelUI.Init(price.currency, price.price, IAPManager.Placement.DeckUnlock, null, "Default", false);
            lastInsufficientShowTime = now;
        }
        lastClicktime = now;
    }

    /// <summary>
    /// The purchase: a squeeze, the spend, ten coin ticks, then the unlock. A spend the wallet refuses ends the
    /// sequence with the deck still locked. Runs once per lock.
    /// </summary>
    public IEnumerator PaymentSequence()
    {
        if (sequenceInProgress) yield break;
        sequenceInProgress = true;
        var scale = Transform.LocalScale;
        Transform.ScaleTo(scale * 0.9f, 0.15f).OnComplete(() => Transform.ScaleTo(scale, 0.15f));
        isPaymentSequenceActive = true;
        var price = UnlockPrice;
        if (!CoinManager.Spend(price.currency, price.price))
        {
            isPaymentSequenceActive = false;
            sequenceInProgress = false;
            yield break;
        }
        // Stored with the spend, in the same frame: a quit or kill during the ticks keeps the deck the player paid for.
        UnlockPersistent();
        // The icons only show the payment: the wallet has been charged already.
        UIManager.Instance?.coinUINew?.GenerateCoinsReverse(Transform, price.price, price.currency, false, false, null, 200f, PaymentTicks);
        yield return new WaitForSeconds(0.85f);
        var tick = new WaitForSeconds(0.025f);
        for (int i = 0; i < PaymentTicks; i++)
        {
            SoundManager.Instance?.SpendSingleCoin();
            Transform.LocalScale = scale * 0.96f;
            yield return tick;
            Transform.LocalScale = scale;
            yield return tick;
        }
        OnPaymentSequenceComplete(price);
        isPaymentSequenceActive = false;
    }

    /// <summary>Unlocks the paid deck, reports the spend and plays the unlock sound.</summary>
    public void OnPaymentSequenceComplete() => OnPaymentSequenceComplete(UnlockPrice);

    /// <summary>
    /// Unlocks the deck and refreshes the board; a paid unlock also reports itself, pulses, may place a gift box and
    /// shows the board's progress once half of it is open.
    /// </summary>
    public void Unlock(bool paid)
    {
        SetState(State.Unlocked);
        ActivateUnlockParticles();
        Board?.UpdateLockerStates();
        Board?.DeckUnlockedEvent.Invoke();
        if (!paid || deck == null) return;
        AppAnalyticsSdk.NewDesignEvent(
            "DeckUnlocked:" + deck.type + ":Row " + deck.row.ToString(CultureInfo.InvariantCulture) + ":Col " + deck.col.ToString(CultureInfo.InvariantCulture),
            CoinManager.CoinBalance);
        DeckPurchases.DeckBoughtEvent.Invoke(deck);
        Haptics.Medium();
        if (Settings.s is { enableDeckRewardChests: true }) deck.TrySpawnRewardChest();
        ShowProgressToast();
    }

    private void OnPaymentSequenceComplete(Price price)
    {
        Unlock(true);
        var type = deck != null ? deck.type : Card.Type.standard;
        Analytics.CorvinaAnalyticsManager.Economy(new Analytics.EED(EconomyKeys.DeckUnlock + type).Spend(price.currency, price.price));
        SoundManager.Instance?.UnlockDeck();
    }

    private void ShowProgressToast()
    {
        if (Board == null) return;
        float unlocked = Board.GetUnlockedDeckCount(), total = Board.GetDeckCount();
        float from = (unlocked - 4f) / (total - 3f), to = (unlocked - 3f) / (total - 3f);
        if (from >= 0.5f) ProgressToaster.Init(from, to, null);
    }
}
