using System.Collections;
using System.Globalization;
using Balancy.Models;
using Balancy.Models.BattlePass;
using Balancy.Models.Economy;
using Balancy.Models.Items;
using Balancy.Models.Leagues;
using Balancy.Models.SmartObjects;

namespace Balancy;

/// <summary>
/// The ranges of the content's prices and rewards, checked as each record is read: a price asks at least one of
/// something where nothing would give the thing away (the first collector and the first board are free by design, and
/// a plain cost left out of a record reads as nothing), and a reward gives nothing negative and at most
/// <see cref="MostRewardCount"/>. The ranges belong to the fields that declare them, so a record kind inherits its base's.
/// </summary>
internal static class ContentValueRanges
{
    /// <summary>The most of one item a content reward gives; the largest shipped reward is 1,000,000 coins.</summary>
    public const int MostRewardCount = 100_000_000;

    /// <summary>The most coins one collected card earns, or adds per collector level; the shipped board earns 10 a card.</summary>
    public const int MostRewardPerCard = 100_000;

    /// <summary>The least a price asks where asking nothing would give the thing away.</summary>
    public const int LeastPrice = 1;

    /// <summary>The most a price asks; the dearest shipped board costs 256,000,000 coins.</summary>
    public const int MostPrice = 1_000_000_000;

    /// <summary>
    /// The least a store product's listed price in real money; the store charges its own price, so a product listed
    /// without one (0) still sells at the store's price. The shipped ones list 0.99 to 19.99.
    /// </summary>
    public const double LeastProductPrice = 0;

    /// <summary>The most a store product's listed price in real money.</summary>
    public const double MostProductPrice = 1_000;

    private static readonly ContentRange RewardRange = new("a reward", 0, MostRewardCount);
    private static readonly ContentRange RewardPerCardRange = new("a reward per card", 0, MostRewardPerCard);
    private static readonly ContentRange PriceRange = new("a price", LeastPrice, MostPrice);
    private static readonly ContentRange FreeablePriceRange = new("a price", 0, MostPrice);
    private static readonly ContentRange ProductPriceRange = new("a product price", LeastProductPrice, MostProductPrice);

    private static readonly Dictionary<(Type Owner, string Field), ContentRange> Ranges = new()
    {
        [(typeof(StoreItem), nameof(StoreItem.Price))] = PriceRange,
        [(typeof(StoreItem), nameof(StoreItem.Reward))] = RewardRange,
        [(typeof(Product), nameof(Product.Price))] = ProductPriceRange,
        [(typeof(BoardEconomy), nameof(BoardEconomy.BoardPriceProgression))] = FreeablePriceRange,
        [(typeof(BoardEconomy), nameof(BoardEconomy.BaseSoftCurrencyAmount))] = RewardPerCardRange,
        [(typeof(BoardEconomy), nameof(BoardEconomy.BaseCurrencyThresholdEarningDelta))] = RewardPerCardRange,
        [(typeof(BoardEconomy), nameof(BoardEconomy.BoardEarningMultiplier))] = RewardPerCardRange,
        [(typeof(CollectorUnlockData), nameof(CollectorUnlockData.Prices))] = FreeablePriceRange,
        [(typeof(CollectorUpgradeData), nameof(CollectorUpgradeData.UpgradePrice))] = PriceRange,
        [(typeof(SlotUnlockData), nameof(SlotUnlockData.Tiers))] = PriceRange,
        [(typeof(IngameBoostersData), nameof(IngameBoostersData.Price))] = PriceRange,
        [(typeof(ChestRewardData), nameof(ChestRewardData.Price))] = PriceRange,
        [(typeof(ChestRewardData), nameof(ChestRewardData.Reward))] = RewardRange,
        [(typeof(CollectorEarningsData), nameof(CollectorEarningsData.Earnings))] = RewardRange,
        [(typeof(DeckProgressionData), nameof(DeckProgressionData.Reward))] = RewardRange,
        [(typeof(DailyRewardData), nameof(DailyRewardData.Reward))] = RewardRange,
        [(typeof(LoteryWheelData), nameof(LoteryWheelData.Reward))] = RewardRange,
        [(typeof(GiftRewardData), nameof(GiftRewardData.Reward))] = RewardRange,
        [(typeof(LevelProgression), nameof(LevelProgression.PostLevelReward))] = RewardRange,
        [(typeof(DailyChallenge), nameof(DailyChallenge.Reward))] = RewardRange,
        [(typeof(JourneyChallenges), nameof(JourneyChallenges.AdmissionCost))] = PriceRange,
        [(typeof(JourneyChallenges), nameof(JourneyChallenges.Reward))] = RewardRange,
        [(typeof(JourneyChallengeMilestone), nameof(JourneyChallengeMilestone.Reward))] = RewardRange,
        [(typeof(JourneyChallengeConfig), nameof(JourneyChallengeConfig.ChallengeUnlockCost))] = FreeablePriceRange,
        [(typeof(EventMilestones), nameof(EventMilestones.Reward))] = RewardRange,
        [(typeof(BattlePassTiers), nameof(BattlePassTiers.Cost))] = FreeablePriceRange,
        [(typeof(BattlePassTiers), nameof(BattlePassTiers.FreeTier))] = RewardRange,
        [(typeof(BattlePassTiers), nameof(BattlePassTiers.PremiumTier))] = RewardRange,
        [(typeof(LeagueRewardEntry), nameof(LeagueRewardEntry.Amount))] = RewardRange,
    };

    /// <summary>
    /// The first price or reward of <paramref name="record"/> outside its range: the field's path, the value and the
    /// range; false when every one holds.
    /// </summary>
    public static bool TryFindOutside(BaseModel record, out string field, out string value, out ContentRange range)
    {
        foreach (var info in ContentRecordShape.Of(record.GetType()).Fields)
        {
            if (info.DeclaringType is not { } owner || !Ranges.TryGetValue((owner, info.Name), out range)) continue;
            if (FindOutside(info.GetValue(record), info.Name, range, out field, out value)) return true;
        }
        (field, value, range) = ("", "", default);
        return false;
    }

    private static bool FindOutside(object? held, string path, ContentRange range, out string field, out string value)
    {
        switch (held)
        {
            case int number when !range.Holds(number):
                return Found(path, number, out field, out value);
            case float number when !range.Holds(number):
                return Found(path, number, out field, out value);
            case Reward reward:
                return FindOutside(reward.Items, path, range, out field, out value);
            case Price price:
                return FindOutside(price.Items, path, range, out field, out value);
            case IList list:
                for (var i = 0; i < list.Count; i++)
                {
                    if (FindOutside(list[i], $"{path}[{i}]", range, out field, out value)) return true;
                }
                break;
        }
        (field, value) = ("", "");
        return false;
    }

    private static bool FindOutside(ItemWithAmount[] items, string path, ContentRange range, out string field, out string value)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is { } item && !range.Holds(item.count))
                return Found($"{path}.{nameof(Reward.Items)}[{i}].{nameof(ItemWithAmount.count)}", item.count, out field, out value);
        }
        (field, value) = ("", "");
        return false;
    }

    private static bool Found(string path, IFormattable number, out string field, out string value)
    {
        field = path;
        value = number.ToString(null, CultureInfo.InvariantCulture);
        return true;
    }
}
