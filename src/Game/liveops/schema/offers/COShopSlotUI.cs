namespace Balancy.Models.Offers;

/// <summary>The shop-slot look of a chained offer.</summary>
public class COShopSlotUI : BaseModel
{
    public UnnyObject? Foreground;

    public string Name = "";

    public UnnyAsset? Asset;

    public UnnyObject? Button;

    public UnnyObject? Background;
}
