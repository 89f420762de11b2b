namespace Balancy.Models.Offers;

/// <summary>Where offer banners are shown.</summary>
public class OfferBannerSettings : BaseModel
{
    public List<string>? unnyIdEventPlacements;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public EventPlacement?[] EventPlacements => DataEditor.GetModelsByUnnyId<EventPlacement>(unnyIdEventPlacements);
}
