/*
 * Moves the level from one state to the next and runs the work that each entry brings. SetState
 * checks the move against the current state, runs the matching Enter method and only then stores
 * the new state, so handlers of the won and lost events still read Playing. The win's feedback and
 * review request are scheduled by method name and run after the transition has finished.
 */
using Analytics;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Audio;
using Foldway.Board;
using Foldway.Board.Deal;
using Foldway.Economy;
using Foldway.Screens;
using Foldway.Sdk.AppAnalytics;
using Foldway.Services.Analytics;

namespace Foldway.Flow;

/// <summary>The level's state transitions and the timed steps of a win.</summary>
public partial class LevelManager
{
    /// <summary>The only writer of <see cref="state"/>; transitions other than those the level allows are ignored.</summary>
    public void SetState(LevelState newState)
    {
        if (newState == state) return;
        switch (newState)
        {
            // A move to Intro matches no case, so it is accepted from any other state and only
            // stores the value; that is how a finished level gets back to where Playing is
            // allowed.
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
        state = newState;
    }

    private void EnterPlaying()
    {
        // Freezes the number of the level being played. WinGame raises the counter before the Won
        // state, so a win of level 7 finds CurrentLevel at 8 and LevelNumber still at 7.
        GameManager.LevelNumber = GameManager.CurrentLevel;
        GameStartedEvent.Invoke();
        // Input opens only in a level being played, so the level reads Playing from its own unlock on.
        state = LevelState.Playing;
        InputController.ResumePlay();
        CoinManager.ResetLevelEarning();
        if (LiveOpsSystem.IsInitialized && LiveOpsSystem.Get<BalancyService>().Profile is { } profile)
            profile.GeneralInfo.Level = GameManager.CurrentLevel;
        if (board == null) return;
        int lastSeen = board.GetLastSeenLevel();
        int current = GameManager.CurrentLevel;
        // A last seen level of -1 also differs from the current one, so that start sends both
        // reports; 6 then 7 sends only the level start, and 7 then 7 sends neither.
        if (lastSeen == -1) CorvinaAnalyticsManager.MissionStarted(new MainBoardEventArgs(current, board.type.ToString()));
        if (lastSeen != current)
        {
            EconomyAnalytics.CardLevelStarted(current);
            AppAnalyticsSdk.NewProgressionEvent(ProgressionStatus.Start, "Level" + GameManager.LevelNumber, CoinManager.CoinBalance);
        }
        board.SetLastSeenLevel(current);
    }

    private void EnterWon()
    {
        InputController.LockInput();
        // The attempt and deal counts must be read before ResetLevelStats, which sets attempts
        // back to 1 and clears the deals.
        AnalyticsMilestones.LevelComplete(GameManager.LevelNumber, GetAttemptCount(), CoinManager.CoinBalance, Dealer.GetNoOfDeals());
        remainingMovesLeft = board != null ? board.RemainingMoves : 0;
        ResetLevelStats();
        GameWonEvent.Invoke();
        Invoke(nameof(GameWonFeedback), 0.3f);
        if (GameManager.LevelNumber % 2 == 0) Invoke(nameof(TryRequestReview), 1f);
    }

    private void EnterLost()
    {
        // Raised before the counters below are cleared, so handlers still see the lost level's
        // numbers. Attempts are kept, unlike on a win.
        GameLostEvent.Invoke();
        board?.ResetMoveCount();
        InputController.LockInput();
        GameManager.ResetNoOfCardsCollected(-1);
        Dealer.ResetNoOfDeals();
    }

    /// <summary>The win's sound, haptic and confetti.</summary>
    public void GameWonFeedback()
    {
        SoundManager.Instance?.PlaySingleAudioShot(SoundManager.Instance.Clips.completeLevel, 0.22f);
        Foldway.Sdk.Haptics.Haptics.Success();
        if (confettiPrefab == null || confettiPos == null) return;
        confettiPrefab.SetActive(true);
        var confetti = Instantiate(confettiPrefab, confettiPos.Position, System.Numerics.Quaternion.Identity, confettiPos);
        confetti.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
    }

    /// <summary>Asks for the app store's review flow.</summary>
    public void TryRequestReview() => ReviewHandler.RequestReview();
}
