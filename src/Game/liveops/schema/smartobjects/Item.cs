namespace Balancy.Models.SmartObjects;

/// <summary>A content item, known to the game's inventory by its content id.</summary>
public class Item
{
    /// <summary>The content id.</summary>
    public string Id = "";
}
