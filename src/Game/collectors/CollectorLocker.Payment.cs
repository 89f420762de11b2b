/*
 * Turns a tap on a locked collector into a coin purchase. The pointer handlers filter the tap and
 * start the Payment coroutine, which charges the full price up front, then plays ten instalments
 * of sound and scale pulses. CompletePayment runs last, opening and storing the collector before
 * the effects and analytics.
 */
using System.Collections;
using System.Globalization;
using Analytics;
using Foldway.Audio;
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Sdk.AppAnalytics;
using Foldway.Sdk.Haptics;

namespace Foldway.Collectors;

public partial class CollectorLocker
{
    private const int Instalments = 10;
    private static readonly WaitForSeconds InstalmentsDelay = new(0.85f);
    /// <summary>
    /// Waited twice per instalment, so the pulses last about 10 × 2 × 0.025 = 0.5 s.
    /// </summary>
    private static readonly WaitForSeconds InstalmentStep = new(0.025f);
    private LockTapPress press;

    /// <summary>Notes whether the press began with the board's input free.</summary>
    public void OnPointerDownOnCollider(RaycastHit hit) => press.Pressed();

    /// <summary>A released tap buys a locked collector the wallet can pay, when the board is taking taps.</summary>
    public void OnPointerClickOnCollider(RaycastHit hit)
    {
        if (!press.Released()) return;
        if (collector == null || !collector.IsLocked) return;
        if (DeckSwitcher.IsSwitching() || UIManager.IsAnyPanelOrPopUpActive) return;
        if (!CoinManager.CanAfford(UnlockCurrency, UnlockCost)) return;
        StartCoroutine(Payment());
    }

    private IEnumerator Payment()
    {
        // A second tap during the sequence ends here; the flag is cleared only on refusal, so a
        // completed payment also blocks later ones.
        if (sequenceInProgress) yield break;
        sequenceInProgress = true;
        var scale = Transform.LocalScale;
        Transform.ScaleTo(scale * 0.9f, 0.15f).OnComplete(() => Transform.ScaleTo(scale, 0.15f));
        isPaymentSequenceActive = true;
        // Read once, so the amounts charged, animated and reported agree even if UnlockCost
        // changes meanwhile.
        var cost = UnlockCost;
        if (!CoinManager.Spend(UnlockCurrency, cost))
        {
            // Refused (the balance moved since the tap): nothing is bought and a later tap may try again.
            isPaymentSequenceActive = false;
            sequenceInProgress = false;
            yield break;
        }
        CollectorFlights.Pay(Transform, cost, Instalments);
        // The tap's shrink and regrow take 0.15 + 0.15 = 0.3 s, so they end before the pulses
        // write the same scale.
        yield return InstalmentsDelay;
        for (var i = 0; i < Instalments; i++)
        {
            SoundManager.Instance?.SpendSingleCoin();
            Transform.LocalScale = scale * 0.96f;
            yield return InstalmentStep;
            Transform.LocalScale = scale;
            yield return InstalmentStep;
        }
        CompletePayment(cost);
        isPaymentSequenceActive = false;
    }

    private void CompletePayment(int cost)
    {
        UnlockInstant();
        if (unlockParticles != null) unlockParticles.SetActive(true);
        Haptics.Medium();
        SoundManager.Instance?.UnlockDeck();
        AppAnalyticsSdk.NewDesignEvent("CollectorUnlocked:" + cost.ToString(CultureInfo.InvariantCulture), GameManager.Session.LevelNumber);
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.CollectorUnlock).Spend(UnlockCurrency, cost));
    }
}
