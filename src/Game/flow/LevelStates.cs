using Analytics;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Board;
using Foldway.Board.Deal;
using Foldway.Economy;
using Foldway.Sdk.AppAnalytics;
using Foldway.Services.Analytics;

namespace Foldway.Flow;

/// <summary>
/// The state transitions of a level: Intro to Playing, Playing to Won or Lost, and what each entry does (signals,
/// input, counters, analytics, the win's timed feedback). The only writer of <see cref="LevelManager.state"/>.
/// </summary>
public sealed class LevelStates
{
    private readonly LevelManager level;

    /// <summary>The transitions of one level.</summary>
    public LevelStates(LevelManager level) => this.level = level;

    /// <summary>Moves the level to <paramref name="newState"/>; transitions other than those the level allows are ignored.</summary>
    public void SetState(LevelState newState)
    {
        var state = level.state;
        if (newState == state) return;
        switch (newState)
        {
            case LevelState.Playing:
                if (state != LevelState.Intro) return;
                EnterPlaying();
                break;
            case LevelState.Won:
                if (state != LevelState.Playing) return;
                EnterWon();
                break;
            case LevelState.Lost:
                if (state != LevelState.Playing) return;
                EnterLost();
                break;
        }
        level.state = newState;
    }

    private void EnterPlaying()
    {
        GameManager.Session.LevelNumber = GameManager.CurrentLevel;
        level.GameStartedEvent.Invoke();
        // Input opens only in a level being played, so the level reads Playing from its own unlock on.
        level.state = LevelState.Playing;
        InputController.ResumePlay();
        if (LiveOpsSystem.IsInitialized && LiveOpsSystem.Get<BalancyService>().Profile is { } profile)
            profile.GeneralInfo.Level = GameManager.CurrentLevel;
        if (level.board is not { } board)
        {
            CoinManager.ResetLevelEarning();
            return;
        }
        int lastSeen = board.GetLastSeenLevel();
        int current = GameManager.CurrentLevel;
        // A level opened again (Home and back, a restart) keeps what it has earned so far.
        if (lastSeen != current) CoinManager.ResetLevelEarning();
        if (lastSeen == -1) CorvinaAnalyticsManager.MissionStarted(new MainBoardEventArgs(current, board.type.ToString()));
        if (lastSeen != current)
        {
            EconomyAnalytics.CardLevelStarted(current);
            AppAnalyticsSdk.NewProgressionEvent(ProgressionStatus.Start, "Level" + GameManager.Session.LevelNumber, CoinManager.CoinBalance);
        }
        board.SetLastSeenLevel(current);
    }

    private void EnterWon()
    {
        InputController.LockInput();
        // The win's writes (the level's stats cleared, its earning kept, the milestone paid) are one commit.
        using var win = Prefs.Batch();
        AnalyticsMilestones.LevelComplete(GameManager.Session.LevelNumber, LevelManager.GetAttemptCount(), CoinManager.CoinBalance, Dealer.GetNoOfDeals());
        level.remainingMovesLeft = level.board != null ? level.board.RemainingMoves : 0;
        level.ResetLevelStats();
        level.GameWonEvent.Invoke();
        level.Invoke(nameof(LevelManager.GameWonFeedback), 0.3f);
        if (GameManager.Session.LevelNumber % 2 == 0) level.Invoke(nameof(LevelManager.TryRequestReview), 1f);
    }

    private void EnterLost()
    {
        level.GameLostEvent.Invoke();
        level.board?.ResetMoveCount();
        InputController.LockInput();
        GameManager.ResetNoOfCardsCollected(-1);
        Dealer.ResetNoOfDeals();
    }
}
