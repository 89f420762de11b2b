using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Board.Deal;

public partial class DealButton
{
    // Measuring the board builds a colour count, so it is done once per quiet spell: only the player's own taps
    // (and the payouts that follow them within the spell) change the board.
    private float helperTriedAfter = float.NaN;

    /// <summary>
    /// Shows the hint after a quiet spell when no tutorial step runs and the board holds no big same-colour pile;
    /// up to <see cref="helperLevel"/> the board is measured again first.
    /// </summary>
    public void TryShowHelper()
    {
        if (helper == null || helper.ActiveSelf || timeSinceLastHelperViolation < helperWaitDuration) return;
        // Without a tutorial the "any step active" gate answers yes; only a step that really runs keeps the hint away.
        if (TutorialHelpers.GetActiveStepIndex >= 0) return;
        if (GameManager.CurrentLevel <= helperLevel && LevelManager.Instance?.board is { } board)
            maxSameColorCardCount = board.GetMaxSameColorCardCount();
        if (maxSameColorCardCount < HintSameColorLimit) helper.SetActive(true);
    }

    /// <summary>Hides the hint.</summary>
    public void HideHelper() => helper?.SetActive(false);

    // Only the first levels get the hint; a selection, a move reward or a deal starts a new quiet spell.
    private void UpdateHelper()
    {
        if (GameManager.CurrentLevel > helperLevel || helperTriedAfter == lastHelperViolationTime) return;
        if (timeSinceLastHelperViolation < helperWaitDuration) return;
        helperTriedAfter = lastHelperViolationTime;
        TryShowHelper();
    }

    private void MoveMade() => lastHelperViolationTime = Time.TimeNow;
}
