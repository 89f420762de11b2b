using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class BotSoakTests
{
    private const int Levels = 20;

    [Fact]
    public void A_fresh_install_plays_twenty_levels_and_the_wallet_moves_only_by_payouts_gift_boxes_milestones_and_purchases()
    {
        using var game = new BotGame();
        // Each won level adds a colour; under the forced height limit a board of full decks can leave the bot's
        // simple play without a move or a deal, so the soak lets deals reach full decks.
        Settings.s!.forceHeightLimit = false;
        using var log = new LogCapture();
        var bot = new BoardBot(game.Host, seed: 1234);
        var wallet = new WalletWatch();
        var startLevel = GameManager.CurrentLevel;
        var frames = 0;
        // The last win is played through its level-complete screen, whose milestone coins land there.
        while (GameManager.CurrentLevel < startLevel + Levels || LevelManager.Instance is not { state: LevelState.Playing })
        {
            bot.Step();
            wallet.Check();
            if (bot.Stuck) game.Clock.Advance(TimeSpan.FromMinutes(31));
            Assert.True(++frames < 400_000, $"level {GameManager.CurrentLevel} not won after {frames} frames ({bot.Moves} moves, {bot.Deals} deals)");
            Assert.NotEqual(LevelState.Lost, LevelManager.Instance?.state);
        }
        // The last payouts may still be flying when the level ends: their coins count once they have landed.
        game.Host.RunSeconds(3f);
        game.Host.RunUntil(() => CoinManager.OwedInFlight(Currency.Coin) == 0, "the coins in flight landed", 60 * 30);
        wallet.Check();

        Assert.True(wallet.Milestones > 0, "no level milestone was won");
        Assert.Equal(wallet.Earned + bot.GiftCoins + wallet.Milestones, wallet.CoinIncrease);
        Assert.Equal(bot.CoinsSpent, wallet.CoinDecrease);
        Assert.True(bot.Purchases > 0, "the bot bought nothing");
        Assert.True(wallet.LowestBalance >= 0, "a balance went below 0");
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Exception", StringComparison.Ordinal));
    }
}
