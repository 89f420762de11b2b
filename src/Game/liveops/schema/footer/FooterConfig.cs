namespace Balancy.Models;

/// <summary>The lobby footer's buttons.</summary>
public class FooterConfig : BaseModel
{
    public List<string>? unnyIdItems;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public FooterItem?[] Items => DataEditor.GetModelsByUnnyId<FooterItem>(unnyIdItems);
}
