using CorvinaStudios.Suite.LiveOpsSystems.Core.Helpers;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// A countdown over a source of whole seconds left, refreshed once a second while enabled: shown only while the
/// source answers more than 0 and not the endless value; reaching 0 hides it and runs the end action once.
/// </summary>
public sealed class TimerView : Behaviour
{
    /// <summary>Seconds between refreshes.</summary>
    public const int REFRESH_RATE = 1;

    /// <summary>What a source answers for a time without end.</summary>
    public const int Endless = int.MaxValue;

    /// <summary>The countdown text.</summary>
    public Text? timerText;

    private Func<int>? getTimeLeftFunc;
    private Action? onTimerEnd;
    private bool isActive;
    private float untilRefresh;

    /// <summary>The countdown text, for views that write a fixed title into it.</summary>
    public Text? TimerText => timerText;

    /// <summary>True from a start with time left until the source reaches 0.</summary>
    public bool IsActive => isActive;

    /// <summary>Starts counting from <paramref name="timeLeft"/>; without a source, or with none or endless time left, it stays hidden.</summary>
    public void InitTimer(Func<int>? timeLeft, Action? onEnd)
    {
        getTimeLeftFunc = timeLeft;
        onTimerEnd = onEnd;
        var left = timeLeft?.Invoke() ?? 0;
        isActive = left > 0 && left != Endless;
        GameObject.SetActive(isActive);
        untilRefresh = REFRESH_RATE;
        if (isActive && timerText is not null) timerText.Value = TimeUtils.FormatTime(left);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        untilRefresh -= Time.UnscaledDeltaTime;
        if (untilRefresh > 0f) return;
        untilRefresh += REFRESH_RATE;
        UpdateTimer();
    }

    private void UpdateTimer()
    {
        if (getTimeLeftFunc is null) return;
        var left = getTimeLeftFunc();
        if (left > 0)
        {
            if (timerText is not null) timerText.Value = TimeUtils.FormatTime(left);
            return;
        }
        GameObject.SetActive(false);
        isActive = false;
        onTimerEnd?.Invoke();
    }
}
