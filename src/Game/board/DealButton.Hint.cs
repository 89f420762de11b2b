using Foldway.Engine;

namespace Foldway;

public partial class DealButton
{
    /// <summary>
    /// Shows the hint after a quiet spell when no tutorial step runs and the board holds no big same-colour pile;
    /// up to <see cref="helperLevel"/> the board is measured again first.
    /// </summary>
    public void TryShowHelper()
    {
        if (helper == null || helper.ActiveSelf || timeSinceLastHelperViolation < helperWaitDuration) return;
        if (TutorialHelpers.IsAnyStepActive) return;
        if (GameManager.CurrentLevel <= helperLevel && LevelManager.Instance?.board is { } board)
            maxSameColorCardCount = board.GetMaxSameColorCardCount();
        if (maxSameColorCardCount < HintSameColorLimit) helper.SetActive(true);
    }

    /// <summary>Hides the hint.</summary>
    public void HideHelper() => helper?.SetActive(false);
}
