/*
 * Wins a level and leaves the popups that follow by Escape alone. Escape on the colour popup takes
 * the free card and leads to level complete, where Escape again starts the next level. Each step
 * is pressed twice, and the stage's start counter shows whether a second press got through.
 */
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Rewards.NewCard;
using Foldway.Screens;

namespace Foldway.Game.Tests.Screens;

/// <summary>Escape on the level-end popups runs their own way out, so the win always reaches the next level.</summary>
[Collection("Game")]
public sealed class BackAnswerTests : IDisposable
{
    private readonly BoardGame game = new();
    private readonly LevelEndStage stage;

    public BackAnswerTests() => stage = new LevelEndStage(game).CountStarts();

    public void Dispose() => game.Dispose();

    private void PressEscape() => Keys.Press(game.Host, KeyCode.Escape);

    [Fact]
    public void Escape_on_the_new_colour_takes_the_free_one_and_escape_on_level_complete_starts_the_next_level_once()
    {
        int level = GameManager.CurrentLevel;
        stage.WinToRewardPopup();
        var cards = UIManager.Instance!.popups[CheckpointOpener.NewCardPopup]!.GetComponent<NewCardRevealPopup>()!;
        game.Host.RunSeconds(1f);
        // Noted before the press, while the popup still shows its offer.
        var free = cards.newCardRevealUIs[0].Pair;

        PressEscape();
        PressEscape();
        game.Host.RunUntil(() => LevelCompleteScreen.IsOpen, "the level-complete screen", 60 * 5);
        Assert.Contains(free, Foldway.Collectors.AllowedColors.Instance!.List);
        // Taking the colour must not start the next level yet; the state stays Won until level
        // complete is answered.
        Assert.Equal(LevelState.Won, game.Level.state);

        PressEscape();
        PressEscape();
        game.Host.RunSeconds(2f);
        // A surplus press would show here as a second start, a level raised twice or a request to
        // quit.
        Assert.Equal((1, LevelState.Playing, level + 1, false, false),
            (stage.Starts, game.Level.state, GameManager.CurrentLevel, LevelCompleteScreen.IsOpen, game.Host.QuitRequested));
        Assert.Equal(SceneManager.GetActiveScene().Name, game.Level.GameObject.Scene.Name);
    }
}
