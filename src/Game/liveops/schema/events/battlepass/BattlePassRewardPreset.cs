namespace Balancy.Models.BattlePass;

/// <summary>A set of battle-pass tiers.</summary>
public class BattlePassRewardPreset : BaseModel
{
    public List<string>? unnyIdTiers;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public BattlePassTiers?[] Tiers => DataEditor.GetModelsByUnnyId<BattlePassTiers>(unnyIdTiers);

    public string Name = "";
}
