/*
 * Checks the coin shower at the end of a level: part of the reward is credited at once, the rest
 * as the coins land, and a fake shower credits nothing.
 */
using Foldway.Economy;

namespace Foldway.Game.Tests.Core.Coins;

[Collection("Game")]
public class LevelCompleteShowerTests : IDisposable
{
    private readonly CoinStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Of 29 coins, 15 fly (half, rounded up) and 14 are credited at once; of 100, 10 fly and 90
    /// are credited at once.
    /// </summary>
    [Theory]
    [InlineData(29, 15)]
    [InlineData(25, 13)]
    [InlineData(100, 10)]
    [InlineData(30, 10)]
    [InlineData(1, 1)]
    public void The_shower_flies_one_coin_per_step_credits_the_others_at_once_and_pays_exactly_the_reward(int reward, int flying)
    {
        stage.Display.GenerateLevelCompleteCoins(reward, fake: false);
        Assert.Equal(flying, stage.IconsInFlight());
        Assert.Equal(reward - flying, CoinManager.CoinBalance);

        // Nothing has landed after 0.65 s; by 1.35 s everything has.
        stage.Host.RunSeconds(0.65f);
        Assert.Equal(reward - flying, CoinManager.CoinBalance);
        stage.Host.RunSeconds(0.7f);
        Assert.Equal(reward, CoinManager.CoinBalance);
        Assert.Equal(0, stage.IconsInFlight());
    }

    [Fact]
    public void A_fake_shower_flies_its_coins_and_credits_nothing()
    {
        stage.Display.GenerateLevelCompleteCoins(100, fake: true);
        Assert.Equal(10, stage.IconsInFlight());
        stage.Host.RunSeconds(2f);
        Assert.Equal(0, CoinManager.CoinBalance);
    }
}
