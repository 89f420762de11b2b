using System.Numerics;
using Foldway.Audio;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Challenges.Bonus.Arrow;

/// <summary>
/// The arrow game's countdown: time per card for every cell of the grid plus the revives' seconds; the text shows
/// "mm:ss" (rebuilt once a second, when the second changes), pulses each second, turns red under 10 s with the
/// low-time sound once, and the game loses when it reaches 0. It counts only while the game is Playing.
/// </summary>
public class ArrowGameTimer : Behaviour
{
    private const float ReviveSeconds = 10f, LowTime = 10f;

    private int shownSeconds = -1;
    private Vector3 textScale = Vector3.One;

    /// <summary>The game on the same object.</summary>
    public ArrowGameManager? arrowGameManager;

    /// <summary>The countdown's text.</summary>
    public Text? timerText;

    /// <summary>Seconds played.</summary>
    public float ElapsedTime;

    /// <summary>Raised when the time is up.</summary>
    public EngineEvent TimeCompletedEvent { get; } = new();

    /// <summary>Whether the low-time sound has played.</summary>
    public bool timeWarningPlayed;

    /// <summary>Seconds the revives added.</summary>
    public float reviveSeconds;

    /// <summary>The text before this frame's.</summary>
    public string previousTimerText = "";

    /// <summary>All the time the board allows.</summary>
    public float TotalAllowedTime => GetTotalAllowedTime();

    /// <summary>Seconds per card.</summary>
    public float timePerCard => GetTimePerCard();

    /// <summary>Seconds left.</summary>
    public float RemainingTime => MathF.Max(TotalAllowedTime - ElapsedTime, 0f);

    /// <summary>The revives' seconds plus the time per card for every cell, filled or not.</summary>
    public float GetTotalAllowedTime()
    {
        int cells = arrowGameManager != null ? arrowGameManager.rowCount * arrowGameManager.colCount : 0;
        return reviveSeconds + GetTimePerCard() * cells;
    }

    /// <summary>
    /// Daily: 2 s at one completed arrow challenge and below, down to 0.75 s from 13 on; in a level 2 s at level 1,
    /// down to 1 s from level 65 on.
    /// </summary>
    public float GetTimePerCard()
    {
        if (BonusGameBase.IsDailyChallenge())
            return BonusGameRules.Clamp(BonusGameRules.Remap(BonusDailyChallenge.CompletedCount(BonusGame.Arrow), 1f, 10f, 2f, 1f), 2f, 0.75f);
        return BonusGameRules.Clamp(BonusGameRules.Remap(GameManager.CurrentLevel, 1f, 65f, 2f, 1f), 2f, 1f);
    }

    /// <summary>Ten more seconds.</summary>
    public void Revive() => reviveSeconds += ReviveSeconds;

    /// <inheritdoc />
    protected override void Start()
    {
        arrowGameManager ??= GetComponent<ArrowGameManager>();
        if (timerText != null)
        {
            textScale = timerText.Transform.LocalScale;
            timerText.Value = "";
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (arrowGameManager is not { IsPlaying: true })
        {
            Show(-1, "");
            return;
        }
        float left = TotalAllowedTime - ElapsedTime;
        int seconds = (int)MathF.Max(left, 0f);
        if (seconds != shownSeconds)
        {
            string before = previousTimerText;
            Show(seconds, Format(seconds));
            if (before.Length > 0) Pulse();
        }
        if (left < LowTime)
        {
            if (timerText != null) timerText.Color = new Color(1f, 0f, 0f, 1f);
            if (!timeWarningPlayed) SoundManager.Instance?.Timer();
            timeWarningPlayed = true;
        }
        ElapsedTime += Time.DeltaTime;
        if (TotalAllowedTime - ElapsedTime <= 0f) TimeCompletedEvent.Invoke();
    }

    /// <summary>Whole seconds as minutes and seconds, two digits each.</summary>
    public static string Format(int seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture);

    private void Show(int seconds, string text)
    {
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        previousTimerText = text;
        if (timerText != null) timerText.Value = text;
    }

    private void Pulse()
    {
        if (timerText == null) return;
        var t = timerText.Transform;
        Tweens.Kill(t);
        t.LocalScale = textScale;
        Tweens.Sequence().Append(t.ScaleTo(textScale * 1.05f, 0.15f)).Append(t.ScaleTo(textScale, 0.15f)).SetTarget(t);
    }
}
