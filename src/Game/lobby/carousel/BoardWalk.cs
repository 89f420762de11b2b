using System.Collections;
using Foldway.Screens;

namespace Foldway.Lobby.Carousel;

/// <summary>
/// A timed walk of the carousel to a board: 0.75 s, then one card per step, 0.15 s, the optional restore of the
/// lobby, and the completion action. A target out of range completes at once.
/// </summary>
public static class BoardWalk
{
    private static readonly WaitForSeconds Lead = new(0.75f);
    private static readonly WaitForSeconds Settle = new(0.15f);
    private static readonly WaitForSeconds BeforeRestore = new(0.3f);
    private static readonly WaitForSeconds AfterRestore = new(0.4f);

    /// <summary>The walk's routine, run on the carousel.</summary>
    public static IEnumerator Run(UIStageController carousel, int targetIndex, float stepDuration, Action? onComplete, bool playRestoreAnimation, bool playIsolationAnimation)
    {
        if (!carousel.IsValidIndex(targetIndex))
        {
            onComplete?.Invoke();
            yield break;
        }
        carousel.BeginWalk();
        var current = carousel.ShownIndex;
        var step = current < targetIndex ? 1 : -1;
        if (playIsolationAnimation) MainMenuManager.Instance?.PlayBoardIsolationAnimation();
        yield return Lead;
        var stepWait = new WaitForSeconds(stepDuration);
        while (current != targetIndex)
        {
            current += step;
            carousel.UpdateActiveBoard(current);
            yield return stepWait;
        }
        yield return Settle;
        if (playRestoreAnimation)
        {
            yield return BeforeRestore;
            MainMenuManager.Instance?.PlayRestoreUIAnimation();
            yield return AfterRestore;
        }
        carousel.EndWalk();
        onComplete?.Invoke();
        yield return null;
    }
}
