using Foldway.Engine.UI;
using Foldway.Rewards;
using Foldway.Screens;
using Nimbra.Core;
using Nimbra.Core.UI;

namespace Foldway.Events.Collection.Screens;

/// <summary>
/// A milestone's gift: its rewards were credited the moment it was tapped, so the reward popup that follows only shows
/// them, and its Claim flies their icons to the header's counters without crediting them again.
/// </summary>
public class MilestoneGiftPanel : GiftClaimPanel
{
    /// <inheritdoc />
    public override void StartShowRewardsSequence()
    {
        var popup = RewardPanelUI.Init(rewardGroup, false, null, sourceLocation, false);
        if (popup?.claimButtonObject?.GetComponent<Button>() is not { } claim) return;
        var shown = rewardGroup;
        var from = claim.Transform;
        claim.OnClick.AddListener(() => Fly(shown, from));
    }

    private static void Fly(RewardGroup rewards, Transform from)
    {
        if (MainMenuManager.Instance is not { coinUI: { } coins }) return;
        foreach (var reward in rewards.GetRewards())
            if (reward.rewardType == Reward.Type.Currency) coins.GenerateCoinsUI(from, reward.amount, reward.currency, true, false);
    }
}
