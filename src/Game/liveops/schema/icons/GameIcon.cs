namespace Balancy.Models;

/// <summary>A named icon.</summary>
public class GameIcon : BaseModel
{
    /// <summary>The name the game looks the icon up by.</summary>
    public string Name = "";

    public UnnyObject? Icon;
}
