/*
 * Plays both bonus games from start to win with BonusGameBot, one board after another in a single
 * bed. Each board gets its own seed and level, is tapped until the game leaves Playing, and is
 * then destroyed before the next is made.
 */
using Foldway.Challenges.Bonus;
using Foldway.Challenges.Bonus.Arrow;
using Foldway.Challenges.Bonus.Tile;
using Foldway.Flow;

namespace Foldway.Game.Tests.Challenges.Bonus;

/// <summary>The bot clears twenty arrow boards and twenty tile boards, each from its own seed, by taps alone.</summary>
[Collection("Game")]
public sealed class BonusBotTests
{
    [Theory]
    [InlineData("arrow")]
    [InlineData("tile")]
    public void The_bot_clears_twenty_seeded_boards_of_each_game(string kind)
    {
        using var bed = new BonusBed(level: 25);
        for (int seed = 1; seed <= 20; seed++)
        {
            // Seed and level are set before the board is built, since both shape it. The levels
            // run from 23 to 80.
            Rng.InitState(seed * 97);
            GameManager.SetLevel(20 + seed * 3);
            BonusGameBase game = kind == "arrow" ? bed.Arrow() : bed.Tile();
            game.StartGame();
            bed.Host.RunUntil(() =>
            {
                // The condition itself makes the move, so the bot gets one try at each poll. Its
                // result is dropped, as only the game's state ends the loop.
                _ = game is ArrowGameManager arrow ? BonusGameBot.TapArrow(bed.Host, arrow) : BonusGameBot.TapTile(bed.Host, (TileGameManager)game);
                return game.state != LevelState.Playing;
            }, $"board {seed} over", 60 * 120);
            Assert.True(game.state == LevelState.Won, $"board {seed} of the {kind} game was {game.state}");
            Object.Destroy(game.GameObject);
            bed.Host.Step();
        }
    }
}
