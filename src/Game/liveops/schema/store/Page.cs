using Balancy.Localization;

namespace Balancy.Models.LiveOps.Store;

/// <summary>A page (section) of the default store.</summary>
public class Page : BaseModel
{
    public LocalizedString? Name;

    /// <summary>The page's slots, in order.</summary>
    public List<string>? unnyIdSlots;

    /// <summary>The page's slots, in order, resolved in order on every read (null where no record has the id).</summary>
    public Slot?[] Slots => DataEditor.GetModelsByUnnyId<Slot>(unnyIdSlots);
}
