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
        if (next == board.state) return;
        switch (next)
        {
            case ChallengeManager.State.Playing: Play(board); break;
            case ChallengeManager.State.Won: Win(board); break;
            case ChallengeManager.State.Lost: Lose(board); break;
            default: board.state = next; break;
        }
    }

    private static int Number(ChallengeManager board) => board.challenge?.Index ?? GameManager.Session.ActiveChallengeIndex;

    private static void Play(ChallengeManager board)
    {
        board.ChallengeStartedEvent.Invoke();
        JourneyManager.Instance?.IncrementAttempts(Number(board));
        board.state = ChallengeManager.State.Playing;
    }

    private static void Win(ChallengeManager board)
    {
        board.BlastConfetti();
        board.CalculateScore();
        board.CalculateRewardAmount();
        int number = Number(board);
        JourneyManager.Instance?.CompleteChallenge(number, board.score);
        GameManager.IncrementCurrentChallengeIndex(number);
        ChallengeManager.ChallengeCompleteEvent.Invoke();
        board.ChallengeWonEvent.Invoke();
        if (SoundManager.Instance is { } sound) sound.PlaySingleAudioShot(sound.Clips.success, 0.3f);
        board.state = ChallengeManager.State.Won;
    }

    private static void Lose(ChallengeManager board)
    {
        if (board.state == ChallengeManager.State.Won) return;
        if (SoundManager.Instance is { } sound) sound.PlaySingleAudioShot(sound.Clips.fail, 0.3f);
        board.ChallengeLostEvent.Invoke();
        board.state = ChallengeManager.State.Lost;
    }
}
