/*
 * Holds plain data that OfferCO.PopupUI looks up by id on every read; it extends BaseModel, not
 * ViewUI, so it has no RewardsUI overrides.
 */
namespace Balancy.Models.Offers;

/// <summary>The popup look of a chained offer.</summary>
public class COPopupUI : BaseModel
{
    public UnnyObject? ActiveSlotBackground;

    public UnnyObject? ActiveSlotButton;

    public UnnyObject? Arrow;

    public string Name = "";

    public UnnyAsset? Asset;

    public UnnyObject? PopupBackground;

    public UnnyObject? HeaderForeground;

    public UnnyObject? HeaderBackground;

    public UnnyObject? InactiveSlotBackground;

    public UnnyObject? InactiveSlotButton;
}
