using Foldway.Audio;
using Foldway.Challenges.Board;
using Foldway.Engine.UI;

namespace Foldway.Challenges.Play;

/// <summary>
/// The challenge countdown: "SORT BY COLORS" until the first tap, then the time left in minutes and seconds. The
/// clock stands still while a popup is open, turns red for good under 10 s, and tells the board when time is up.
/// </summary>
public class ChallengeTimer : Behaviour
{
    private const float WarningSeconds = 10f;
    private const string IntroText = "SORT BY COLORS";

    /// <summary>The colour of the last seconds.</summary>
    public static readonly Color WarningColor = new(1f, 0f, 0f, 1f);

    /// <summary>The challenge board.</summary>
    public ChallengeManager? challengeManager;

    /// <summary>Where the time is shown.</summary>
    public Text? timerText;

    /// <summary>Seconds counted while playing.</summary>
    public float ElapsedTime;

    /// <summary>Whether the warning has sounded on this board.</summary>
    public bool timeWarningPlayed;

    /// <summary>Seconds the revives added; each adds 20.</summary>
    public float reviveSeconds;

    // Every "mm:ss" text up to an hour, made on first showing, so a running clock allocates nothing.
    private static readonly string?[] secondTexts = new string?[3600];

    private float countDownStartedAt;
    private int shownSeconds = -1;

    /// <summary>Raised every frame of play once no time is left.</summary>
    public EngineEvent TimeCompletedEvent { get; } = new();

    /// <summary>The time this board allows, revives included.</summary>
    public float TotalAllowedTime => GetTotalAllowedTime();

    /// <summary>The allowed time less the elapsed time.</summary>
    public float RemainingTime => TotalAllowedTime - ElapsedTime;

    /// <summary>The allowed time from the board's deck count and the challenge number.</summary>
    public float GetTotalAllowedTime() => challengeManager is { } board
        ? ChallengeClock.AllowedTime(board.GetColorChangeCount(), board.challenge?.Index ?? 1, reviveSeconds)
        : reviveSeconds;

    /// <summary>Adds to the revive seconds.</summary>
    public void AddReviveSeconds(float seconds) => reviveSeconds += seconds;

    /// <summary>Tells the board that time is up.</summary>
    public void TimeCompleted() => TimeCompletedEvent.Invoke();

    /// <inheritdoc />
    protected override void Start()
    {
        challengeManager?.ChallengeStartedEvent.AddListener(StartCountDown);
        ShowSeconds(TotalAllowedTime);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => challengeManager?.ChallengeStartedEvent.RemoveListener(StartCountDown);

    private void StartCountDown() => countDownStartedAt = Time.TimeNow;

    /// <inheritdoc />
    protected override void Update()
    {
        if (challengeManager is not { } board) return;
        if (board.IsIntro)
        {
            ShowText(IntroText);
            return;
        }
        if (!board.IsPlaying) return;
        float allowed = TotalAllowedTime;
        ShowSeconds(MathF.Max(allowed - ElapsedTime, 0f));
        if (ChallengeUIManager.IsAnyPopUpActive()) return;
        if (allowed - ElapsedTime < WarningSeconds)
        {
            if (timerText != null) timerText.Color = WarningColor;
            if (!timeWarningPlayed)
            {
                timeWarningPlayed = true;
                if (SoundManager.Instance is { } sound) sound.PlaySingleAudioShot(sound.Clips.timer, 0.3f);
            }
        }
        ElapsedTime += Time.DeltaTime;
        if (allowed - ElapsedTime <= 0f) TimeCompleted();
    }

    private void ShowSeconds(float seconds)
    {
        int whole = (int)seconds;
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        ShowText(whole is >= 0 and < 3600 ? secondTexts[whole] ??= Format(whole) : Format(whole));
    }

    private static string Format(int seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture);

    private void ShowText(string text)
    {
        if (text == IntroText) shownSeconds = -1;
        if (timerText != null && timerText.Value != text) timerText.Value = text;
    }
}
