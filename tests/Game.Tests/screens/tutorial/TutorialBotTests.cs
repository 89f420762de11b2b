/*
 * Runs the tutorial with scripted players on a whole game. Both tests let TutorialFollower play
 * the guided first stage. One then hands over to BoardBot and, on each pass, picks between
 * waiting, obeying the active step and free play until steps 6 and 7 are done. The other opens a
 * popup and raises the collector event by hand to check the reminder's timing.
 */
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Screens.Tutorial;

namespace Foldway.Game.Tests.Screens.Tutorial;

[Collection("Game")]
public class TutorialBotTests
{
    [Fact]
    public void A_new_player_follows_the_first_stage_by_the_allowed_taps_then_plays_on_until_the_deck_and_collector_steps_have_run()
    {
        using var game = new BotGame(pastTutorial: false);
        TutorialFollower.PlayFirstStage(game.Host);
        Assert.True(TutorialHelpers.IsFirstStageCompleted());

        var bot = new BoardBot(game.Host, 3);
        var steps = TutorialFollower.Manager;
        // At most 108,000 passes, so a bot that gets stuck ends in the assertions below, whose
        // messages carry the step states and coins, instead of looping forever. A pass can last
        // longer than a frame, since two branches run for two seconds.
        for (int frame = 0; frame < 60 * 60 * 30 && !(steps.GetStep(6)!.IsComplete && steps.GetStep(7)!.IsComplete); frame++)
        {
            // A level change builds the scene again, with its own tutorial manager.
            steps = TutorialManager.Instance ?? steps;
            // Between scenes there is no manager. The previous one stays in steps so the loop
            // condition can still be read, and only the host moves on.
            if (TutorialManager.Instance is null) game.Host.Step();
            // The deck-unlock step answers only on the deck it points at: the player taps it and buys it.
            else if (TutorialHelpers.GetActiveStepIndex == TutorialHelpers.DeckUnlockIndex && BoardBot.IsReady())
            {
                TutorialFollower.TapTarget(game.Host);
                game.Host.RunSeconds(2f);
            }
            // The upgrade step holds the board still: the player presses the first collector's upgrade button.
            else if (TutorialHelpers.IsStepActive(TutorialHelpers.CollectorUpgradeIndex) && BoardBot.IsReady())
            {
                // The purchase is called directly instead of tapping the button. If the step is
                // still active two seconds later, a later pass tries again.
                CollectorManager.Instance!.Collectors[0].collectorUpgrader!.Purchases.TryPurchaseUpgrade();
                game.Host.RunSeconds(2f);
            }
            else bot.Step();
        }
        Assert.True(TutorialManager.Instance!.GetStep(6)!.IsComplete, $"level {GameManager.CurrentLevel}: the deck-unlock step never ran: {string.Join(",", TutorialFollower.States())} coins {CoinManager.CoinBalance} bought {bot.Purchases} (1,3) locked {Piles.Deck(1, 3).IsLocked}");
        Assert.True(TutorialManager.Instance.GetStep(7)!.IsComplete, $"level {GameManager.CurrentLevel}: the collector-upgrade step never ran: {string.Join(",", TutorialFollower.States())} coins {CoinManager.CoinBalance}");
        Assert.True(GameManager.CurrentLevel >= 3);
        Assert.Equal(TutorialStep.State.Idle, TutorialManager.Instance.GetStep(8)!.GetState());
    }

    [Fact]
    public void The_deal_reminder_due_while_the_new_colour_is_open_waits_until_it_closes()
    {
        using var game = new BotGame(pastTutorial: false);
        TutorialFollower.PlayFirstStage(game.Host);
        var reminder = TutorialManager.Instance!.GetStep(TutorialHelpers.DealIndex + 1)!;
        Assert.Equal(TutorialStep.State.Idle, reminder.GetState());
        var popup = UIManager.Instance!.popups[0]!;
        // The popup has to be open before the collector event, because the case under test is a
        // reminder that falls due while something covers the board.
        UIManager.Instance.TogglePopup(0);
        game.Host.RunFrames(2);

        CollectorManager.CollectorConvertedToEarningsEvent.Invoke();
        game.Host.RunSeconds(1f);
        // A full second after its trigger the reminder is still Idle, so it waits for the popup
        // rather than for time. It turns Active within two frames of the popup closing.
        Assert.Equal((true, TutorialStep.State.Idle), (popup.ActiveInHierarchy, reminder.GetState()));

        popup.SetActive(false);
        game.Host.RunFrames(2);
        Assert.Equal(TutorialStep.State.Active, reminder.GetState());
    }
}
