/*
 * Holds plain data used by both chained and time-limited offers: OfferCO and OfferTLO each resolve
 * it by id through ButtonUI.
 */
using Balancy.Localization;

namespace Balancy.Models.Offers;

/// <summary>The lobby-button look of an offer.</summary>
public class OfferButtonUI : BaseModel
{
    public UnnyObject? Icon;

    public UnnyObject? Background;

    public string Name = "";

    public UnnyAsset? Asset;

    public UnnyObject? TimerBackground;

    public LocalizedString? TimerTitle;
}
