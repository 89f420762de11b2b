using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Board.Energy;

/// <summary>
/// The card-energy balance: spending and adding energy, the timed refill and the rewarded refill, each telling the
/// views; a spend that takes the balance below the maximum starts the refill clock.
/// </summary>
public sealed class EnergyBalance
{
    private readonly EnergyClock clock;

    /// <summary>The balance refilled on a clock.</summary>
    public EnergyBalance(EnergyClock clock) => this.clock = clock;

    /// <summary>Takes card energy; false (and nothing changed) when the balance does not cover it.</summary>
    public static bool Spend(int amount)
    {
        int previous = CoinManager.CardBalance;
        if (!CoinManager.Spend(Currency.Card, amount)) return false;
        TryResetLastReplenishTime(previous);
        if (CoinManager.CardBalance == 0) EnergyManager.EnergyDepleted.Invoke();
        return true;
    }

    /// <summary>Adds card energy (the wallet keeps the balance at 0 or more), then tells the views.</summary>
    public static void Increment(int amount)
    {
        CoinManager.IncrementBalanceBy(Currency.Card, amount);
        EnergyManager.EnergyReplenished.Invoke();
    }

    /// <summary>Starts the refill clock when a spend takes the balance below the maximum for the first time.</summary>
    public static void TryResetLastReplenishTime(int previousCardBalance)
    {
        if (EnergyManager.Instance is not { } energy) return;
        int max = EnergyManager.maximumEnergy;
        if (previousCardBalance >= max && CoinManager.CardBalance < max) energy.Clock.SetLastReplenishTime(GameClock.LocalNow);
    }

    /// <summary>
    /// The timed refill: every interval overdue since the due time adds <see cref="EnergyManager.replenishAmount"/>, up to the
    /// maximum; partial intervals are dropped because the stamp moves to now.
    /// </summary>
    public void ReplenishEnergy()
    {
        int balance = CoinManager.CardBalance;
        int max = EnergyManager.maximumEnergy;
        if (balance < max)
        {
            float overdue = (float)Math.Abs(clock.GetTimeSpanUntilNextReplenish().TotalMinutes);
            int interval = EnergyManager.replenishIntervalInMinutes;
            float intervals = interval > 0 ? MathF.Max(1f, MathF.Floor(overdue / interval)) : 1f;
            double target = Math.Min(balance + (double)intervals * EnergyManager.replenishAmount, max);
            Increment((int)target - balance);
            clock.SetLastReplenishTime(GameClock.LocalNow);
            EnergyManager.EnergyReplenishedWithRV = false;
            return;
        }
        clock.SetLastReplenishTime(GameClock.LocalNow);
    }

    /// <summary>
    /// The rewarded (or skip-it) refill of <see cref="EnergyManager.replenishAmountRV"/>, capped at the maximum. A balance already
    /// above the maximum (after chest, wheel or store grants) is kept, never lowered.
    /// </summary>
    public void GrantReplenishReward(bool withRV)
    {
        using var batch = Prefs.Batch();
        Increment(GetReplenishRewardGain());
        EnergyManager.EnergyReplenished.Invoke();
        EnergyManager.EnergyReplenishedWithRV = true;
        if (withRV) clock.SetLastReplenishTimeRV(GameClock.LocalNow);
    }

    /// <summary>What the rewarded refill would add now: 0 at or above the maximum.</summary>
    public static int GetReplenishRewardGain()
    {
        int balance = CoinManager.CardBalance;
        long capped = Math.Min((long)balance + EnergyManager.replenishAmountRV, EnergyManager.maximumEnergy);
        return (int)Math.Max(0L, capped - balance);
    }
}
