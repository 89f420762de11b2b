/*
 * Holds image ids and localisation keys, not sprites or display text; each field is null until
 * set.
 */
using Balancy.Localization;

namespace Balancy.Models.Shop;

/// <summary>The shop window's looks.</summary>
public class ShopUISettings : BaseModel
{
    public UnnyObject? HeaderBackground;

    public UnnyObject? SectionBackground;

    public LocalizedString? OffersSectionTitle;

    public LocalizedString? ShopTitle;
}
