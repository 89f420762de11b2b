using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

/// <summary>The bot is a player of every level: it wins level after level under the game's own tuning.</summary>
[Collection("Game")]
public class BotLevelRunTests
{
    private const int Levels = 60;

    [Fact]
    public void The_bot_wins_sixty_levels_in_a_row_under_the_height_limit()
    {
        using var game = new BotGame();
        Assert.True(Settings.s!.forceHeightLimit);
        // As the level bench plays: the waits on flights and payouts pass in frames of four frames' time.
        var bot = new BoardBot(game.Host, seed: 42, waitFrames: 4);
        var run = new LevelRun(game, bot);
        var first = GameManager.CurrentLevel;

        for (int i = 0; i < Levels; i++) run.PlayLevel();

        Assert.Equal(first + Levels, GameManager.CurrentLevel);
        Assert.True(bot.Purchases > 0, "the bot bought nothing");
    }

    [Fact]
    public void A_level_the_bot_cannot_win_fails_the_run_with_the_level_named()
    {
        using var game = new BotGame();
        var bot = new BoardBot(game.Host, seed: 42);
        // No level is won in a second of play.
        var run = new LevelRun(game, bot, patienceSeconds: 1f);

        var failure = Assert.Throws<InvalidOperationException>(() => run.PlayLevel());

        Assert.Contains($"did not win level {GameManager.CurrentLevel}", failure.Message);
    }
}
