
namespace Balancy.Models.RemoteIcons;

/// <summary>One remotely sent icon set: the icons filed under one key of the tuning's icon map.</summary>
public class IconPlacements
{
    /// <summary>The icons of the set.</summary>
    public List<GameIcon> Icons = new();
}

/// <summary>A named icon of a remote icon set.</summary>
public class GameIcon
{
    /// <summary>The name the game looks the icon up by.</summary>
    public string Name = "";

    /// <summary>The picture, once loaded.</summary>
    public Sprite? Icon;
}
