namespace Foldway.Game.Tests.Challenges.Board;

[Collection("Game")]
public sealed class ChallengeSceneTests : IDisposable
{
    private readonly ChallengeGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_challenge_opens_dealt_in_its_intro_with_the_start_text()
    {
        game.Open(1);
        var board = ChallengeGame.Board;
        Assert.Equal(ChallengeManager.State.Intro, board.state);
        Assert.Equal(4, board.decks.Count);
        Assert.All(board.decks, d => Assert.InRange(d.CardCount, 4, 9));
        Assert.Equal("SORT BY COLORS", ChallengeGame.Timer.timerText!.Value);
        Assert.Equal("Challenge 1", GameObject.Find("ChallengeLevelText")!.GetComponent<Foldway.Engine.UI.Text>()!.Value);
    }
}
