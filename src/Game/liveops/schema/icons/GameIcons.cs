namespace Balancy.Models.RemoteIcons;

/// <summary>A remote icon set and the key the game files it under.</summary>
public class GameIcons : BaseModel
{
    public string? unnyIdIcons;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public IconPlacements? Icons => DataEditor.GetModelByUnnyId<IconPlacements>(unnyIdIcons);

    /// <summary>The key of the icon set.</summary>
    public string Type = "";
}
