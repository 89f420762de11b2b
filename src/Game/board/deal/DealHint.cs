using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Board.Deal;

/// <summary>The hint over the deal button in the first levels: shown after a quiet spell when the board holds no big same-colour pile.</summary>
internal sealed class DealHint(DealButton owner)
{
    private const int HintSameColorLimit = 10;

    // Measuring the board builds a colour count, so it is done once per quiet spell: only the player's own taps
    // (and the payouts that follow them within the spell) change the board.
    private float helperTriedAfter = float.NaN;

    /// <summary>The button this works for.</summary>
    public DealButton Owner { get; } = owner;

    /// <summary>
    /// Shows the hint after a quiet spell when no tutorial step runs and the board holds no big same-colour pile;
    /// up to <see cref="DealButton.helperLevel"/> the board is measured again first.
    /// </summary>
    public void TryShowHelper()
    {
        var button = Owner;
        var helper = button.helper;
        if (helper == null || helper.ActiveSelf || button.timeSinceLastHelperViolation < button.helperWaitDuration) return;
        // Without a tutorial the "any step active" gate answers yes; only a step that really runs keeps the hint away.
        if (TutorialHelpers.GetActiveStepIndex >= 0) return;
        if (GameManager.CurrentLevel <= button.helperLevel && LevelManager.Instance?.board is { } board)
            button.maxSameColorCardCount = board.GetMaxSameColorCardCount();
        if (button.maxSameColorCardCount < HintSameColorLimit) helper.SetActive(true);
    }

    /// <summary>One frame: only the first levels get the hint; a selection, a move reward or a deal starts a new quiet spell.</summary>
    public void Tick()
    {
        var button = Owner;
        if (GameManager.CurrentLevel > button.helperLevel || helperTriedAfter == button.lastHelperViolationTime) return;
        if (button.timeSinceLastHelperViolation < button.helperWaitDuration) return;
        helperTriedAfter = button.lastHelperViolationTime;
        TryShowHelper();
    }
}
