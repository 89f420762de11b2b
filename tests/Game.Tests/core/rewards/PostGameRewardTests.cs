/*
 * Covers the button that pays out the reward for a finished level, from content data to credited
 * balance. The constructor sets up an inventory with two known items and turns the new economy on;
 * RewardIs then loads the content that names the granted items, and Button builds the component
 * under test. A test calls RewardIs before Button, so that the component starts with the reward
 * already in place. GameEconomyData, InputController and CoinManager hold static state that the
 * tests read or write directly.
 */
using Balancy;
using Foldway.Board;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.Scenes;
using Foldway.Sdk.LiveOps;
using Models.Data;
using UI_Scripts;

namespace Foldway.Game.Tests.Core.Rewards;

[Collection("Game")]
public class PostGameRewardTests : IDisposable
{
    private readonly RewardStage stage = new();
    private readonly GameInventoryManager inventory;

    public PostGameRewardTests()
    {
        var root = new GameObject("GameManager");
        inventory = root.AddComponent<GameInventoryManager>();
        root.AddComponent<GameManager>().inventoryManager = inventory;
        // The stored amount, 1234, differs from the counts granted in the tests, so a reward
        // showing 1234 would mean the inventory's own amount was used instead of the granted
        // count.
        inventory.ItemsData["coins"] = new GameInventoryManager.ItemData { Item = GameItemType.Coin, Amount = 1234, Icon = "coin" };
        inventory.ItemsData["energy"] = new GameInventoryManager.ItemData { Item = GameItemType.Card, Amount = 50, Icon = "card" };
        GameEconomyData.IsUseNewEconomy = true;
        new GameObject("InputController").AddComponent<InputController>();
        stage.Host.Step();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Builds a small content set in which economy row "1" points to progression "2", whose
    /// PostLevelReward lists the items. For ("coins", 250) the list holds one entry with unnyIdItem
    /// "coins" and count 250; with no arguments it is an empty array, which is the empty reward
    /// case.
    /// </summary>
    private static void RewardIs(params (string Id, int Count)[] items)
    {
        var granted = string.Join(", ", items.Select(i => $$"""{ "unnyIdItem": "{{i.Id}}", "count": {{i.Count}} }"""));
        DataEditor.Load(ContentSet.Parse($$"""
            {
              "Items.MyItems": [ { "unnyId": "coins" }, { "unnyId": "energy" } ],
              "Economy.LevelProgressions": [ { "unnyId": "2", "PostLevelReward": { "Items": [ {{granted}} ] } } ],
              "Economy.EconomyData": [ { "unnyId": "1", "unnyIdProgression": "2", "UseNewEconomy": true } ]
            }
            """));
        // GameEconomyData keeps its own reference to the economy row, so it is set again after the
        // load to point at the new content.
        GameEconomyData.EconomyData = DataEditor.Economy.EconomyData.Get();
    }

    private PostGameReward Button()
    {
        var button = UiBuilder.Button("PostGameReward", stage.Screens.popupParent!, new System.Numerics.Vector2(0.5f), new System.Numerics.Vector2(0f, -400f), new System.Numerics.Vector2(400f, 150f), "Claim");
        var label = button.GetComponentInChildren<Text>()!;
        // The object is switched off while the component is added and wired, so claim and
        // rewardAmount are already set when it becomes active.
        button.GameObject.SetActive(false);
        var reward = button.GameObject.AddComponent<PostGameReward>();
        reward.claim = button;
        reward.rewardAmount = label;
        button.GameObject.SetActive(true);
        return reward;
    }

    [Fact]
    public void The_reward_is_a_copy_holding_the_count_and_the_shared_inventory_entry_is_left_alone()
    {
        RewardIs(("coins", 250), ("energy", 10));
        var reward = Button();
        var item = reward.GetReward()!;
        Assert.Equal((GameItemType.Coin, 250, "coin"), (item.Item, item.Amount, item.Icon));
        Assert.Equal(1234, inventory.ItemsData["coins"].Amount);
        Assert.NotSame(inventory.ItemsData["coins"], item);
        Assert.Equal("250", reward.rewardAmount!.Value);
    }

    /// <summary>
    /// Three separate causes of no reward: the new economy is off although "coins" is known, the
    /// reward list is empty (null id), and the id has no entry in ItemsData.
    /// </summary>
    [Theory]
    [InlineData(false, "coins")]
    [InlineData(true, null)]
    [InlineData(true, "unknown")]
    public void No_reward_under_the_legacy_economy_for_an_empty_reward_or_an_unknown_item(bool newEconomy, string? id)
    {
        GameEconomyData.IsUseNewEconomy = newEconomy;
        if (id is null) RewardIs();
        else RewardIs((id, 99));
        var reward = Button();
        Assert.Null(reward.GetReward());
        // With no reward there is no count to show, so the label keeps the text that Button gave
        // it.
        Assert.Equal("Claim", reward.rewardAmount!.Value);

        // Input is locked first so that the active state read after the click proves that claiming
        // unlocks it even when there is nothing to give.
        InputController.LockInput();
        stage.Host.ClickUi(reward.claim!);
        Assert.False(reward.claim!.GameObject.ActiveSelf);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
        stage.Host.RunSeconds(2f);
        Assert.Equal(0, CoinManager.CoinBalance);
    }

    [Fact]
    public void Claiming_flies_the_reward_to_its_counter_and_credits_it_as_it_lands()
    {
        RewardIs(("coins", 250));
        var reward = Button();
        stage.Host.ClickUi(reward.claim!);
        Assert.False(reward.claim!.GameObject.ActiveSelf);
        // At 0.3 seconds the coins are still in flight and the balance is 0; the credit comes on
        // landing, within the two seconds run after that.
        stage.Host.RunSeconds(0.3f);
        Assert.True(Foldway.Engine.Objects.Object.FindObjectsOfType<Image>().Count(i => i.Name == "FlyingCoin") > 0);
        Assert.Equal(0, CoinManager.CoinBalance);
        stage.Host.RunSeconds(2f);
        Assert.Equal(250, CoinManager.CoinBalance);
    }

    [Fact]
    public void A_card_energy_reward_is_credited_although_screen_flights_carry_no_card_energy()
    {
        RewardIs(("energy", 40));
        var reward = Button();
        // The card balance need not start at zero, so the test compares against its value before
        // the click.
        int before = CoinManager.CardBalance;
        stage.Host.ClickUi(reward.claim!);
        // No time is run after the click: with no flight to wait for, the 40 must be credited at
        // once.
        Assert.Equal(before + 40, CoinManager.CardBalance);
    }
}
