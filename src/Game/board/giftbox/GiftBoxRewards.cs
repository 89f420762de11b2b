using Foldway.Board.Decks;
using Foldway.Board.Energy;
using Foldway.Economy;

namespace Foldway.Board.GiftBox;

/// <summary>
/// The sums of a gift box: a legacy gift of 5 % to 20 % of the price paid (gems and coins traded 1 to 400), how many
/// icons carry it, the card gift that fits under the energy maximum and the order of the three legacy gifts.
/// </summary>
public static class GiftBoxRewards
{
    private const int CoinsPerGem = 400;

    /// <summary>
    /// ceil(x × <paramref name="unlockPrice"/>) for x drawn from [0.05, 0.2], traded into gems (ceil of a 400th) when
    /// the price was coins and the gift gems, and into coins (× 400) when the price was gems and the gift coins.
    /// </summary>
    public static int CalculateRewardAmount(Currency unlockCurrency, int unlockPrice, DeckRewardChest.RewardTypes rewardType)
    {
        double gift = Math.Ceiling(Rng.Range(0.05f, 0.2f) * (double)unlockPrice);
        if (unlockCurrency == Currency.Coin && rewardType == DeckRewardChest.RewardTypes.Gem) gift = Math.Ceiling(gift / CoinsPerGem);
        else if (unlockCurrency == Currency.Gem && rewardType == DeckRewardChest.RewardTypes.Coin) gift *= CoinsPerGem;
        return (int)Math.Clamp(gift, 0d, int.MaxValue);
    }

    /// <summary>The card gift that fits: at most the room under the energy maximum, never below 0.</summary>
    public static int GetCorrectCardsAddCount(int count)
    {
        long room = (long)EnergyManager.maximumEnergy - CoinManager.CardBalance;
        return (int)Math.Clamp(Math.Min(count, room), 0L, int.MaxValue);
    }

    /// <summary>
    /// The icons of a currency gift of <paramref name="reward"/> and what each credits: the level clamped to [4, 10]
    /// for coins and [3, 5] for gems, never more icons than units, each worth reward / icons (at least 1).
    /// </summary>
    public static (int icons, int perIcon) Icons(Currency currency, int reward, int level)
    {
        if (reward <= 0) return (0, 0);
        int icons = currency == Currency.Gem ? Math.Clamp(level, 3, 5) : Math.Clamp(level, 4, 10);
        icons = Math.Min(icons, reward);
        return (icons, Math.Max(1, reward / icons));
    }

    /// <summary>A legacy card gift: 10, 15 or 20.</summary>
    public static int DrawCardGift() => 5 * Rng.Range(2, 5);

    /// <summary>Coin, gem and card in a random order, each of the six orders equally likely.</summary>
    public static List<DeckRewardChest.RewardTypes> DrawOrder()
    {
        var order = new List<DeckRewardChest.RewardTypes> { DeckRewardChest.RewardTypes.Coin, DeckRewardChest.RewardTypes.Gem, DeckRewardChest.RewardTypes.Card };
        for (int i = order.Count - 1; i > 0; i--)
        {
            int j = Rng.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        return order;
    }
}
