using System.Globalization;
using Foldway.Flow;
using Foldway.Saves;
using Nimbra.Utils;

namespace Foldway.Events.Season;

/// <summary>The older calendar season: its stored start, its end at the end of that month, the texts and the names.</summary>
public static class SeasonClock
{
    /// <summary>The stored season start; written as now the first time it is read.</summary>
    public static DateTime GetSeasonStartTime()
    {
        if (StoredDate.TryParse(Prefs.GetString(PersistentKeys.seasonStartTime), out var start)) return start;
        if (Prefs.HasKey(PersistentKeys.seasonStartTime)) Log.Error("Season: the stored season start does not read; starts now");
        SetSeasonStartTime(GameManager.Now);
        return GameManager.Now;
    }

    public static void SetSeasonStartTime(DateTime start) => Prefs.SetString(PersistentKeys.seasonStartTime, StoredDate.ToStored(start));

    public static DateTime GetSeasonEndTime() => GetSeasonStartTime().EndOfMonth();

    public static TimeSpan SpanSinceSeasonStart => GameManager.Now - GetSeasonStartTime();

    /// <summary>The time left in the stored season month, never below zero: once that month has passed nothing renews it.</summary>
    public static TimeSpan SpanUntilSeasonEnd
    {
        get
        {
            var left = GetSeasonEndTime() - GameManager.Now;
            return left < TimeSpan.Zero ? TimeSpan.Zero : left;
        }
    }

    private static long shownSeconds = -1;
    private static string shownText = "";

    /// <summary>The time left as text, made anew only when the whole seconds change (the lobby reads it every frame).</summary>
    public static string UntilEndText()
    {
        var left = SpanUntilSeasonEnd;
        long seconds = (long)left.TotalSeconds;
        if (seconds == shownSeconds) return shownText;
        shownSeconds = seconds;
        shownText = TimeSpan.FromSeconds(seconds).FormatTimeSpanDuo();
        return shownText;
    }

    public static string DateText(DateTime date) =>
        date.ToString("d", CultureInfo.CurrentCulture) + " " + date.ToString("t", CultureInfo.CurrentCulture);

    /// <summary>The season of the date's month, with its month within the season when <paramref name="numbered"/>.</summary>
    public static string GetSeasonName(DateTime date, bool numbered)
    {
        var name = date.Month switch
        {
            >= 3 and <= 5 => "SPRING",
            >= 6 and <= 8 => "SUMMER",
            >= 9 and <= 11 => "FALL",
            _ => "WINTER",
        } + " SEASON";
        return numbered ? name + " " + (date.Month % 3 + 1).ToString(CultureInfo.InvariantCulture) : name;
    }

    /// <summary>The stored ladder index; 0 is stored first when missing.</summary>
    public static int GetSeasonLadderIndex()
    {
        if (!Prefs.HasKey(PersistentKeys.seasonLadderIndex)) Prefs.SetInt(PersistentKeys.seasonLadderIndex, 0);
        return Prefs.GetInt(PersistentKeys.seasonLadderIndex, 0);
    }
}
