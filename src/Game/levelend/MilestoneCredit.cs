using Foldway.Economy;

namespace Foldway.LevelEnd;

/// <summary>
/// The level milestone's coins from the frame the level is won until the milestone bar shows them: the coins are
/// opened as a pending credit inside one <see cref="Prefs.Batch"/> with their paid mark, so both reach the store in one commit and a kill
/// still credits them at the next start. The bar takes the credit for its coin shower; whatever leaves the level end
/// first (Continue, the screen closed, the scene or the application ending) credits it at once.
/// </summary>
internal sealed class MilestoneCredit
{
    // The won level whose milestone was last paid, so a restart into the same level end pays it once.
    private const string PaidKey = "levelMilestonePaid";
    private const string Source = "level milestone";

    private PendingCredit? open;

    /// <summary>Pays the milestone that winning level <paramref name="won"/> reaches, once per won level.</summary>
    public void Earn(LevelMilestone? milestone, int won)
    {
        // Paid already, as its winning run was taken off: the coins held stay for the bar to show.
        if (Prefs.GetInt(PaidKey, -1) == won) return;
        Settle();
        if (milestone is not { Reward: > 0 } reached || !reached.IsReachedBy(won)) return;
        // The mark and the coins are one commit, whatever the wallet saves on the way.
        using (Prefs.Batch())
        {
            Prefs.SetInt(PaidKey, won);
            open = CoinManager.OpenCredit(reached.Reward, Currency.Coin, Source);
        }
    }

    /// <summary>Hands the earned coins to whoever shows them, who then owes them; none when nothing is held.</summary>
    public PendingCredit? Take()
    {
        var credit = open;
        open = null;
        return credit;
    }

    /// <summary>Credits the held coins at once.</summary>
    public void Settle() => Take()?.Settle();
}
