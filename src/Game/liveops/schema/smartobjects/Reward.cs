namespace Balancy.Models.SmartObjects;

/// <summary>What is granted.</summary>
public class Reward
{
    /// <summary>The items granted.</summary>
    public ItemWithAmount[] Items = [];
}
