using Foldway.Flow;

namespace Foldway.Store.Pacing;

/// <summary>The mother's day bundle's sale window, compared in UTC, from the player's level on, until it is bought.</summary>
public static class MothersDayWindow
{
    /// <summary>The bundle's product id.</summary>
    public const string ProductId = "com.nimbragames.foldway.mothersdays";

    private static readonly long LastUnixSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>True strictly between the window's start and end, at or above its level, before the bundle was bought.</summary>
    public static bool IsOpen()
    {
        if (Settings.s?.MothersDayOffer is not { } offer) return false;
        var now = GameClock.UtcNow;
        return now > Utc(offer.StartTime) && now < Utc(offer.EndTime)
            && GameManager.CurrentLevel >= offer.PopAfterLevel
            && !(IAPManager.Instance?.HasPurchasedProduct(ProductId) ?? false);
    }

    /// <summary>The end minus now while open; zero otherwise.</summary>
    public static TimeSpan Remaining()
    {
        if (!IsOpen()) return TimeSpan.Zero;
        return Utc(Settings.s!.MothersDayOffer!.EndTime) - GameClock.UtcNow;
    }

    // A missing date is the earliest; one past the calendar is its last second.
    private static DateTime Utc(Balancy.UnnyDate? date) =>
        date is null ? DateTime.MinValue : DateTimeOffset.FromUnixTimeSeconds((long)Math.Min(date.Time, (ulong)LastUnixSecond)).UtcDateTime;
}
