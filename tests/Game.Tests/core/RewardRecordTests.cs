/*
 * Checks the reward containers: a Reward holds a kind, a currency and an amount, a RewardGroup
 * lists rewards, and a RewardTrack lists groups by step. Two themes run through the tests. One is
 * sharing: groups and tracks copy lists but keep the same Reward objects, so a changed amount
 * shows up wherever that object is listed. The other is reading outside the range, which returns a
 * detached empty object instead of failing or growing the container. The last tests fix the JSON
 * form, whose field names and enum numbers saved data depends on.
 */
using Foldway.Economy;
using global::Nimbra.Core;
using NimbraReward = global::Nimbra.Core.Reward;

namespace Foldway.Game.Tests.Core;

[Collection("Game")]
public class RewardRecordTests
{
    [Fact]
    public void SmartAdd_merges_into_the_first_reward_of_the_currency_whatever_its_kind()
    {
        var group = new RewardGroup();
        // A reward added by kind alone gets Coin as its currency. That is why the later SmartAdd
        // of 3 coins lands on this entry and makes it 1 + 3 = 4 while its kind stays HourlyNoAds.
        group.Add(NimbraReward.Type.HourlyNoAds, 1);
        group.Add(Currency.Gem, 10);

        group.SmartAdd(Currency.Gem, 5);
        Assert.Equal(15, group.GetReward(1).Amount);

        group.SmartAdd(Currency.Coin, 3);
        Assert.Equal(NimbraReward.Type.HourlyNoAds, group.GetReward(0).RewardType);
        Assert.Equal(4, group.GetReward(0).Amount);

        // No reward of this currency exists yet, so SmartAdd appends a new one at the end.
        group.SmartAdd(Currency.Card, 7);
        Assert.Equal(3, group.GetRewardCount());
        Assert.Equal((Currency.Card, 7), group.GetReward(2).GetCurrencyAmountPair());
    }

    [Fact]
    public void Add_never_merges_and_special_grants_keep_coin()
    {
        var group = new RewardGroup();
        group.Add(Currency.Coin, 10);
        group.Add(Currency.Coin, 5);
        group.Add(NimbraReward.Type.PermanentNoAds, 1);
        Assert.Equal(3, group.GetRewardCount());
        Assert.Equal(Currency.Coin, group.GetReward(2).GetCurrency());
    }

    [Fact]
    public void GetRewardAmount_sums_every_reward_of_the_currency()
    {
        // The sum goes by currency and ignores the kind: 10 + 5 coins plus 4 from
        // HourlyUnlimitedDeal, which carries Coin by default, give 19.
        var group = new RewardGroup();
        group.Add(Currency.Coin, 10);
        group.Add(Currency.Gem, 2);
        group.Add(Currency.Coin, 5);
        group.Add(NimbraReward.Type.HourlyUnlimitedDeal, 4);
        Assert.Equal(19, group.GetRewardAmount(Currency.Coin));
        Assert.Equal(0, group.GetRewardAmount(Currency.Bomb));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(100)]
    public void Reading_past_the_group_gives_a_detached_empty_reward(int index)
    {
        // With two rewards the valid indexes are 0 and 1, so 2 is the first one past the end. The
        // 50 added to the returned reward must not reach the group.
        var group = new RewardGroup();
        group.Add(Currency.Gem, 2);
        group.Add(Currency.Card, 3);

        var reward = group.GetReward(index);
        reward.IncreaseAmount(50);

        Assert.Equal((NimbraReward.Type.Currency, Currency.Coin), (reward.RewardType, reward.GetCurrency()));
        Assert.Equal(2, group.GetRewardCount());
        Assert.Equal(0, group.GetRewardAmount(Currency.Coin));
    }

    [Fact]
    public void Copied_groups_share_rewards_but_not_lists()
    {
        var original = new RewardGroup();
        original.Add(Currency.Coin, 100);
        // The copy constructor and Add with a list both take over the existing Reward objects.
        // Adding 50 through the copy therefore turns 100 into 150 in all three groups, while the
        // gem goes into the copy's own list. Use the Reward copy constructor where amounts have to
        // be independent.
        var copy = new RewardGroup(original);
        var merged = new RewardGroup();
        merged.Add(original.GetRewards());

        copy.SmartAdd(Currency.Coin, 50);
        copy.Add(Currency.Gem, 1);

        Assert.Equal(150, original.GetReward(0).Amount);
        Assert.Equal(150, merged.GetReward(0).Amount);
        Assert.Equal(1, original.GetRewardCount());
        Assert.Same(original.GetRewards(), original.rewards);
    }

    [Fact]
    public void Reward_copy_constructor_detaches_the_amount()
    {
        var reward = new NimbraReward(NimbraReward.Type.HourlyNoAds, 6, Currency.NoAdsLimitedHours);
        var copy = new NimbraReward(reward);
        copy.IncreaseAmount(1);
        Assert.Equal(6, reward.Amount);
        Assert.Equal((NimbraReward.Type.HourlyNoAds, Currency.NoAdsLimitedHours, 7), (copy.RewardType, copy.GetCurrency(), copy.Amount));
    }

