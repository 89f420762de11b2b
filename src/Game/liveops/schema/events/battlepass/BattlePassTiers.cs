/*
 * Gives one cost two separately nullable rewards; BattlePassRewardPreset resolves tiers in its id
 * list's order.
 */
using Balancy.Models.SmartObjects;

namespace Balancy.Models.BattlePass;

/// <summary>One battle-pass tier.</summary>
public class BattlePassTiers : BaseModel
{
    public int Cost;

    public Reward? FreeTier;

    public Reward? PremiumTier;
}
