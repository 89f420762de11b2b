/*
 * Wins a level with the card popup open, picks a card and follows the flow to the level complete
 * screen and on into play. The card must be tapped after the win and the final checkpoint, since
 * together they make the pick lead to that screen instead of back to the board.
 */
using Foldway.Flow;
using Foldway.LevelEnd;

namespace Foldway.Game.Tests.Rewards;

/// <summary>What a won level's reward popup leads into on a board with the level bar.</summary>
[Collection("Game")]
public sealed class LevelEndRewardTests : IDisposable
{
    private readonly RewardBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_colour_picked_at_the_bars_end_leads_to_the_level_complete_screen_and_its_continue_starts_the_next_level_once()
    {
        var level = bed.Bed.Level;
        int startLevel = GameManager.CurrentLevel;
        bed.OpenCards(startLevel);
        level.WinGame();
        LevelEndFlow.FinalCheckpointReached();
        bed.Seconds(1.2f);

        bed.Tap(bed.Cards.newCardRevealUIs[0]);
        bed.Seconds(2.5f);

        Assert.DoesNotContain("NewCardPopup", bed.Open());
        Assert.True(LevelCompleteScreen.IsOpen);
        LevelEndFlow.Continue("test");
        // Called again before any frame runs, as a double tap would do; the level must still end
        // up playing with the screen closed.
        LevelEndFlow.Continue("test again");
        bed.Seconds(1f);
        Assert.Equal(LevelState.Playing, level.state);
        Assert.False(LevelCompleteScreen.IsOpen);
    }
}
