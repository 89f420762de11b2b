using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Board.Energy;

public partial class EnergyManager
{
    /// <summary>Takes card energy; false (and nothing changed) when the balance does not cover it.</summary>
    public static bool Spend(int amount)
    {
        int previous = CoinManager.CardBalance;
        if (!CoinManager.Spend(Currency.Card, amount)) return false;
        TryResetLastReplenishTime(previous);
        if (CoinManager.CardBalance == 0) EnergyDepleted.Invoke();
        return true;
    }

    /// <summary>Adds card energy (the wallet keeps the balance at 0 or more), then tells the views.</summary>
    public static void Increment(int amount)
    {
        CoinManager.IncrementBalanceBy(Currency.Card, amount);
        EnergyReplenished.Invoke();
    }

    /// <summary>Starts the refill clock when a spend takes the balance below the maximum for the first time.</summary>
    public static void TryResetLastReplenishTime(int previousCardBalance)
    {
        if (Instance == null) return;
        int max = maximumEnergy;
        if (previousCardBalance >= max && CoinManager.CardBalance < max) Instance.SetLastReplenishTime(GameClock.LocalNow);
    }

    /// <summary>Sets the card balance to <paramref name="amount"/> and starts the refill clock.</summary>
    public void GiveStartingCards(int amount)
    {
        CoinManager.SetBalance(Currency.Card, amount);
        SetLastReplenishTime(GameClock.LocalNow);
    }

    /// <summary>
    /// The timed refill: every interval overdue since the due time adds <see cref="replenishAmount"/>, up to the
    /// maximum; partial intervals are dropped because the stamp moves to now.
    /// </summary>
    public void ReplenishEnergy()
    {
        int balance = CoinManager.CardBalance;
        int max = maximumEnergy;
        if (balance < max)
        {
            float overdue = (float)Math.Abs(GetTimeSpanUntilNextReplenish().TotalMinutes);
            int interval = replenishIntervalInMinutes;
            float intervals = interval > 0 ? MathF.Max(1f, MathF.Floor(overdue / interval)) : 1f;
            double target = Math.Min(balance + (double)intervals * replenishAmount, max);
            Increment((int)target - balance);
            SetLastReplenishTime(GameClock.LocalNow);
            EnergyReplenishedWithRV = false;
            return;
        }
        SetLastReplenishTime(GameClock.LocalNow);
    }

    /// <summary>
    /// The rewarded (or skip-it) refill of <see cref="replenishAmountRV"/>, capped at the maximum. A balance already
    /// above the maximum (after chest, wheel or store grants) is kept, never lowered.
    /// </summary>
    public void GrantReplenishReward(bool withRV)
    {
        Increment(GetReplenishRewardGain());
        EnergyReplenished.Invoke();
        EnergyReplenishedWithRV = true;
        if (withRV) SetLastReplenishTimeRV(GameClock.LocalNow);
    }

    /// <summary>What the rewarded refill would add now: 0 at or above the maximum.</summary>
    public static int GetReplenishRewardGain()
    {
        int balance = CoinManager.CardBalance;
        long capped = Math.Min((long)balance + replenishAmountRV, maximumEnergy);
        return (int)Math.Max(0L, capped - balance);
    }
}
