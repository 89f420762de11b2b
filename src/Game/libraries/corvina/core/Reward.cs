namespace CorvinaStudios.Suite.Core;

/// <summary>An amount of one resource, named by its id.</summary>
[Serializable]
public class Reward
{
    /// <summary>The resource id.</summary>
    public string id = "";
    /// <summary>How much.</summary>
    public int amount;
}
