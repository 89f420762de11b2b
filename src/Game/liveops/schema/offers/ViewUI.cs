namespace Balancy.Models;

/// <summary>How an offer or slot is shown; each kind adds its own fields and is named by "$type".</summary>
public class ViewUI : BaseModel
{
    public string? unnyIdRewardsUI;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public RewardsUI? RewardsUI => DataEditor.GetModelByUnnyId<RewardsUI>(unnyIdRewardsUI);

    public string Name = "";

    /// <summary>The view's template.</summary>
    public UnnyAsset? Asset;

    public UnnyObject? Background;

    public UnnyObject? Button;

    public UnnyObject? InnerBackground;

    public UnnyObject? CooldownBackground;
}
