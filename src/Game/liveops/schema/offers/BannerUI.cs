namespace Balancy.Models.Offers;

/// <summary>The banner look of an offer.</summary>
public class BannerUI : ViewUI
{
}
