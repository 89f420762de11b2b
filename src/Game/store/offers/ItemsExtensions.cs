using System.Globalization;
using Balancy.Models;
using Balancy.Models.Items;
using Balancy.Models.SmartObjects;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>The amount texts of reward and price items, with a point as the decimal separator in every culture.</summary>
public static class ItemsExtensions
{
    /// <summary>
    /// The amount of <paramref name="item"/>: in the look's text when it has one, else in its item's format (inside the
    /// item's custom format when it has one); the plain count when a format cannot be applied.
    /// </summary>
    public static string GetCountText(ItemWithAmount item, Balancy.Models.Shop.ItemUI? look = null)
    {
        if (look?.Text is { Key.Length: > 0 } text && Foldway.Sdk.LiveOps.LiveOpsContent.Service.GetLocalizedText(text.Key) is { Length: > 0 } lookPattern)
        {
            try
            {
                return string.Format(CultureInfo.InvariantCulture, lookPattern, item.count);
            }
            catch (FormatException)
            {
                return item.count.ToString(CultureInfo.InvariantCulture);
            }
        }
        if (item.Item is not MyItem my) return item.count.ToString(CultureInfo.InvariantCulture);
        var formatted = GetFormattedCount(my.AmountFormat, item.count);
        if (my.CustomFormat is { Key.Length: > 0 } custom && Foldway.Sdk.LiveOps.LiveOpsContent.Service.GetLocalizedText(custom.Key) is { Length: > 0 } pattern)
        {
            try
            {
                return string.Format(CultureInfo.InvariantCulture, pattern, formatted);
            }
            catch (FormatException)
            {
                return item.count.ToString(CultureInfo.InvariantCulture);
            }
        }
        return formatted;
    }

    /// <summary>A count in a content amount format.</summary>
    public static string GetFormattedCount(AmountFormat format, int count) => format switch
    {
        AmountFormat.K_M_B_T => FormatKMBT(count),
        AmountFormat.HOURS_DAYS => FormatHoursDays(count),
        AmountFormat.CURRENT_MONTH => FormatCurrentMonth(),
        AmountFormat.CURRENT_MONTH_SHORT => FormatCurrentMonthShort(),
        _ => count.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Thousands as K, millions as M, beyond as T.</summary>
    public static string FormatKMBT(int count)
    {
        if (count < 1000) return count.ToString(CultureInfo.InvariantCulture);
        if (count < 1_000_000) return string.Format(CultureInfo.InvariantCulture, "{0:0.##}K", count / 1000f);
        if (count < 1_000_000_000) return string.Format(CultureInfo.InvariantCulture, "{0:0.##}M", count / 1_000_000f);
        return string.Format(CultureInfo.InvariantCulture, "{0:0.##}T", count / 1_000_000_000f);
    }

    /// <summary>Seconds as days beyond three days, as minutes under an hour, else as hours.</summary>
    public static string FormatHoursDays(int seconds)
    {
        var hours = seconds / 3600;
        if (hours > 72)
        {
            var days = hours / 24;
            return $"{days} {(days > 1 ? "Days" : "Day")}";
        }
        if (hours <= 0)
        {
            var minutes = seconds / 60;
            return $"{minutes} {(minutes > 1 ? "Minutes" : "Minute")}";
        }
        return $"{hours} {(hours == 1 ? "Hour" : "Hours")}";
    }

    /// <summary>The device's current month by its full name, looked up as a localisation key, without any "DEFAULT/".</summary>
    public static string FormatCurrentMonth() => Month("MMMM");

    /// <summary>The device's current month abbreviated in upper case, looked up as a localisation key, without any "DEFAULT/".</summary>
    public static string FormatCurrentMonthShort() => Month("MMM");

    private static string Month(string format)
    {
        var name = Foldway.Flow.GameClock.LocalNow.ToString(format, CultureInfo.InvariantCulture);
        if (format == "MMM") name = name.ToUpperInvariant();
        return Foldway.Sdk.LiveOps.LiveOpsContent.Service.GetLocalizedText(name).Replace("DEFAULT/", "", StringComparison.Ordinal);
    }
}
