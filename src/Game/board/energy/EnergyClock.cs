using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Board.Energy;

/// <summary>
/// The refill clock of card energy: the stored stamps of the last timed refill and of the last rewarded refill,
/// read back (and repaired when unreadable or ahead of the clock), and the spans until the next refills.
/// </summary>
public sealed class EnergyClock
{
    private string? readStampText;
    private DateTime readStamp;
    private StoreReading<DateTime> stampReading;

    /// <summary>When the last timed refill (or the start of the refill clock) happened.</summary>
    public DateTime lastEnergyReplenishTime => GetLastReplenishTime();

    /// <summary>When the next timed refill is due.</summary>
    public DateTime nextEnergyReplenishTime => StoredClock.Add(GetLastReplenishTime(), TimeSpan.FromMinutes(EnergyManager.replenishIntervalInMinutes));

    /// <summary>Time since the last timed refill.</summary>
    public TimeSpan spanSinceLastReplenish => GetTimeSpanSinceLastReplenish();

    /// <summary>Time until the next timed refill; negative when it is overdue.</summary>
    public TimeSpan spanUntilNextReplenish => GetTimeSpanUntilNextReplenish();

    /// <summary>
    /// The refill stamp. A fresh install gets the full maximum and a stamp of now once energy may update;
    /// before that the current local time stands in and nothing is written. A stamp more than one interval ahead
    /// of the clock (a clock once set ahead, or a value past the calendar) counts as now and is stored as now.
    /// </summary>
    public DateTime GetLastReplenishTime()
    {
        var stamp = ReadLastReplenishTime();
        var now = GameClock.LocalNow;
        if (!StoredClock.IsAhead(stamp, now, TimeSpan.FromMinutes(Math.Max(0, EnergyManager.replenishIntervalInMinutes)))) return stamp;
        Log.Warning($"Card-energy stamp {stamp:u} lies ahead of the clock; the refill clock restarts now");
        SetLastReplenishTime(now);
        return now;
    }

    private DateTime ReadLastReplenishTime()
    {
        // The views ask every frame; the stamp is looked up again only once the store has changed.
        if (stampReading.TryGet(out var kept)) return kept;
        string key = PersistentKeys.lastReplenishTime;
        if (!Prefs.HasKey(key))
        {
            if (!EnergyManager.CanUpdateEnergy) return GameClock.LocalNow;
            GiveStartingCards();
        }
        string text = Prefs.GetString(key);
        // The stored text changes only with a refill, so its last parse is kept too.
        if (string.Equals(text, readStampText, StringComparison.Ordinal)) return stampReading.Keep(readStamp);
        if (StoredDate.TryParse(text, out var stamp))
        {
            (readStampText, readStamp) = (text, stamp);
            return stampReading.Keep(stamp);
        }
        var now = GameClock.LocalNow;
        Log.Warning($"Unreadable card-energy stamp {LogText.Quote(text)}; the refill clock restarts now");
        StoredRecord.KeepAside(key, text);
        SetLastReplenishTime(now);
        return now;
    }

    /// <summary>Time since the refill stamp.</summary>
    public TimeSpan GetTimeSpanSinceLastReplenish() => GameClock.LocalNow - GetLastReplenishTime();

    /// <summary>Time until the next timed refill; negative when it is overdue.</summary>
    public TimeSpan GetTimeSpanUntilNextReplenish() => nextEnergyReplenishTime - GameClock.LocalNow;

    /// <summary>Writes the refill stamp, then tells the views.</summary>
    public void SetLastReplenishTime(DateTime date)
    {
        Prefs.SetString(PersistentKeys.lastReplenishTime, StoredDate.ToStored(date));
        EnergyManager.EnergyReplenished.Invoke();
    }

    /// <summary>Writes the rewarded-refill stamp.</summary>
    public void SetLastReplenishTimeRV(DateTime date) =>
        Prefs.SetString(PersistentKeys.lastReplenishTimeRV, StoredDate.ToStored(date));

    /// <summary>
    /// The rewarded-refill stamp; the smallest date when none was ever written (the cool-down is over). A stamp
    /// more than one cool-down ahead of the clock counts as now and is stored as now.
    /// </summary>
    public DateTime GetLastReplenishRVTime()
    {
        string key = PersistentKeys.lastReplenishTimeRV;
        if (!Prefs.HasKey(key)) SetLastReplenishTimeRV(DateTime.MinValue);
        var stamp = StoredDate.Parse(Prefs.GetString(key), DateTime.MinValue);
        var now = GameClock.LocalNow;
        var cooldown = TimeSpan.FromMinutes(Math.Max(0, Settings.s?.energyReplenishRVCooldownInMinutes ?? 0));
        if (!StoredClock.IsAhead(stamp, now, cooldown)) return stamp;
        Log.Warning($"Rewarded-refill stamp {stamp:u} lies ahead of the clock; its cool-down restarts now");
        SetLastReplenishTimeRV(now);
        return now;
    }

    /// <summary>Time since the last rewarded refill.</summary>
    public TimeSpan GetTimeSinceLastRVReplenish() => GameClock.LocalNow - GetLastReplenishRVTime();

    /// <summary>Time until the rewarded refill is available again; zero or less when it is.</summary>
    public TimeSpan GetTimeUntilNextRVReplenish()
    {
        int cooldown = Settings.s?.energyReplenishRVCooldownInMinutes ?? 0;
        // Summed as spans: the first stamp is the smallest date, which a switched-off (negative) cool-down would
        // move out of the calendar.
        return GetLastReplenishRVTime() - GameClock.LocalNow + TimeSpan.FromMinutes(cooldown);
    }

    /// <summary>Time until the timed refills bring the balance to the maximum; zero when it is there.</summary>
    public TimeSpan GetTimeUntilFull()
    {
        int balance = CoinManager.CardBalance, max = EnergyManager.maximumEnergy;
        if (balance >= max) return TimeSpan.Zero;
        int amount = Math.Max(1, EnergyManager.replenishAmount);
        double further = Math.Max(0.0, Math.Ceiling((max - balance) / (double)amount) - 1.0);
        return TimeSpan.FromMinutes(further * EnergyManager.replenishIntervalInMinutes) + GetTimeSpanUntilNextReplenish();
    }

    // The very first use gives the full maximum and starts the clock.
    private void GiveStartingCards()
    {
        CoinManager.SetBalance(Currency.Card, EnergyManager.maximumEnergy);
        SetLastReplenishTime(GameClock.LocalNow);
    }
}
