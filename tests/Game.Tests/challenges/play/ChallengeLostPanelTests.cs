/*
 * Starts every test from a challenge already lost on time, with the lost panel open and past its
 * first moments of ignoring taps. From there the tests revive by ad, let the revive ring run out,
 * or give up, and check the board state, the panel and the clock. A count of start events, kept
 * from before the first tap, shows when a revive has started the challenge again.
 */
using Foldway.Challenges.Board;
using Foldway.Challenges.Play;
using Foldway.Economy;
using Foldway.Flow.Popups;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Challenges.Play;

/// <summary>The lost panel: its interstitial, the revive ring by ad or ticket, and giving up.</summary>
[Collection("Game")]
public sealed class ChallengeLostPanelTests : IDisposable
{
    private readonly ChallengeGame game = new();
    /// <summary>
    /// Stands at 1 once the constructor has run, so 2 means that a revive has raised the start
    /// event again.
    /// </summary>
    private int starts;

    public ChallengeLostPanelTests()
    {
        game.Open(1);
        // The listener is added before the first tap, because that tap starts the challenge and
        // has to be counted.
        ChallengeGame.Board.ChallengeStartedEvent.AddListener(() => starts++);
        var first = ChallengeGame.Board.decks[0];
        game.Tap(first);
        game.Tap(first);
        game.Host.RunSeconds(ChallengeGame.Timer.TotalAllowedTime + 0.1f);
        Assert.Equal(ChallengeManager.State.Lost, ChallengeGame.Board.state);
        game.Host.Step();
        // The panel ignores taps for its first moments; a player's next tap comes after them.
        game.Host.RunSeconds(TapGuard.Seconds);
    }

    public void Dispose() => game.Dispose();

    private static ChallengeUIManager Screens => ChallengeGame.Screens;

    /// <summary>
    /// Passing true includes inactive objects; without it the button could not be found after its
    /// ring has run out and hidden it.
    /// </summary>
    private static ReviveButton Revive => Screens.losePanel!.GetComponentInChildren<ReviveButton>(true)!;

    [Fact]
    public void A_tap_as_the_panel_opens_under_the_finger_starts_no_ad_and_one_a_moment_later_does()
    {
        RewardedAdStub.SetReady(true);
        // Closing and reopening the panel begins its tap-ignoring time anew, since the constructor
        // has already waited through the first one.
        Screens.losePanel!.SetActive(false);
        Screens.losePanel.SetActive(true);
        game.TapButton("ReviveButton");
        game.Host.RunFrames(3);
        Assert.Null(Sdk.Mediation.MediationSdk.Showing);

        game.Host.RunSeconds(TapGuard.Seconds);
        game.TapButton("ReviveButton");
        AdPlayer.WaitForAd(game.Host);
        Assert.NotNull(Sdk.Mediation.MediationSdk.Showing);
    }

    [Fact]
    public void The_loss_opens_the_lost_panel_and_asks_for_its_interstitial()
    {
        Assert.True(Screens.losePanel!.ActiveSelf);
        // This checks the request for the placement, not that an interstitial was shown.
        Assert.Contains(InterPlacement.ChallengeLost, AdManager.InterstitialRequests);
    }

    [Fact]
    public void Without_a_ticket_the_revive_shows_the_ad_face_and_a_watched_ad_revives_for_20_seconds()
    {
        CoinManager.SetBalance(Currency.SkipIt, 0);
        Assert.True(Revive.adRevive!.ActiveSelf);
        Assert.False(Revive.skipItRevive!.ActiveSelf);
        RewardedAdStub.SetReady(true);
        game.TapButton("ReviveButton");
        // Only an ad watched to its end revives; with watched false the board stays lost and the
        // panel stays open.
        AdPlayer.End(game.Host, watched: true);
        Assert.Equal(ChallengeManager.State.Playing, ChallengeGame.Board.state);
        Assert.False(Screens.losePanel!.ActiveSelf);
        // The clock restarts from 20 seconds, and the range leaves up to one for the frames spent
        // while the ad ends.
        Assert.InRange(ChallengeGame.Timer.RemainingTime, 19f, 20f);
        Assert.Equal(2, starts);
    }

    [Fact]
    public void An_ad_that_is_not_watched_to_the_end_leaves_the_board_lost()
    {
        RewardedAdStub.SetReady(true);
        game.TapButton("ReviveButton");
        AdPlayer.End(game.Host, watched: false);
        Assert.Equal(ChallengeManager.State.Lost, ChallengeGame.Board.state);
        Assert.True(Screens.losePanel!.ActiveSelf);
    }

    [Fact]
    public void The_revive_ring_drains_in_five_seconds_and_takes_the_button_away()
    {
        game.Host.RunSeconds(4f);
        Assert.True(Revive.GameObject.ActiveSelf);
        // Four of the ring's five seconds leave about a fifth. The range is wider because the ring
        // has also been draining during the constructor's wait.
        Assert.InRange(Revive.buttonImage!.FillAmount, 0.01f, 0.4f);
        game.Host.RunSeconds(2f);
        Assert.False(Revive.GameObject.ActiveSelf);
    }

    [Fact]
    public void Giving_up_returns_to_the_lobby_at_its_challenges()
    {
        game.TapButton("GiveUpButton");
        game.Host.RunUntil(() => SceneManager.GetActiveScene().Name == "MainMenuScene", "the lobby", 600);
        Assert.Equal(MainMenuManager.MainMenuSection.Challenges, MainMenuFooterManager.ActiveSection);
    }

    [Fact]
    public void A_second_loss_offers_the_revive_again_after_the_first_ring_ran_out()
    {
        game.Host.RunSeconds(6f);
        Assert.False(Revive.GameObject.ActiveSelf);
        // The revive payout is called directly, because the button that leads to it is hidden by
        // now.
        ChallengeAdPayouts.ReviveChallenge();
        // Runs the whole revived time without a move, plus half a second, so the challenge is lost
        // a second time.
        game.Host.RunSeconds(ChallengeManager.ReviveSeconds + 0.5f);
        Assert.Equal(ChallengeManager.State.Lost, ChallengeGame.Board.state);
        Assert.True(Revive.GameObject.ActiveInHierarchy);
        // At most half a second of the ring's five has passed since the second loss, so at least
        // 0.9 must still be filled; a ring that was not reset would be empty.
        Assert.InRange(Revive.buttonImage!.FillAmount, 0.9f, 1f);
        Assert.Equal(2, starts);
    }
}
