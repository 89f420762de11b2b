using Foldway.Flow;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The bot playing level after level as a player does, the wall clock moving on while it has nothing to do (card
/// energy refills, ads reload). It fails loudly, naming the level and what the bot did, when a level is not won
/// within <paramref name="patienceSeconds"/> of game time (an hour unless told).
/// </summary>
internal sealed class LevelRun(BotGame game, BoardBot bot, float patienceSeconds = 3600f)
{
    /// <summary>Plays until the level after the current one is Playing; the game seconds it took.</summary>
    public double PlayLevel()
    {
        var start = Time.TimeAsDouble;
        var target = GameManager.CurrentLevel + 1;
        while (GameManager.CurrentLevel < target || LevelManager.Instance is not { state: LevelState.Playing })
        {
            bot.Step();
            if (bot.Stuck) game.Clock.Advance(TimeSpan.FromMinutes(31));
            if (Time.TimeAsDouble - start > patienceSeconds) throw new InvalidOperationException(Describe(target - 1));
        }
        return Time.TimeAsDouble - start;
    }

    private string Describe(int level) =>
        $"the bot did not win level {level} within {patienceSeconds:F0} s of game time (the level {LevelManager.Instance?.state.ToString() ?? "not loaded"}): " +
        $"{bot.Moves} moves, {bot.Deals} deals, {bot.Purchases} purchases and {bot.PowerUps} power-ups so far";
}
