using Balancy.Localization;

namespace Balancy.Models.Shop;

/// <summary>A per-item override of how a reward item is shown.</summary>
public class ItemUI
{
    public UnnyAsset? Asset;

    public LocalizedString? Text;

    public UnnyObject? Icon;

    public UnnyObject? Background;
}
