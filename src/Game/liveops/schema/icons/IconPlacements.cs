namespace Balancy.Models.RemoteIcons;

/// <summary>The icons of one placement.</summary>
public class IconPlacements : BaseModel
{
    public List<string>? unnyIdIcons;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public GameIcon?[] Icons => DataEditor.GetModelsByUnnyId<GameIcon>(unnyIdIcons);

    public string Placement = "";
}
