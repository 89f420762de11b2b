using System.Collections;
using System.Globalization;
using Analytics;
using Foldway.Audio;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Sdk.AppAnalytics;
using Foldway.Sdk.Haptics;

namespace Foldway.Collectors;

/// <summary>
/// The payment for a collector's unlock: the price spent at once, the coins flown from the wallet in ten instalments
/// while the collector pulses, then the unlock with its particles, feedback and analytics.
/// </summary>
public sealed class CollectorUnlockPayment
{
    private const int Instalments = 10;
    private static readonly WaitForSeconds InstalmentsDelay = new(0.85f);
    private static readonly WaitForSeconds InstalmentStep = new(0.025f);

    private readonly CollectorLocker locker;

    /// <summary>The payment of one collector's unlock.</summary>
    public CollectorUnlockPayment(CollectorLocker locker) => this.locker = locker;

    /// <summary>Runs the payment as a routine; a second payment of the same collector ends at once.</summary>
    public IEnumerator Run()
    {
        if (locker.sequenceInProgress) yield break;
        locker.sequenceInProgress = true;
        var pile = locker.Transform;
        var scale = pile.LocalScale;
        pile.ScaleTo(scale * 0.9f, 0.15f).OnComplete(() => pile.ScaleTo(scale, 0.15f));
        locker.isPaymentSequenceActive = true;
        var cost = locker.UnlockCost;
        if (!CoinManager.Spend(CollectorLocker.UnlockCurrency, cost))
        {
            // Refused (the balance moved since the tap): nothing is bought and a later tap may try again.
            locker.isPaymentSequenceActive = false;
            locker.sequenceInProgress = false;
            yield break;
        }
        CollectorFlights.Pay(pile, cost, Instalments);
        yield return InstalmentsDelay;
        for (var i = 0; i < Instalments; i++)
        {
            SoundManager.Instance?.SpendSingleCoin();
            pile.LocalScale = scale * 0.96f;
            yield return InstalmentStep;
            pile.LocalScale = scale;
            yield return InstalmentStep;
        }
        Complete(cost);
        locker.isPaymentSequenceActive = false;
    }

    private void Complete(int cost)
    {
        locker.UnlockInstant();
        if (locker.unlockParticles != null) locker.unlockParticles.SetActive(true);
        Haptics.Medium();
        SoundManager.Instance?.UnlockDeck();
        AppAnalyticsSdk.NewDesignEvent("CollectorUnlocked:" + cost.ToString(CultureInfo.InvariantCulture), GameManager.Session.LevelNumber);
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.CollectorUnlock).Spend(CollectorLocker.UnlockCurrency, cost));
    }
}
