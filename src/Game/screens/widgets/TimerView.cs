using Foldway.Engine.UI;

namespace Foldway;

/// <summary>
/// A countdown text over a source of seconds left: refreshed when the shown second changes, hidden while not
/// running; reaching zero runs the end action once.
/// </summary>
public sealed class TimerView : Behaviour
{
    /// <summary>The text the time is shown in.</summary>
    public Text? text;

    private Func<long>? secondsLeft;
    private Action? onEnd;
    private long shown = -1;

    /// <summary>True while counting down.</summary>
    public bool IsRunning => secondsLeft is not null;

    /// <summary>Starts counting down from <paramref name="source"/>; a source answering 0 or less leaves the timer hidden.</summary>
    public void StartTimer(Func<long>? source, Action? end)
    {
        secondsLeft = source;
        onEnd = end;
        shown = -1;
        if (source is null || source() <= 0)
        {
            secondsLeft = null;
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        Refresh();
    }

    /// <summary>The text of a number of seconds: days and hours beyond a day, else hours, minutes and seconds.</summary>
    public static string Format(long seconds)
    {
        if (seconds >= long.MaxValue / 2) return "";
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return span.TotalDays >= 1 ? $"{(int)span.TotalDays}d {span.Hours}h" : $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <inheritdoc />
    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (secondsLeft is null) return;
        var left = secondsLeft();
        if (left != shown)
        {
            shown = left;
            if (text is not null) text.Value = Format(left);
        }
        if (left > 0) return;
        secondsLeft = null;
        var end = onEnd;
        onEnd = null;
        end?.Invoke();
    }
}
