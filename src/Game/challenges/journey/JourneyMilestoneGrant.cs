using Analytics;
using Foldway.Economy;
using Foldway.Engine.UI;
using Nimbra.Core;
using Nimbra.Core.UI;

namespace Foldway.Challenges.Journey;

/// <summary>
/// A claimed star milestone's currency rewards from the moment it is marked claimed until the player collects them:
/// opened as pending credits in the mark's commit, so a kill before the collect still credits them at the next start.
/// The reward panel only shows them; its collect tap credits them, as the panel's own tiles would have, and so does
/// whatever takes the panel or the bar away first.
/// </summary>
internal sealed class JourneyMilestoneGrant
{
    private readonly List<PendingCredit> open = [];
    private readonly RewardPanelUI panel;
    private readonly string source;

    /// <summary>Opens the credits of <paramref name="rewards"/> shown in <paramref name="shownIn"/>; made inside the batch that marks the milestone claimed.</summary>
    public JourneyMilestoneGrant(RewardGroup rewards, RewardPanelUI shownIn, string sourceLocation)
    {
        panel = shownIn;
        source = sourceLocation;
        foreach (var reward in rewards.GetRewards())
        {
            if (reward.rewardType == Reward.Type.Currency && reward.amount > 0) open.Add(CoinManager.OpenCredit(reward.amount, reward.currency, "journey milestone"));
        }
        panel.claimButtonObject?.GetComponent<Button>()?.OnClick.AddListener(Collect);
    }

    /// <summary>Whether the panel went away (closed or destroyed), collected or not.</summary>
    public bool PanelGone => panel == null || !panel.GameObject.ActiveInHierarchy;

    /// <summary>Credits every held reward at once; later calls do nothing.</summary>
    public void Settle() => Credit(false);

    // The panel's collect also reports the earning, as its tiles did; a panel gone uncollected credits quietly.
    private void Collect() => Credit(true);

    private void Credit(bool collected)
    {
        if (open.Count == 0) return;
        using var batch = Prefs.Batch();
        foreach (var credit in open)
        {
            var units = credit.Outstanding;
            credit.Settle();
            if (collected) CorvinaAnalyticsManager.Economy(new EED(source).Earn(credit.Currency, (int)units));
        }
        open.Clear();
    }
}
