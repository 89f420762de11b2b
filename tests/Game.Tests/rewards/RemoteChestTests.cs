/*
 * Loads a three-level chest table as remote content and checks the point thresholds the chest
 * derives from it. The loader is handed to RewardBed as its configure step, so the economy data is
 * in place before a test opens the chest.
 */
using Balancy;
using Foldway.Rewards.Chests;

namespace Foldway.Game.Tests.Rewards;

/// <summary>The chest under the remote economy: its thresholds follow the level prices, one upgrade a price and one an ad.</summary>
[Collection("Game")]
public sealed class RemoteChestTests : IDisposable
{
    private readonly RewardBed bed = new(configure: UseRemoteChests);

    public void Dispose() => bed.Dispose();

    private static void UseRemoteChests()
    {
        TestContent.Load("""
            {
              "Economy.ChestRewardData": [
                { "unnyId": "11", "Price": { "Items": [ { "unnyIdItem": "102", "count": 20 } ], "Type": 1, "Ads": 0 }, "Reward": { "Items": [] } },
                { "unnyId": "12", "Price": { "Items": [], "Type": 2, "Ads": 3 }, "Reward": { "Items": [] } },
                { "unnyId": "13", "Price": { "Items": [ { "unnyIdItem": "102", "count": 60 } ], "Type": 0, "Ads": 0 }, "Reward": { "Items": [] } }
              ],
              "Economy.ChestRewards": [ { "unnyId": "10", "unnyIdReward": [ "11", "12", "13" ] } ],
              "Economy.EconomyData": [ { "unnyId": "1", "unnyIdChestReward": "10", "UseNewEconomy": true } ]
            }
            """);
        Models.Data.GameEconomyData.EconomyData = DataEditor.Economy.EconomyData.Get();
        Models.Data.GameEconomyData.IsUseNewEconomy = true;
    }

    [Fact]
    public void A_level_priced_with_3_ads_takes_three_upgrades_and_a_priced_one_takes_one()
    {
        var chest = bed.OpenChest().ChestController!;

        // Each step costs five points per upgrade. The first level has a price, so one upgrade
        // leads to 5; the second asks for 3 ads, so 15 more lead to 20; the third has a price
        // again and leads to 25.
        Assert.Equal([0, 5, 20, 25], chest.levelThresholds.Take(4));
        // Five points finish the first level exactly, which moves the index to 1 with the three ad
        // upgrades still to do.
        ChestController.SetChestPoint(5);
        Assert.Equal((1, 3), (chest.ChestIndex, chest.requiredBoostersLeft));
    }
}
