namespace Balancy.Models.Offers;

/// <summary>Where offer popups are shown and how often.</summary>
public class OfferPopupSettings : BaseModel
{
    public List<string>? unnyIdEventPlacements;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public PopupEventPlacement?[] EventPlacements => DataEditor.GetModelsByUnnyId<PopupEventPlacement>(unnyIdEventPlacements);
}
