namespace Balancy.Models.Offers;

/// <summary>The popup look of a time-limited offer.</summary>
public class TLOPopupUI : ViewUI
{
    public UnnyObject? HeaderBackground;
}
