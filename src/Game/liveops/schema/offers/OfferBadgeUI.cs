using Balancy.Localization;

namespace Balancy.Models;

/// <summary>The badge of an offer.</summary>
public class OfferBadgeUI : BaseModel
{
    public LocalizedString? SubTitle;

    public UnnyObject? Background;

    public LocalizedString? Title;
}
