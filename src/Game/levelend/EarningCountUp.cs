using Foldway.Audio;
using Foldway.Engine.UI;
using Nimbra.Utils;

namespace Foldway.LevelEnd;

/// <summary>
/// The level-complete earning counting up from 0: after a short delay it runs to the amount, with the coin
/// counter's sound while it runs. Its labels are made when it starts, so its frames allocate nothing.
/// </summary>
public sealed class EarningCountUp
{
    private const int Steps = 40;

    private readonly string[] labels = new string[Steps + 1];
    private float startedAt, delay, duration;
    private int amount, shownStep = -1;
    private bool running, sounding;

    /// <summary>The value counted so far.</summary>
    public int Value => (int)(amount * Progress);

    /// <summary>The share of the count done, 0 to 1.</summary>
    public float Progress => !running && amount == 0 ? 0f : Math.Clamp((Time.TimeNow - startedAt - delay) / duration, 0f, 1f);

    /// <summary>Starts counting to <paramref name="target"/>: 2 s after 1 s for coins, 0.75 s after 0.15 s otherwise.</summary>
    public void Start(int target, bool coins)
    {
        amount = target;
        (delay, duration) = coins ? (1f, 2f) : (0.15f, 0.75f);
        startedAt = Time.TimeNow;
        for (int i = 0; i <= Steps; i++) labels[i] = ((int)((long)target * i / Steps)).FormatNumber(false);
        shownStep = -1;
        running = true;
    }

    /// <summary>Stops the count's sound.</summary>
    public void Stop()
    {
        running = false;
        if (sounding) SoundManager.Instance?.Stop(0);
        sounding = false;
    }

    /// <summary>Shows the count on <paramref name="label"/> and plays or stops its sound.</summary>
    public void Show(Text? label)
    {
        if (!running) return;
        float progress = Progress;
        if (!sounding && progress > 0f && progress < 1f)
        {
            sounding = true;
            SoundManager.Instance?.CoinCounter();
        }
        if (sounding && progress >= 1f) Stop();
        int step = (int)(progress * Steps);
        if (step == shownStep || label == null) return;
        shownStep = step;
        label.Value = labels[step];
    }
}
