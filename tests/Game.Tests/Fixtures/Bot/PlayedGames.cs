namespace Foldway.Game.Tests.Fixtures;

/// <summary>Games a bot has played a little, for tests that damage what they stored and boot again.</summary>
internal static class PlayedGames
{
    /// <summary>A game that has dealt and moved a little, stopped (which saves everything), its folder left for the next boot.</summary>
    public static BotGame DealtTwice()
    {
        var game = new BotGame();
        var bot = new BoardBot(game.Host, 5);
        for (var frames = 0; bot.Deals < 2 || !BoardBot.IsReady(); frames++)
        {
            bot.Step();
            Assert.True(frames < 20_000, "the bot did not deal");
        }
        game.Stop();
        return game;
    }

    /// <summary>Lets a bot play <paramref name="game"/> for <paramref name="frames"/> frames.</summary>
    public static void Play(BotGame game, int frames)
    {
        var bot = new BoardBot(game.Host, 3);
        for (var i = 0; i < frames; i++) bot.Step();
    }
}
