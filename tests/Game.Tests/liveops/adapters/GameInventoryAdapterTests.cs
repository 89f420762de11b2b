/*
 * Tests GameInventoryManager, which turns live-ops item ids into wallet changes and mirrors the
 * wallet's balances, and GameRewardManager, which pays out rewards through it. Both sides are
 * watched: CoinManager for the real balance, and the recorded change events for what the live-ops
 * code is told.
 */
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;
using Foldway.Economy;
using Foldway.LiveOps.Adapters;
using Foldway.Saves;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.Liveops.Adapters;

[Collection("Game")]
public class GameInventoryAdapterTests : IDisposable
{
    private readonly StoreBed bed = new(start: false);
    private readonly GameInventoryManager inventory;
    private readonly List<(string, int)> amounts = [];

    public GameInventoryAdapterTests()
    {
        inventory = new GameObject("Inventory").AddComponent<GameInventoryManager>();
        inventory.OnItemAmountChangedEvent += (id, amount) => amounts.Add((id, amount));
        // One frame lets the newly added component start up before a test uses it.
        bed.Host.RunFrames(1);
    }

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Adding_coins_credits_the_wallet_and_reports_the_new_amount_and_an_unlisted_id_does_nothing()
    {
        inventory.AddItem("101", 250);
        inventory.AddItem("999", 250);
        Assert.Equal(250, CoinManager.CoinBalance);
        Assert.Equal([("101", 250)], amounts);
    }

    [Theory]
    [InlineData("108", 1)]
    [InlineData("109", 0)]
    [InlineData("110", 0)]
    public void No_ads_items_never_touch_the_wallet_and_only_the_permanent_one_removes_ads(string id, int adsRemoved)
    {
        // Three are added, yet the stored mark is 1 at most: it is a flag and not a count.
        inventory.AddItem(id, 3);
        Assert.Equal((0, adsRemoved), (CoinManager.CoinBalance, Prefs.GetInt(PersistentKeys.adsRemoved)));
    }

    [Fact]
    public void Removing_more_than_the_wallet_holds_leaves_it_at_zero_and_the_mirror_below()
    {
        CoinManager.SetBalance(Currency.Coin, 100);
        bed.Host.RunFrames(1);
        // Drops the event caused by setting the balance, so the first entry below belongs to the
        // removal.
        amounts.Clear();
        inventory.RemoveItem("101", 300);
        Assert.Equal(0, CoinManager.CoinBalance);
        // The wallet stops at zero, but the mirror reports plain arithmetic: 100 - 300 = -200. A
        // listener must therefore accept a negative amount.
        Assert.Equal(("101", -200), amounts[0]);
    }

    [Fact]
    public void The_mirror_follows_wallet_changes_made_elsewhere()
    {
        CoinManager.IncrementBalanceBy(Currency.Gem, 40);
        // No frame is run after the wallet changes, so the mirror has to be updated within the
        // same call.
        Assert.Equal(40, inventory.ItemsData["102"].Amount);
        Assert.Contains(("102", 40), amounts);
    }

    [Fact]
    public void A_reward_opens_the_reward_popup_and_credits_what_the_game_knows_in_order()
    {
        var rewards = new GameRewardManager(inventory, null!);
        var info = new RewardInfo([new UnnyInventoryItem("101", 500, ""), new UnnyInventoryItem("nope", 9, ""), new UnnyInventoryItem("102", 7, "")], new StoreItem(), null);
        // GetRewards only builds the list, leaving out the unknown id and keeping the order of the
        // rest. The balances below are 500 and 7, not double, so nothing was credited here.
        var group = rewards.GetRewards(info);
        Assert.Equal([(Currency.Coin, 500), (Currency.Gem, 7)], group.GetRewards().Select(r => (r.currency, r.amount)));

        rewards.GrantReward(info);
        Assert.Equal((500, 7), (CoinManager.CoinBalance, CoinManager.GetCurrentBalance(Currency.Gem)));
        Assert.NotNull(Object.FindObjectOfType<RewardPanelUI>());
    }
}
