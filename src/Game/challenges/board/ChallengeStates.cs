/*
 * Carries out the state changes ChallengeManager.SetState asks for: Enter picks the routine for
 * the new state, which runs sounds, events, journey records and analytics. Play, Win and Lose
 * store the new state last, so listeners they call still read the previous one. Leave is called as
 * the board is destroyed.
 */
using Foldway.Audio;
using Foldway.Challenges.Journey;
using Foldway.Flow;

namespace Foldway.Challenges.Board;

/// <summary>The effects of each state a challenge enters, in their order.</summary>
internal static class ChallengeStates
{
    /// <inheritdoc cref="ChallengeManager.SetState"/>
    public static void Enter(ChallengeManager board, ChallengeManager.State next)
    {
        // Entering the current state again would repeat its effects, such as counting another
        // attempt or paying the reward twice.
        if (next == board.state) return;
        switch (next)
        {
            case ChallengeManager.State.Playing: Play(board); break;
            case ChallengeManager.State.Won: Win(board); break;
            case ChallengeManager.State.Lost: Lose(board); break;
            default: board.state = next; break;
        }
    }

    /// <summary>The board left while playing abandons its mission.</summary>
    public static void Leave(ChallengeManager board)
    {
        // A lost challenge was already reported as failed and one in Intro has not started, so
        // neither counts as abandoned.
        if (board.state == ChallengeManager.State.Playing) ChallengeMissionAnalytics.Abandoned(Number(board));
    }

    private static int Number(ChallengeManager board) => board.challenge?.Index ?? GameManager.Session.ActiveChallengeIndex;

    private static void Play(ChallengeManager board)
    {
        board.ChallengeStartedEvent.Invoke();
        int number = Number(board);
        // The attempt is counted before the report, because the mission reads the attempts as it
        // is sent.
        JourneyManager.Instance?.IncrementAttempts(number);
        ChallengeMissionAnalytics.Started(board, number);
        board.state = ChallengeManager.State.Playing;
    }

    private static void Win(ChallengeManager board)
    {
        board.BlastConfetti();
        // Stars come before the reward, which depends on them: 3 of 4 colours sorted give 2 stars,
        // and a reward of 50 then pays 50 × 2 / 3, rounded up to 34.
        board.CalculateScore();
        board.CalculateRewardAmount();
        int number = Number(board);
        // The reward step's card energy, the stars and the next challenge are one commit.
        using (Prefs.Batch())
        {
            ChallengeMissionAnalytics.Completed(board, number);
            JourneyManager.Instance?.CompleteChallenge(number, board.score);
            GameManager.IncrementCurrentChallengeIndex(number);
        }
        ChallengeManager.ChallengeCompleteEvent.Invoke();
        board.ChallengeWonEvent.Invoke();
        if (SoundManager.Instance is { } sound) sound.PlaySingleAudioShot(sound.Clips.success, 0.3f);
        ChallengeMissionAnalytics.Won(board, number);
        board.state = ChallengeManager.State.Won;
    }

    private static void Lose(ChallengeManager board)
    {
        // A win is final: a late loss must not raise the lost event or report a failure.
        if (board.state == ChallengeManager.State.Won) return;
        if (SoundManager.Instance is { } sound) sound.PlaySingleAudioShot(sound.Clips.fail, 0.3f);
        board.ChallengeLostEvent.Invoke();
        ChallengeMissionAnalytics.Failed(Number(board));
        board.state = ChallengeManager.State.Lost;
    }
}
