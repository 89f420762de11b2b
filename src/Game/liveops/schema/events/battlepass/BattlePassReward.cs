namespace Balancy.Models.BattlePass;

/// <summary>The battle pass's reward tiers.</summary>
public class BattlePassReward : EventRewardData
{
    public string? unnyIdRewards;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public BattlePassRewardPreset? Rewards => DataEditor.GetModelByUnnyId<BattlePassRewardPreset>(unnyIdRewards);
}
