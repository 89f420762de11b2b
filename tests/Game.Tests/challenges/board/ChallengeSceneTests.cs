/*
 * Checks the challenge scene from outside: how it opens, how it goes back to the lobby when it has
 * no challenge, and how the developer strip reaches it. Each test starts from the lobby game that
 * ChallengeGame sets up and then opens a scene or presses a button. Scene changes take several
 * frames, so the tests wait for the expected scene and then run two more frames before reading its
 * state.
 */
using Foldway.Board.Decks;
using Foldway.Challenges.Board;
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Challenges.Board;

[Collection("Game")]
public sealed class ChallengeSceneTests : IDisposable
{
    private readonly ChallengeGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_challenge_opens_dealt_in_its_intro_with_the_start_text()
    {
        using var log = new LogCapture();
        int newBoards = 0;
        // The listener is added before the scene opens, so that an ordinary new-board event during
        // the opening would be counted.
        DeckManager.NewBoardLaunchedEvent.AddListener(() => newBoards++);
        game.Open(1);
        Assert.Empty(log.Of(LogLevel.Error));
        Assert.Equal(0, newBoards);
        var board = ChallengeGame.Board;
        Assert.Equal(ChallengeManager.State.Intro, board.state);
        Assert.Equal(4, board.decks.Count);
        Assert.All(board.decks, d => Assert.InRange(d.CardCount, 4, 9));
        Assert.Equal("SORT BY COLORS", ChallengeGame.Timer.timerText!.Value);
        Assert.Equal("Challenge 1", GameObject.Find("ChallengeLevelText")!.GetComponent<Foldway.Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void A_scene_that_gets_no_challenge_returns_to_the_lobby_at_its_challenges()
    {
        var loaded = new List<string>();
        SceneManager.SceneLoaded += (scene, _) => loaded.Add(scene.Name);
        // Index 0 has no challenge, so the scene loads and then sends the player back; two scene
        // loads are awaited for that reason.
        GameManager.Instance!.LoadChallengeScene(0);
        game.Host.RunUntil(() => loaded.Count >= 2, "the lobby again", 600);
        game.Host.RunFrames(2);
        Assert.Equal([GameScenes.ChallengeSceneName, "MainMenuScene"], loaded);
        Assert.Equal(MainMenuManager.MainMenuSection.Challenges, MainMenuFooterManager.ActiveSection);
    }

    /// <summary>
    /// No challenge is opened here: the payouts must already be registered once the game has
    /// started, so an advert can pay from the lobby.
    /// </summary>
    [Fact]
    public void The_challenge_payouts_are_registered_with_the_ads()
    {
        Assert.True(RewardPayouts.Pays(Reward.Revive));
        Assert.True(RewardPayouts.Pays(Reward.ChallengeMultiplier));
        Assert.True(RewardPayouts.Pays(Reward.EnterChallenge));
    }

    [Fact]
    public void The_developer_strip_opens_the_current_challenge()
    {
        // Ends the game from the field before a second one is built. xUnit disposes the class
        // again after the test, so ChallengeGame has to accept a repeated Dispose.
        game.Dispose();
        // The strip is enabled in the set-up action, so that it is on before the lobby in which
        // its button is pressed appears.
        using var again = new ChallengeGame(() => DeveloperStrip.Enabled = true);
        again.TapButton("ChallengeButton");
        again.Host.RunUntil(() => SceneManager.GetActiveScene().Name == GameScenes.ChallengeSceneName, "the challenge", 600);
        again.Host.RunFrames(2);
        Assert.Equal(GameManager.CurrentChallengeIndex, ChallengeGame.Board.challenge!.Index);
    }
}
