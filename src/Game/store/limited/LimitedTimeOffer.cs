using System.Globalization;
using Foldway.Flow;
using Foldway.Store.Products;

namespace Foldway.Store.Limited;

/// <summary>
/// One limited-time offer: a store product sold with a reward for some hours after it was unlocked. Times are the
/// device's local clock. Field names are the keys of the stored record, so they never change.
/// </summary>
[Serializable]
public class LimitedTimeOffer
{
    /// <summary>Which of the two offers this is.</summary>
    public IAPOffersLimited.OfferType offerType;

    /// <summary>The serialised local date of unlocking; 0 once expired.</summary>
    public long unlockTime;

    /// <summary>The offer is active.</summary>
    public bool isUnlocked;

    /// <summary>Hours the offer stays active after unlocking.</summary>
    public int durationInHours;

    /// <summary>What the offer gives; its currency says which reward of the product it replaces.</summary>
    public Nimbra.Core.Reward? reward;

    /// <summary>The store product sold.</summary>
    public string iapProductID = "";

    /// <summary>An empty locked offer (the stored record is read into it).</summary>
    public LimitedTimeOffer() => unlockTime = DateTime.MinValue.ToBinary();

    /// <summary>A locked offer of a type, duration, reward and product.</summary>
    public LimitedTimeOffer(IAPOffersLimited.OfferType offerType, int durationInHours, Nimbra.Core.Reward reward, string iapProductID) : this()
    {
        this.offerType = offerType;
        this.durationInHours = durationInHours;
        this.reward = reward;
        this.iapProductID = iapProductID;
    }

    /// <summary>The store manager's record of the product sold, or none.</summary>
    public IAPProduct? IAPProduct => GetProduct();

    /// <summary>The countdown text.</summary>
    public string timeUntilEnd => GetRemainingTimeFormattedString();

    /// <summary>"LOCKED", or the unlock date.</summary>
    public string UnlockTime => GetUnlockTimeString();

    /// <summary>Starts the countdown from now; an active offer keeps its start.</summary>
    public void Unlock()
    {
        if (isUnlocked) return;
        isUnlocked = true;
        unlockTime = GameClock.LocalNow.ToBinary();
    }

    /// <summary>Ends the offer; the record is kept for a later unlock.</summary>
    public void Lock()
    {
        isUnlocked = false;
        unlockTime = 0;
    }

    /// <summary>The local date of unlocking; the smallest date for a value that is not a date.</summary>
    public DateTime GetUnlockTime()
    {
        try
        {
            return DateTime.FromBinary(unlockTime);
        }
        catch (ArgumentException)
        {
            return DateTime.MinValue;
        }
    }

    /// <summary>The local date at which the offer ends (kept within the calendar for any stored duration).</summary>
    public DateTime GetEndTime()
    {
        var start = GetUnlockTime();
        var end = (Int128)start.Ticks + (Int128)durationInHours * TimeSpan.TicksPerHour;
        return new DateTime((long)Int128.Clamp(end, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), start.Kind);
    }

    /// <summary>Time left: zero when locked, negative once the end has passed.</summary>
    public TimeSpan GetRemainingTime() => isUnlocked ? GetEndTime() - GameClock.LocalNow : TimeSpan.Zero;

    /// <summary>"1d 3h 4m" for more than a day left, else "2h 5m 9s".</summary>
    public string GetRemainingTimeFormattedString() => Format(GetRemainingTime());

    /// <summary>The countdown text of a time span.</summary>
    public static string Format(TimeSpan left) => left.TotalDays > 1
        ? string.Format(CultureInfo.InvariantCulture, "{0}d {1}h {2}m", left.Days, left.Hours, left.Minutes)
        // Hours over the whole day, so a fresh 24-hour offer reads 24h rather than 0h.
        : string.Format(CultureInfo.InvariantCulture, "{0}h {1}m {2}s", left.Days * 24 + left.Hours, left.Minutes, left.Seconds);

    /// <summary>"LOCKED", or the unlock date as "dd/MM/yyyy HH:mm".</summary>
    public string GetUnlockTimeString() => isUnlocked ? GetUnlockTime().ToString("dd/MM/yyyy HH:mm", CultureInfo.InvariantCulture) : "LOCKED";

    /// <summary>The store manager's record with the offer's product id, or none.</summary>
    public IAPProduct? GetProduct() => IAPManager.Instance?.FindProduct(iapProductID);
}
