using Foldway.Audio;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Sdk.Haptics;

namespace Foldway.Challenges.Bonus;

/// <summary>
/// What the two bonus games share: their state (Intro, Playing, Won, Lost, Ended) with its transitions and common
/// actions, their earning, the pause by the leave-level confirmation, and the daily challenge's reports when they
/// run in the bonus scene. Playing comes from Intro, or from Lost through a revive only; Won and Lost only from
/// Playing; so a won or lost game is never set going again by a popup, and a lost one never revived for free.
/// </summary>
public abstract class BonusGameBase : Behaviour
{
    private const string PayoutSource = "bonus game";

    private static EngineEvent<int>? gameSizeSetEvent;
    private bool reviving, pausedByPopup, started, listening, laidOut, startWhenLaidOut;
    private PendingCredit? payout;

    static BonusGameBase() => GameStatics.Register(() => gameSizeSetEvent = null);

    /// <summary>The game's state; a new game starts in Intro.</summary>
    public LevelState state = LevelState.Intro;

    /// <summary>What this game has earned so far: one per freed card or cleared tile.</summary>
    public int LevelEarning;

    /// <summary>Raised when a game has fixed its grid, with its size tier; the bonus camera fits itself to it.</summary>
    public static EngineEvent<int> GameSizeSetEvent => gameSizeSetEvent ??= new EngineEvent<int>();

    /// <summary>Which game this is.</summary>
    public abstract BonusGame Kind { get; }

    /// <summary>True while the game is Playing.</summary>
    public bool IsPlaying => state == LevelState.Playing;

    /// <summary>Fixes the grid's size; each game sizes itself.</summary>
    public virtual void SetGameSize() { }

    /// <summary>Moves to <paramref name="newState"/> when the game's rules allow it; the new state is stored after its actions.</summary>
    public virtual void SetState(LevelState newState)
    {
        // Play pressed in the frame the game appears waits for its grid.
        if (newState == LevelState.Playing && !laidOut && state == LevelState.Intro)
        {
            startWhenLaidOut = true;
            return;
        }
        if (!Allows(newState)) return;
        switch (newState)
        {
            case LevelState.Playing:
                EnterPlaying();
                break;
            case LevelState.Won:
                EnterWon();
                break;
            case LevelState.Lost:
                EnterLost();
                break;
            case LevelState.Ended:
                OnEnded();
                if (LevelEarning > 0) BonusGameAnalytics.Earned(LevelEarning);
                break;
        }
        state = newState;
    }

    /// <summary>Gives a lost game another go; each game says how.</summary>
    public virtual void Revive() { }

    /// <summary>Back to Intro (a pause).</summary>
    public void IntroGame() => SetState(LevelState.Intro);

    /// <summary>Playing.</summary>
    public void StartGame() => SetState(LevelState.Playing);

    /// <summary>Won.</summary>
    public void WinGame() => SetState(LevelState.Won);

    /// <summary>Lost.</summary>
    public void LoseGame() => SetState(LevelState.Lost);

    /// <summary>Ended: the host is done with it.</summary>
    public void EndGame() => SetState(LevelState.Ended);

    /// <summary>Adds to what the game has earned.</summary>
    public void IncrementLevelEarning(int amount) => LevelEarning += amount;

    /// <summary>True in the bonus scene, where no level runs: the game is the daily challenge.</summary>
    public static bool IsDailyChallenge() => LevelManager.Instance == null;

    /// <summary>Pays the won game's gems held since the win; the host calls it with the level's next start, in one commit.</summary>
    public void SettlePayout()
    {
        payout?.Settle();
        payout = null;
    }

    /// <summary>Leaves Lost for Playing: only a revive may do it.</summary>
    protected void ReviveToPlaying()
    {
        reviving = true;
        try
        {
            SetState(LevelState.Playing);
        }
        finally
        {
            reviving = false;
        }
    }

