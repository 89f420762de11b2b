using Foldway.Economy;

namespace Nimbra.Core;

/// <summary>Rewards granted and shown together, in display order. Copies share the reward objects, not the list.</summary>
[Serializable]
public class RewardGroup
{
    /// <summary>The rewards in display order; never absent.</summary>
    public List<Reward> rewards = new();

    /// <summary>An empty group.</summary>
    public RewardGroup() { }

    /// <summary>A new list holding the same rewards as another group.</summary>
    public RewardGroup(RewardGroup other) : this(other.rewards) { }

    /// <summary>A new list holding the given rewards.</summary>
    public RewardGroup(List<Reward> list) => rewards = new List<Reward>(list);

    /// <summary>Number of rewards.</summary>
    public int GetRewardCount() => rewards.Count;

    /// <summary>The group's own list (not a copy).</summary>
    public List<Reward> GetRewards() => rewards;

    /// <summary>Appends an amount of a currency; never merges.</summary>
    public void Add(Currency currency, int amount) => rewards.Add(new Reward(currency, amount));

    /// <summary>Appends a special grant; its currency stays Coin.</summary>
    public void Add(Reward.Type type, int amount) => rewards.Add(new Reward(type, amount, Currency.Coin));

    /// <summary>Appends the given rewards by reference.</summary>
    public void Add(List<Reward> list) => rewards.AddRange(list);

    /// <summary>Adds to the first reward of the same currency, whatever its kind; appends a new one when none matches.</summary>
    public void SmartAdd(Currency currency, int amount)
    {
        foreach (var reward in rewards)
        {
            if (reward.currency != currency) continue;
            reward.IncreaseAmount(amount);
            return;
        }
        Add(currency, amount);
    }

    /// <summary>Sum of the amounts of every reward of a currency, whatever its kind.</summary>
    public int GetRewardAmount(Currency currency)
    {
        var total = 0;
        foreach (var reward in rewards)
            if (reward.currency == currency) total += reward.amount;
        return total;
    }

    /// <summary>The i-th reward, or a fresh empty coin reward (not stored) when i is out of range.</summary>
    public Reward GetReward(int i) => i >= 0 && i < rewards.Count ? rewards[i] : new Reward();
}