    /// <summary>
    /// The kind plays no part in the label: PermanentNoAds with Coin reads x1, and the infinity
    /// sign appears for the NoAds currency.
    /// </summary>
    [Theory]
    [InlineData(NimbraReward.Type.Currency, Currency.NoAdsLimitedHours, 12, "12 Hours")]
    [InlineData(NimbraReward.Type.Currency, Currency.NoAdsLimitedDays, 3, "3 Days")]
    [InlineData(NimbraReward.Type.Currency, Currency.NoAdsLimitedMinutes, 30, "30 Minutes")]
    [InlineData(NimbraReward.Type.Currency, Currency.NoAds, 1, "∞")]
    [InlineData(NimbraReward.Type.Currency, Currency.PremiumPass, 1, "Premium Pass")]
    [InlineData(NimbraReward.Type.Currency, Currency.Coin, 1500, "x1,500")]
    [InlineData(NimbraReward.Type.Currency, Currency.Gem, 1234567, "x1,234,567")]
    [InlineData(NimbraReward.Type.PermanentNoAds, Currency.Coin, 1, "x1")]
    [InlineData(NimbraReward.Type.HourlyNoAds, Currency.Coin, 24, "x24")]
    public void Label_follows_the_currency_not_the_kind(NimbraReward.Type type, Currency currency, int amount, string expected)
    {
        // A fixed culture keeps the thousands separator a comma wherever the tests run.
        using var culture = new CultureScope("en-US");
        var reward = new NimbraReward(type, amount, currency);
        Assert.Equal(expected, reward.AmountString);
        Assert.Equal(expected, reward.GetAmountString());
    }

    [Fact]
    public void Track_grows_on_writes_only()
    {
        var track = new RewardTrack(0);
        Assert.Equal(0, track.GetRewardGroup(0).GetRewardCount());
        Assert.Equal(0, track.GetStepCount());

        // Writing to step 5 of an empty track creates steps 0 to 5, and the ones before it stay
        // empty.
        track.AddRewardToStep(5, Currency.Gem, 10);
        Assert.Equal(6, track.GetStepCount());
        Assert.Equal(0, track.GetRewardGroup(4).GetRewardCount());
        Assert.Equal(10, track.GetRewardGroup(5).GetRewardAmount(Currency.Gem));

        // Step 9 does not exist, so this reward goes into a detached group and is lost. Use
        // AddRewardToStep to write to a step that may be missing.
        track.GetRewardGroup(9).Add(Currency.Coin, 1);
        Assert.Equal(6, track.GetStepCount());
    }

    [Fact]
    public void A_negative_step_drops_the_reward_and_the_track_stays()
    {
        // The two ways of adding differ on a negative step: a single reward is dropped silently,
        // while a whole group throws.
        var track = new RewardTrack(2);
        track.AddRewardToStep(-1, Currency.Coin, 100);
        Assert.Equal(2, track.GetStepCount());
        Assert.Equal(0, track.GetRewardGroup(0).GetRewardCount() + track.GetRewardGroup(1).GetRewardCount());
        Assert.Throws<ArgumentOutOfRangeException>(() => track.AddRewardGroupToStep(-1, new RewardGroup()));
    }

    [Fact]
    public void Adding_a_group_to_a_step_shares_its_rewards()
    {
        var group = new RewardGroup();
        group.Add(Currency.Bomb, 2);
        var track = new RewardTrack();
        // Step 2 makes the track three steps long, and AddReward then appends a fourth. The track
        // keeps a group of its own, but the reward in it is shared, so raising 2 by 3 shows as 5
        // there.
        track.AddRewardGroupToStep(2, group);
        track.AddReward(new RewardGroup());

        Assert.Equal(4, track.GetStepCount());
        group.GetReward(0).IncreaseAmount(3);
        Assert.Equal(5, track.GetRewardGroup(2).GetRewardAmount(Currency.Bomb));
        Assert.NotSame(group, track.GetRewardGroup(2));
    }

    [Fact]
    public void Authored_track_beyond_its_steps_gives_empty_groups()
    {
        var asset = new RewardTrackScriptableObject();
        asset.Track.AddRewardToStep(0, Currency.Coin, 250);
        Assert.Equal(250, asset.GetRewardGroup(0).GetRewardAmount(Currency.Coin));
        Assert.Equal(0, asset.GetRewardGroup(1).GetRewardCount());
    }

    [Fact]
    public void Stored_form_keeps_the_field_names_and_enum_numbers()
    {
        // Enums are stored as numbers, here 1 for HourlyNoAds and 14 for NoAdsLimitedHours.
        // Reordering either enum would change the meaning of rewards already saved.
        var group = new RewardGroup();
        group.Add(NimbraReward.Type.HourlyNoAds, 3);
        group.Add(Currency.NoAdsLimitedHours, 12);
        var track = new RewardTrack();
        track.AddReward(group);

        Assert.Equal("""{"rewardType":1,"currency":0,"amount":3}""", JsonRecord.ToJson(group.GetReward(0)));
        Assert.Equal("""{"rewardTrackSteps":[{"rewards":[{"rewardType":1,"currency":0,"amount":3},{"rewardType":0,"currency":14,"amount":12}]}]}""",
            JsonRecord.ToJson(track));

        // Missing fields fall back to Currency and Coin, the members numbered 0, and a group
        // without a list reads as empty rather than null.
        var read = JsonRecord.FromJson<NimbraReward>("""{"amount":40}""");
        Assert.Equal((NimbraReward.Type.Currency, Currency.Coin, 40), (read.RewardType, read.GetCurrency(), read.Amount));
        Assert.Empty(JsonRecord.FromJson<RewardGroup>("{}").GetRewards());
    }

    [Fact]
    public void Simple_item_has_no_targets_unless_given()
    {
        // A negative count is kept as given, neither rejected nor raised to zero.
        var item = new SimpleGameItem(GameItemType.Gem, -5);
        Assert.Equal((GameItemType.Gem, -5, (int?)null, ""), (item.Type, item.Count, item.Target, item.StringTarget));
    }
}
