using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Saves;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>A won level at which a new board unlocks leads to the lobby instead of the next level.</summary>
[Collection("Game")]
public sealed class BoardUnlockLevelEndTests
{
    [Fact]
    public void Continue_after_the_level_that_unlocks_a_board_opens_the_lobby()
    {
        using var game = new BoardGame(beforeBoot: () => Prefs.SetInt(PersistentKeys.levelCount, 5));
        var stage = new LevelEndStage(game).CountStarts();
        stage.WinToLevelComplete();
        Assert.True(NextLevelStart.OpensLobby());

        stage.Tap("ContinueButton");
        game.Host.RunUntil(() => SceneManager.GetActiveScene().Name == "MainMenuScene", "the lobby", 60 * 10);

        Assert.Equal((0, 6), (stage.Starts, GameManager.CurrentLevel));
    }
}
