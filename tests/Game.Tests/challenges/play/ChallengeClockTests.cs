/*
 * Checks how much time a board is given and how the countdown behaves while it is played, paused
 * and left. The allowed time follows from the number of colour changes in the deal and shrinks
 * with the challenge number. The remaining tests use the board opened by the constructor, where
 * the clock waits for the first tap and stops while the home confirmation is open.
 */
using Foldway.Flow.Popups;
using Foldway.Board;
using Foldway.Challenges;
using Foldway.Challenges.Board;
using Foldway.Challenges.Play;
using Foldway.Screens;

namespace Foldway.Game.Tests.Challenges.Play;

/// <summary>The countdown: the time a board allows, the intro text, the red last seconds and the clock under popups.</summary>
[Collection("Game")]
public sealed class ChallengeClockTests : IDisposable
{
    private readonly ChallengeGame game = new();

    public ChallengeClockTests() => game.Open(1);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 1.5 seconds each, 21 seconds stand for 14 colour changes, 31.5 for 21 and 48 for 32.
    /// </summary>
    [Theory]
    [InlineData(Challenge.DeckOrder.Standard2x2, 21f)]
    [InlineData(Challenge.DeckOrder.Standard2x3, 31.5f)]
    [InlineData(Challenge.DeckOrder.Standard3x2, 31.5f)]
    [InlineData(Challenge.DeckOrder.Standard3x3, 48f)]
    public void Challenge_1_allows_one_and_a_half_seconds_per_colour_change_of_its_board(Challenge.DeckOrder order, float seconds)
    {
        game.Redeal(ChallengeGame.Make(order, 3), 5);
        Assert.Equal(seconds, ChallengeGame.Timer.TotalAllowedTime, 3);
    }

    /// <summary>
    /// With 14 changes the base is 14 * 1.5 = 21 seconds. The factor has fallen to 0.7758 at
    /// challenge 125 and to 0.55 at 250, which gives 11.55 seconds, and 1000 gets no less.
    /// </summary>
    [Theory]
    [InlineData(1, 21f)]
    [InlineData(125, 21f * 0.7758f)]
    [InlineData(250, 21f * 0.55f)]
    [InlineData(1000, 21f * 0.55f)]
    public void Later_challenges_allow_less_time_down_to_the_floor(int number, float seconds) =>
        Assert.Equal(seconds, ChallengeClock.AllowedTime(14, number, 0f), 2);

    [Fact]
    public void The_clock_counts_down_from_the_first_tap_and_turns_red_under_ten_seconds()
    {
        var text = ChallengeGame.Timer.timerText!;
        Assert.Equal("SORT BY COLORS", text.Value);
        game.Tap(ChallengeGame.Board.decks[0]);
        game.Host.RunSeconds(5.5f);
        Assert.Equal("00:15", text.Value);
        Assert.NotEqual(ChallengeTimer.WarningColor, text.Color);
        // Six more seconds take the remaining time from about 15 to under ten, where the colour
        // changes and the warning is marked as played.
        game.Host.RunSeconds(6f);
        Assert.Equal(ChallengeTimer.WarningColor, text.Color);
        Assert.True(ChallengeGame.Timer.timeWarningPlayed);
    }

    [Fact]
    public void The_clock_stands_still_under_the_home_confirmation_and_the_board_takes_no_tap()
    {
        var first = ChallengeGame.Board.decks[0];
        game.Tap(first);
        // The second tap puts the deck down, so a selection found later could only come from the
        // tap made under the popup.
        game.Tap(first);
        game.Host.RunSeconds(2f);
        game.TapButton("HomeButton");
        game.Host.RunSeconds(0.3f);
        Assert.True(ChallengeGame.Screens.confirmationPopUp!.ActiveSelf);
        float elapsed = ChallengeGame.Timer.ElapsedTime;
        // Forty seconds are more than the board allows, so a clock that kept running would have
        // ended the challenge as lost.
        game.Host.RunSeconds(40f);
        Assert.Equal(ChallengeManager.State.Playing, ChallengeGame.Board.state);
        Assert.Equal(elapsed, ChallengeGame.Timer.ElapsedTime);
        Assert.Equal(ChallengeGame.Timer.RemainingTime, ChallengeGame.Timer.TotalAllowedTime - elapsed);
        game.Tap(first);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);

        game.TapButton("StayButton");
        game.Host.RunSeconds(0.3f);
        Assert.False(ChallengeGame.Screens.confirmationPopUp.ActiveSelf);
        game.Host.RunSeconds(1f);
        // After closing, the clock goes on from where it stood, with nearly the whole second just
        // run added to it.
        Assert.True(ChallengeGame.Timer.ElapsedTime > elapsed + 0.9f);
    }

    [Fact]
    public void Leaving_through_the_confirmation_opens_the_lobby_at_its_challenges()
    {
        game.TapButton("HomeButton");
        // The wait outlasts the time in which a newly opened popup ignores taps; an earlier tap on
        // the leave button would have no effect.
        game.Host.RunSeconds(0.2f + TapGuard.Seconds);
        game.TapButton("LeaveButton");
        game.Host.RunUntil(() => SceneManager.GetActiveScene().Name == "MainMenuScene", "the lobby", 600);
        Assert.Equal(MainMenuManager.MainMenuSection.Challenges, MainMenuFooterManager.ActiveSection);
    }
}
