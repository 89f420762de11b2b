/*
 * Pins down what QuestTargets returns for known random draws: targets, rewards and the ranges it
 * asks for. ScriptedQuestRandom takes the place of chance, so each row can name the draw and the
 * exact result. Quest counter, weekly claims and locked decks are set before the pick, because the
 * picker reads them during the call. The bed is built anew for each test and disposed after it.
 */
using Foldway.Player;
using Foldway.Saves;
using Nimbra.Quests;

namespace Foldway.Game.Tests.Events.Quests;

/// <summary>Targets and rewards of new quests: the tables, their rounding and the guards on empty ranges.</summary>
[Collection("Game")]
public sealed class QuestTargetTests : IDisposable
{
    private readonly QuestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Collection targets round to the nearest 25 (62 gives 50, 63 gives 75) and wrong moves to the
    /// nearest 5 (12 gives 10, 13 gives 15). Magnet rewards spread 1 to 9 evenly over the draws 5
    /// to 10: a draw of 7 gives 1 + 8 * 2 / 5 = 4.2, so 4.
    /// </summary>
    [Theory]
    [InlineData(Quest.Type.Collection, 62, 50, 1)]
    [InlineData(Quest.Type.Collection, 63, 75, 5)]
    [InlineData(Quest.Type.Collection, 88, 100, 9)]
    [InlineData(Quest.Type.Magnet, 5, 5, 1)]
    [InlineData(Quest.Type.Magnet, 6, 6, 3)]
    [InlineData(Quest.Type.Magnet, 7, 7, 4)]
    [InlineData(Quest.Type.Magnet, 8, 8, 6)]
    [InlineData(Quest.Type.Magnet, 9, 9, 7)]
    [InlineData(Quest.Type.Magnet, 10, 10, 9)]
    [InlineData(Quest.Type.WrongMove, 12, 10, 1)]
    [InlineData(Quest.Type.WrongMove, 13, 15, 1)]
    [InlineData(Quest.Type.BoardUnlock, 0, 1, 9)]
    public void At_level_zero_a_draw_gives_its_target_and_reward(Quest.Type type, int draw, int target, int reward)
    {
        ScriptedQuestRandom.Install(draw);
        Assert.Equal((target, reward), QuestTargets.PickTargetAndReward(type));
    }

    [Fact]
    public void The_quest_level_rises_every_seven_numbered_quests_and_widens_the_collection_range()
    {
        // 14 numbered quests make quest level 2, at seven to a level.
        Prefs.SetInt(PersistentKeys.questCounter, 14);
        var random = ScriptedQuestRandom.Install(0);
        Assert.Equal((100, 1), QuestTargets.PickTargetAndReward(Quest.Type.Collection));
        Assert.Equal((100, 151), random.Asked[0]);
    }

    [Theory]
    [InlineData(0, 2, 3)]
    [InlineData(3, 0, 3)]
    [InlineData(4, 3, 3)]
    public void A_deck_unlock_range_that_is_empty_or_reversed_gives_its_minimum_and_one_fruit(int lockedDecks, int unusedDraw, int target)
    {
        bed.LockedDecks = lockedDecks;
        ScriptedQuestRandom.Install(unusedDraw);
        var (t, reward) = QuestTargets.PickTargetAndReward(Quest.Type.DeckUnlock);
        Assert.Equal(target, t);
        Assert.InRange(reward, 1, 9);
        Assert.Equal(6, QuestTargets.PickWeeklyTarget(Quest.Type.DeckUnlock));
    }

    /// <summary>
    /// The lower bound is 300 + 10 per claim: 470 claims reach exactly 5000, and 9000 claims stay
    /// there. The draw then rounds to the nearest 20, so 315 and 325 both give 320.
    /// </summary>
    [Theory]
    [InlineData(0, 315, 320)]
    [InlineData(0, 325, 320)]
    [InlineData(0, 399, 400)]
    [InlineData(470, 5000, 5000)]
    [InlineData(470, 5099, 5100)]
    [InlineData(9000, 5044, 5040)]
    public void The_weekly_collection_target_grows_with_the_weekly_claims_up_to_a_bound_of_5000(int claimed, int draw, int target)
    {
        PlayerData.SetWeeklyQuestsClaimedCount(claimed);
        var random = ScriptedQuestRandom.Install(draw);
        Assert.Equal(target, QuestTargets.PickWeeklyTarget(Quest.Type.Collection));
        Assert.Equal(Math.Min(300 + 10 * claimed, 5000), random.Asked[0].Min);
    }

    [Fact]
    public void The_daily_target_climbs_by_hundreds_for_four_claims_then_varies_around_400()
    {
        Assert.Equal([100, 200, 300, 400], Enumerable.Range(0, 4).Select(QuestTargets.DailyTarget));
        // From the fourth claim on, the draw counts steps of 50 around 400: -2 gives 300 and 2
        // gives 500.
        ScriptedQuestRandom.Install(-2, -1, 0, 1, 2);
        Assert.Equal([300, 350, 400, 450, 500], Enumerable.Range(0, 5).Select(_ => QuestTargets.DailyTarget(4)));
    }
}
