/*
 * Plays a small challenge in a headless game until it is won with two stars, then presses the won
 * panel's buttons and follows the gem balance. The constructor opens the challenge and deals it
 * anew with a reward of 10, and xUnit builds a new instance for each test, so no game is shared.
 * Each test first calls WinWithTwoStars, and the paying tests read the balance between the win and
 * the press, so the difference is the payout alone.
 */
using Foldway.Board.Cards;
using Foldway.Challenges;
using Foldway.Challenges.Board;
using Foldway.Challenges.Play;
using Foldway.Economy;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Challenges.Play;

/// <summary>The won panel: the reward of the stars on its buttons, and its three ways to collect, each once.</summary>
[Collection("Game")]
public sealed class ChallengeWonPanelTests : IDisposable
{
    private readonly ChallengeGame game = new();

    public ChallengeWonPanelTests()
    {
        game.Open(1);
        game.Redeal(ChallengeGame.Make(Challenge.DeckOrder.Standard2x2, 3, reward: 10), 9);
    }

    public void Dispose() => game.Dispose();

    private static ChallengeUIManager Screens => ChallengeGame.Screens;

    // Six of seven colours sorted when the time runs out: two stars.
    private void WinWithTwoStars()
    {
        var board = ChallengeGame.Board;
        game.Tap(board.decks[0]);
        game.Tap(board.decks[0]);
        board.spawnedColors.Clear();
        // Seven spawned colours against a SortedDeckCount of 6 set the two-star result. The list
        // is cleared first so that colours spawned by the deal do not change the ratio.
        for (int i = 0; i < 7; i++) board.AddSpawnedColor((Card.Color)i);
        board.SortedDeckCount = 6;
        board.CalculateScore();
        // Runs just past the allowed time, because here the win comes from the timer running out
        // and not from a finished board.
        game.Host.RunSeconds(ChallengeGame.Timer.TotalAllowedTime + 0.2f);
        Assert.Equal(ChallengeManager.State.Won, board.state);
        game.Host.RunSeconds(2f);
    }

    /// <summary>
    /// False proves that all three buttons are locked, while true only proves that at least one
    /// still takes presses.
    /// </summary>
    private static bool AnyRewardButtonTakesPresses() =>
        Screens.collectButton!.Interactable || Screens.RVButton!.Interactable || Screens.skipItButton!.Interactable;

    [Fact]
    public void Two_stars_of_a_reward_of_10_offer_Get_7_and_Get_14_with_two_stars_lit()
    {
        WinWithTwoStars();
        Assert.True(Screens.wonPanel!.ActiveSelf);
        Assert.Equal("Get 7", Screens.collectButtonText!.Value);
        Assert.All(Screens.rvButtonTexts, t => Assert.Equal("Get 14", t.Value));
        Assert.Equal(2, Screens.stars!.LitCount());
        Assert.Equal("x2", Screens.scoreText!.Value);
        Assert.True(AnyRewardButtonTakesPresses());
    }

    [Fact]
    public void Collect_pays_the_reward_locks_the_three_buttons_and_returns_to_the_challenges()
    {
        WinWithTwoStars();
        int gems = CoinManager.GetCurrentBalance(Currency.Gem);
        game.TapButton("CollectButton");
        Assert.False(AnyRewardButtonTakesPresses());
        game.Host.RunUntil(() => SceneManager.GetActiveScene().Name == "MainMenuScene", "the lobby", 600);
        // Compared only once the lobby is up, so the test does not depend on when during the way
        // out the gems are paid.
        Assert.Equal(gems + 7, CoinManager.GetCurrentBalance(Currency.Gem));
        Assert.Equal(MainMenuManager.MainMenuSection.Challenges, MainMenuFooterManager.ActiveSection);
    }

    [Fact]
    public void A_ticket_doubles_the_reward_once_and_locks_the_three_buttons()
    {
        WinWithTwoStars();
        // Three tickets leave enough for a second spend, so a repeated charge would show as 1
        // instead of 2.
        CoinManager.SetBalance(Currency.SkipIt, 3);
        int gems = CoinManager.GetCurrentBalance(Currency.Gem);
        game.TapButton("DoubleTicketButton");
        Assert.False(AnyRewardButtonTakesPresses());
        // These calls go round the locked buttons, so the methods themselves must refuse a second
        // collection. Otherwise the gain would exceed 14.
        Screens.TrySkipItForReward();
        Screens.CollectReward();
        Assert.Equal(2, CoinManager.GetCurrentBalance(Currency.SkipIt));
        game.Host.RunUntil(() => SceneManager.GetActiveScene().Name == "MainMenuScene", "the lobby", 600);
        Assert.Equal(gems + 14, CoinManager.GetCurrentBalance(Currency.Gem));
    }

    [Fact]
    public void Without_a_ticket_the_ticket_button_does_nothing()
    {
        WinWithTwoStars();
        CoinManager.SetBalance(Currency.SkipIt, 0);
        int gems = CoinManager.GetCurrentBalance(Currency.Gem);
        game.TapButton("DoubleTicketButton");
        // Gives a delayed payout or scene change time to show before the test concludes that
        // nothing happened.
        game.Host.RunSeconds(3f);
        Assert.True(AnyRewardButtonTakesPresses());
        Assert.Equal(gems, CoinManager.GetCurrentBalance(Currency.Gem));
        Assert.Equal(GameScenes.ChallengeSceneName, SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void A_watched_ad_doubles_the_reward_and_the_win_asks_for_its_interstitial()
    {
        WinWithTwoStars();
        // The interstitial is requested by the win itself, before any button is pressed.
        Assert.Contains(InterPlacement.ChallengeWon, AdManager.InterstitialRequests);
        int gems = CoinManager.GetCurrentBalance(Currency.Gem);
        RewardedAdStub.SetReady(true);
        game.TapButton("DoubleAdButton");
        AdPlayer.End(game.Host, watched: true);
        Assert.False(AnyRewardButtonTakesPresses());
        game.Host.RunUntil(() => SceneManager.GetActiveScene().Name == "MainMenuScene", "the lobby", 600);
        Assert.Equal(gems + 14, CoinManager.GetCurrentBalance(Currency.Gem));
    }
}
