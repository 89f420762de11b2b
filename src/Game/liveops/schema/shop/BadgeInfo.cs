using Balancy.Localization;

namespace Balancy.Models.Shop;

/// <summary>The badge of a kind of slot.</summary>
public class BadgeInfo : BaseModel
{
    public UnnyObject? Background;

    public LiveOps.Store.SlotType Type;

    public LocalizedString? Text;
}
