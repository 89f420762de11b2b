using Foldway.Engine;

namespace Foldway;

public partial class DealButton
{
    // Measuring the board builds a colour count; twice a second is soon enough for a hint that waits 5 s.
    private const float HelperCheckInterval = 0.5f;
    private float nextHelperCheckTime;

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

    // Only the first levels get the hint; a selection, a move reward or a deal restarts the quiet spell.
    private void UpdateHelper()
    {
        if (GameManager.CurrentLevel > helperLevel || Time.TimeNow < nextHelperCheckTime) return;
        nextHelperCheckTime = Time.TimeNow + HelperCheckInterval;
        TryShowHelper();
    }

    private void MoveMade() => lastHelperViolationTime = Time.TimeNow;
}
