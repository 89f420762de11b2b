namespace Balancy.Models.SmartObjects;

/// <summary>A content reward: a list of items, each with a count.</summary>
public class Reward
{
    /// <summary>The items granted.</summary>
    public ItemWithAmount[] Items = [];
}
