using Foldway.Flow;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The bot playing level after level as a player does, the wall clock moving on while it has nothing to do (card
/// energy refills, ads reload). It fails loudly, naming the level and what the bot did, when a level is not won
/// within <paramref name="patienceSeconds"/> of game time (an hour unless told).
/// </summary>
internal sealed class LevelRun(BotGame game, BoardBot bot, float patienceSeconds = 3600f)
{
    private readonly long maxFramesPerLevel = (long)(patienceSeconds / game.Host.StepSeconds);

    /// <summary>Plays until the level after the current one is Playing; the frames it took.</summary>
    public long PlayLevel()
    {
        var start = Time.FrameCount;
        var target = GameManager.CurrentLevel + 1;
        while (GameManager.CurrentLevel < target || LevelManager.Instance is not { state: LevelState.Playing })
        {
            bot.Step();
            if (bot.Stuck) game.Clock.Advance(TimeSpan.FromMinutes(31));
            if (Time.FrameCount - start > maxFramesPerLevel) throw new InvalidOperationException(Describe(target - 1));
        }
        return Time.FrameCount - start;
    }

    private string Describe(int level) =>
        $"the bot did not win level {level} within {patienceSeconds:F0} s of game time (the level {LevelManager.Instance?.state.ToString() ?? "not loaded"}): " +
        $"{bot.Moves} moves, {bot.Deals} deals, {bot.Purchases} purchases and {bot.PowerUps} power-ups so far";
}
