namespace Balancy.Models.BattlePass;

/// <summary>The templates and pictures of a battle pass.</summary>
public class BattlePassVisualPreset : BaseModel
{
    public UnnyAsset? Access;

    public UnnyObject? Currency;

    public UnnyAsset? Background;

    public UnnyAsset? Step;

    public string Name = "";
}
