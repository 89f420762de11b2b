using System.Text.Json.Serialization;

namespace Balancy.Models;

/// <summary>How an offer or slot is shown; each kind adds its own fields.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$type", UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(ViewUI), "ViewUI")]
[JsonDerivedType(typeof(Shop.ShopSlotUI), "ShopSlotUI")]
[JsonDerivedType(typeof(Offers.BannerUI), "BannerUI")]
[JsonDerivedType(typeof(Offers.TLOPopupUI), "TLOPopupUI")]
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
