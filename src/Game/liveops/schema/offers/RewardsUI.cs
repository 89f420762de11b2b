namespace Balancy.Models;

/// <summary>Per-item overrides of how rewards are shown.</summary>
public class RewardsUI : BaseModel
{
    public List<Shop.ItemUI> UI = new();
}
