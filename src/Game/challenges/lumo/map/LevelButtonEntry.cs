using System.Collections;
using System.Globalization;
using Analytics;
using Foldway.Audio;
using Foldway.Board;
using Foldway.Challenges;
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Sdk.AppAnalytics;
using Foldway.Sdk.Mediation;
using Foldway.Services.Ads;
using Foldway.Engine.UI;

namespace Lumo;

/// <summary>
/// How a level button is paid and entered, and how its chest pays: a ticket or a price is spent in the frame the
/// challenge is asked for, so a player stopped before that pays nothing; the price counting down in instalments is
/// only shown. A chest's stars, the next challenge and its reward are stored together.
/// </summary>
public sealed class LevelButtonEntry(LevelButton owner)
{
    private const float TicketLoadDelay = 0.2f;
    private const float AdShowDelay = 0.4f;
    private const float AdRecheckSeconds = 0.5f;
    private const float FlightSeconds = 0.65f;
    private const float InstalmentSeconds = 0.05f;
    private const float AfterPaymentSeconds = 0.12f;
    private const float ChestRewardDelay = 1f;
    private const int ChestIcons = 20;
    private Action<string, AdInfo>? adHidden;

    /// <summary>Enters by the button's view.</summary>
    public void Load()
    {
        switch (owner.view)
        {
            case PlacementView.SkipIt: EnterWithTicket(); break;
            case PlacementView.RV: EnterWithAd(); break;
            case PlacementView.Purchase: EnterWithPrice(); break;
        }
    }

    private void EnterWithTicket()
    {
        if (!CoinManager.CanAfford(Currency.SkipIt, 1)) return;
        Lock();
        SoundManager.Instance?.SpendCoin();
        owner.StartCoroutine(After(TicketLoadDelay, () =>
        {
            if (!ChallengeEntry.Enter(owner.index, Currency.SkipIt, 1)) Unlock();
        }));
    }

    private void EnterWithAd()
    {
        if (!AdManager.IsRewardedAdReady) return;
        Lock();
        GameManager.Session.PendingChallengeIndex = owner.index;
        owner.StartCoroutine(After(AdShowDelay, ShowAd));
    }

    private void ShowAd()
    {
        adHidden = OnAdHidden;
        MediationSdk.Rewarded.OnAdHiddenEvent += adHidden;
        AdManager.TryShowInstantRewardedAd(Reward.EnterChallenge, 0);
    }

    private void OnAdHidden(string unit, AdInfo info)
    {
        if (adHidden is not null) MediationSdk.Rewarded.OnAdHiddenEvent -= adHidden;
        adHidden = null;
        if (owner != null) owner.StartCoroutine(ReenableWhenAdReady());
    }

    // A closed ad gives the button back once another ad is ready, if the button still offers one.
    private IEnumerator ReenableWhenAdReady()
    {
        while (!AdManager.IsRewardedAdReady && owner.view == PlacementView.RV) yield return new WaitForSeconds(AdRecheckSeconds);
        if (owner.view == PlacementView.RV) Unlock();
    }

    /// <summary>Stops listening for the ad when the button goes.</summary>
    public void Forget()
    {
        if (adHidden is not null) MediationSdk.Rewarded.OnAdHiddenEvent -= adHidden;
        adHidden = null;
    }

    private void EnterWithPrice()
    {
        if (owner.challenge is not { } challenge) return;
        if (!ChallengeEntry.IsPriced(challenge))
        {
            ChallengeEntry.Enter(owner.index, Currency.None, 0);
            return;
        }
        if (owner.paymentSequenceActive || !CoinManager.CanAfford(challenge.PriceCurrency, challenge.PriceAmount)) return;
        Lock();
        SoundManager.Instance?.SpendCoin();
        owner.StartCoroutine(Payment(challenge.PriceCurrency, challenge.PriceAmount));
    }