    /// <summary>The game has its grid: a start asked for before it goes ahead now.</summary>
    protected void LaidOut()
    {
        laidOut = true;
        if (!startWhenLaidOut) return;
        startWhenLaidOut = false;
        StartGame();
    }

    /// <summary>The game's started signal.</summary>
    protected abstract void OnStarted();

    /// <summary>The game's win: in the bonus scene it completes the date with its reward; the confetti; its won signal.</summary>
    protected abstract void OnWon();

    /// <summary>The game's loss and its lost signal.</summary>
    protected abstract void OnLost();

    /// <summary>The game's last words before it ends.</summary>
    protected virtual void OnEnded() { }

    /// <summary>Completes the daily challenge with <paramref name="reward"/> and reports it; the earning becomes the reward.</summary>
    protected void CompleteDailyChallenge(int reward)
    {
        BonusDailyChallenge.Record?.CompleteCurrentDailyChallenge(Kind, reward);
        BonusGameAnalytics.Completed(BonusDailyChallenge.CompletedCount(), reward);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (UIManager.Instance == null) return;
        UIManager.ConfirmationPopUpActivated.AddListener(PauseForPopup);
        UIManager.ConfirmationPopUpDeactivated.AddListener(ResumeAfterPopup);
        listening = true;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        UIManager.ConfirmationPopUpActivated.RemoveListener(PauseForPopup);
        UIManager.ConfirmationPopUpDeactivated.RemoveListener(ResumeAfterPopup);
        listening = false;
        if (state == LevelState.Playing && IsDailyChallenge()) BonusGameAnalytics.Abandoned();
        SettlePayout();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => SettlePayout();

    /// <summary>Whether the game hears the leave-level confirmation.</summary>
    public bool HearsConfirmation => listening;

    private bool Allows(LevelState next)
    {
        if (next == state) return false;
        return next switch
        {
            LevelState.Intro => state is not (LevelState.Won or LevelState.Lost or LevelState.Ended),
            LevelState.Playing => state == LevelState.Intro || (state == LevelState.Lost && reviving),
            LevelState.Won or LevelState.Lost => state == LevelState.Playing,
            LevelState.Ended => true,
            _ => false,
        };
    }

    private void EnterPlaying()
    {
        // The earning starts at the first start only: a pause and its resume keep what was earned before it.
        if (!started) CoinManager.ResetLevelEarning();
        started = true;
        if (IsDailyChallenge())
        {
            BonusDailyChallenge.Record?.AddAttempt(BonusDailyChallenge.ActiveDate);
            BonusGameAnalytics.Started(BonusDailyChallenge.CompletedCount());
        }
        OnStarted();
    }

    private void EnterWon()
    {
        using var commit = Prefs.Batch();
        var sounds = SoundManager.Instance;
        sounds?.StopAllSounds();
        sounds?.BonusGameWin();
        bool daily = IsDailyChallenge();
        // The level-complete screen shows what this game earned, and the gems wait in flight for the game's end.
        if (!daily) CoinManager.SetLevelEarning(LevelEarning);
        OnWon();
        CoinManager.CacheAndResetLevelEarning();
        if (!daily && CoinManager.CachedLevelEarning > 0) payout = CoinManager.OpenCredit(CoinManager.CachedLevelEarning, Currency.Gem, PayoutSource);
        UIManager.Instance?.ActivateBonusGameSuccessPanel();
        Haptics.Success();
    }

    private void EnterLost()
    {
        SoundManager.Instance?.StopAllSounds();
        UIManager.Instance?.ActivateBonusGameFailPanel();
        OnLost();
        if (IsDailyChallenge()) BonusGameAnalytics.Failed(BonusDailyChallenge.CompletedCount());
    }

    private void PauseForPopup()
    {
        if (state != LevelState.Playing) return;
        IntroGame();
        pausedByPopup = state == LevelState.Intro;
    }

    private void ResumeAfterPopup()
    {
        if (!pausedByPopup) return;
        pausedByPopup = false;
        StartGame();
    }
}
