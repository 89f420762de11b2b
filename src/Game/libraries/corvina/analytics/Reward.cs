using Foldway.Sdk.Analytics;

namespace CorvinaStudios.Suite.Analytics;

/// <summary>A reward reported with a mission or level event.</summary>
[Serializable]
public class Reward : IAnalyticsPayload
{
    /// <summary>The reward's name; none when built from a product.</summary>
    public string? rewardName;
    /// <summary>What the reward holds.</summary>
    public Product rewardProducts;

    /// <summary>Wraps a product, with no name.</summary>
    public Reward(Product product) => rewardProducts = product;

    /// <summary>A named reward holding one item.</summary>
    public Reward(string name, string type, int amount)
    {
        rewardName = name;
        rewardProducts = new Product();
        rewardProducts.AddItem(name, type, amount);
    }

    /// <summary>The reward as the event log holds it: its name and its products.</summary>
    public void WriteTo(AnalyticsFields fields)
    {
        fields.Add("rewardName", rewardName);
        fields.Add("rewardProducts", rewardProducts);
    }
}