    /// <summary>The number of instalments a price is shown paid in: 10 to 30.</summary>
    public static int Instalments(int price) => Math.Clamp(price / 10000, 0, 20) + 10;

    /// <summary>What the price text shows before instalment <paramref name="i"/>.</summary>
    public static int LeftBefore(int price, int i) => Math.Max(price - price / Instalments(price) * i, 0);

    private IEnumerator Payment(Currency currency, int price)
    {
        owner.paymentSequenceActive = true;
        int k = Instalments(price);
        if (MainMenuManager.Instance?.coinUI is { } display && owner.coinDestination != null)
            display.GenerateCoinsUIReverse(owner.coinDestination.Transform, price, currency, false, false, null, k, 200f);
        yield return new WaitForSeconds(FlightSeconds);
        for (int i = 0; i < k; i++)
        {
            if (owner.unlockPriceText != null) owner.unlockPriceText.Value = LeftBefore(price, i).ToString("n0", CultureInfo.InvariantCulture);
            yield return new WaitForSeconds(InstalmentSeconds);
        }
        if (owner.unlockPriceText != null) owner.unlockPriceText.Value = "0";
        yield return new WaitForSeconds(AfterPaymentSeconds);
        owner.paymentSequenceActive = false;
        if (ChallengeEntry.Enter(owner.index, currency, price)) yield break;
        if (owner.unlockPriceText != null) owner.unlockPriceText.Value = price.ToString("n0", CultureInfo.InvariantCulture);
        Unlock();
    }

    /// <summary>Opens an active chest: 1 s later its reward, its three stars and the next challenge, stored as one.</summary>
    public void OpenChest()
    {
        if (!owner.isActive) return;
        owner.isActive = false;
        Lock();
        owner.chestHandObject?.SetActive(false);
        owner.chestLid?.Transform.LocalMoveYTo(owner.chestLid.Transform.LocalPosition.Y + 40f, 0.3f);
        owner.StartCoroutine(After(ChestRewardDelay, GrantChest));
    }

    private void GrantChest()
    {
        int n = owner.index;
        int amount = ChestAmount();
        using (Prefs.Batch())
        {
            GrantReward(amount);
            JourneyManager.Instance?.CompleteChallenge(n, 3);
            GameManager.IncrementCurrentChallengeIndex(n);
        }
        owner.chestLid?.SetActive(false);
        MapController.Instance?.ActivateNextButton(n);
        SoundManager.Instance?.ChestOpen();
        CorvinaAnalyticsManager.Safely(() => AppAnalyticsSdk.NewProgressionEvent(ProgressionStatus.Complete, "Challenge" + n.ToString(CultureInfo.InvariantCulture), 1));
    }

    // The chest pays its reward over the tuned price multiplier, rounded halves to even.
    private int ChestAmount()
    {
        float divisor = owner.isBigReward && Settings.s is { } settings ? MathF.Max(settings.ChallengesPriceMultipler, 0.01f) : 1f;
        return (int)MathF.Round(owner.RewardAmount / divisor, MidpointRounding.ToEven);
    }

    private void GrantReward(int amount)
    {
        if (amount <= 0 || owner.RewardCurrency == Currency.None) return;
        var currency = owner.RewardCurrency;
        var from = owner.Reward ?? owner.Transform;
        if (MainMenuManager.Instance?.coinUI is { } display) display.GenerateCoinsUI(from, amount, currency, true, true, null, 200f, ChestIcons);
        else CoinManager.IncrementBalanceBy(currency, amount);
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.ChallengeOpenMapChest).Earn(currency, amount));
        SoundManager.Instance?.GetChallengeReward();
    }

    private void Lock()
    {
        if (owner.button != null) owner.button.Interactable = false;
    }

    private void Unlock()
    {
        if (owner != null && owner.button != null) owner.button.Interactable = true;
    }

    private static IEnumerator After(float seconds, Action then)
    {
        yield return new WaitForSeconds(seconds);
        then();
    }
}
