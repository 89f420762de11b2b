/*
 * Exercises how QuestGenerator makes the daily, weekly and other groups and how
 * QuestGroup.RefreshClaimed refills the last one. The manager creates all three at start once a
 * card colour is available; the refill drops claimed quests, trims the list to seven and appends
 * new quests at the end. Random choices come from a static source, which the tests script or seed,
 * and the allowed families and the number of locked decks decide which kinds may appear.
 */
using Foldway.Board.Cards;
using Foldway.Player;
using Foldway.Saves;
using Nimbra.Quests;

namespace Foldway.Game.Tests.Events.Quests;

/// <summary>The three groups as they are made: first launch, the kinds left out, and the refill of the other quests.</summary>
[Collection("Game")]
public sealed class QuestGeneratorTests : IDisposable
{
    private readonly QuestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_first_launch_makes_a_daily_quest_of_100_a_weekly_group_and_three_collection_and_four_other_quests()
    {
        ScriptedQuestRandom.Install();
        Assert.False(Prefs.HasKey(PersistentKeys.dailyQuest));

        var manager = bed.StartManager();

        var daily = manager.DailyQuest!;
        // The daily quest itself carries a reward of 0; the 10 belongs to the group and is paid
        // for the whole.
        Assert.Equal((1, 24, 10, 100, 0), (daily.Index, daily.DurationInHours, daily.RewardAmount, daily.quests.Single().target, daily.quests[0].reward));
        Assert.Equal((1, 168, 50, 4), (manager.WeeklyQuest!.Index, manager.WeeklyQuest.DurationInHours, manager.WeeklyQuest.RewardAmount, manager.WeeklyQuest.QuestCount));
        Assert.All(manager.WeeklyQuest.quests, q => Assert.InRange(q.reward, 1, 4));
        var others = manager.OtherQuests!.quests;
        Assert.Equal(7, others.Count);
        // Position matters: the three collection quests come first and the four other kinds
        // follow.
        Assert.Equal(3, others.Take(3).Count(q => q.type == Quest.Type.Collection));
        Assert.DoesNotContain(others.Skip(3), q => q.type == Quest.Type.Collection);
        Assert.Equal(3, others.Take(3).Select(q => (q.cardType, q.cardColor)).Distinct().Count());
        Assert.Equal(Enumerable.Range(1, 7), others.Select(q => q.questID));
        // The counter starts at 1 and holds the next free number. Seven other quests take 1 to 7
        // and leave 8, so the daily and weekly quests draw no numbers from it.
        Assert.Equal(8, PlayerData.GetQuestCounter());
        Assert.All([PersistentKeys.dailyQuest, PersistentKeys.weeklyQuest, PersistentKeys.otherQuests], k => Assert.True(Prefs.HasKey(k), k));
        Assert.All(others.Concat(daily.quests).Concat(manager.WeeklyQuest.quests), q => Assert.True(q.target > 0));
    }

    [Fact]
    public void Without_any_card_colour_the_quests_wait_and_are_all_made_in_the_first_frame_a_colour_exists()
    {
        // Removing the stored colours leaves nothing to build a collection quest from. The manager
        // must then stay unloaded and write no group, rather than save an incomplete one.
        Prefs.DeleteKey(PersistentKeys.allowedColors);
        var manager = bed.StartManager();
        bed.Host.RunFrames(3);
        Assert.False(manager.IsLoaded);
        Assert.False(Prefs.HasKey(PersistentKeys.dailyQuest));

        QuestBed.Families(1, 2);
        bed.Host.Step();

        Assert.True(manager.IsLoaded);
        Assert.All([PersistentKeys.dailyQuest, PersistentKeys.weeklyQuest, PersistentKeys.otherQuests], k => Assert.True(Prefs.HasKey(k), k));
    }

    /// <summary>
    /// The rows sit on both limits. Ten locked decks are still too few and eleven are enough; ten
    /// open families leave one to unlock and eleven leave none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, true)]
    [InlineData(3, 1, false, true)]
    [InlineData(10, 10, false, true)]
    [InlineData(11, 10, true, true)]
    [InlineData(11, 11, true, false)]
    [InlineData(200, 11, true, false)]
    public void Deck_unlocks_need_more_than_ten_locked_decks_and_board_unlocks_a_family_still_closed(int lockedDecks, int families, bool deckUnlock, bool boardUnlock)
    {
        bed.LockedDecks = lockedDecks;
        QuestBed.Families(families, 2);
        for (var round = 0; round < 20; round++)
        {
            // Seeds 0 to 19 make each round repeatable, so a failing round can be run again with
            // the same choices.
            QuestRandom.Source = new QuestRandom(new RandomStream(round));
            var kinds = new List<Quest.Type>();
            kinds.AddRange(QuestGenerator.CreateWeeklyQuest().quests.Select(q => q.type));
            kinds.AddRange(QuestGenerator.CreateOtherQuests().quests.Select(q => q.type));
            // The refill is a third way to create quests and must respect the same exclusions;
            // starting from an empty group means that whatever it holds afterwards was newly made.
            var group = new QuestGroup([], PersistentKeys.otherQuests);
            group.RefreshClaimed();
            kinds.AddRange(group.quests.Select(q => q.type));
            if (!deckUnlock) Assert.DoesNotContain(Quest.Type.DeckUnlock, kinds);
            if (!boardUnlock) Assert.DoesNotContain(Quest.Type.BoardUnlock, kinds);
        }
        // The rounds above can prove that a kind is left out, but a permitted kind may simply not
        // be drawn. The filter is therefore asked directly whether it keeps each kind.
        var choices = QuestGenerator.WithoutClosedKinds([.. QuestGenerator.questTypes], QuestColorPool.Current());
        Assert.Equal((deckUnlock, boardUnlock), (choices.Contains(Quest.Type.DeckUnlock), choices.Contains(Quest.Type.BoardUnlock)));
    }

    [Fact]
    public void A_refill_after_a_collection_claim_makes_a_collection_quest_of_an_unused_colour_and_announces_the_change()
    {
        ScriptedQuestRandom.Install();
        var others = QuestGenerator.CreateOtherQuests();
        // The first of the other quests is a collection quest, which is what makes the refill look
        // for another one.
        var first = others.quests[0];
        // A claim is refused until the target is reached, so the quest is completed first.
        first.AddProgress(first.target);
        Assert.True(others.Claim(first, null));
        var changed = 0;
        QuestManager.OtherQuestsChangedEvent.AddListener(() => changed++);

        others.RefreshClaimed();

        Assert.Equal(7, others.QuestCount);
        Assert.DoesNotContain(first, others.quests);
        var added = others.quests[^1];
        Assert.Equal(Quest.Type.Collection, added.type);
        var pairs = others.quests.Where(q => q.type == Quest.Type.Collection).Select(q => (q.cardType, q.cardColor)).ToList();
        // Equal counts mean that no family and colour pair occurs twice, including the pair of the
        // quest just added.
        Assert.Equal(pairs.Count, pairs.Distinct().Count());
        Assert.Equal(1, changed);
        Assert.Equal(JsonRecord.ToJson(others), Prefs.GetString(PersistentKeys.otherQuests));
    }

    [Fact]
    public void A_refill_with_every_colour_in_use_makes_a_quest_of_a_missing_kind_and_trims_a_long_list_from_the_front()
    {
        // One family with one colour leaves a single possible pair, and the collection quest
        // placed first in the list already uses it.
        QuestBed.Families(1, 1);
        ScriptedQuestRandom.Install();
        var quests = Enumerable.Range(0, 9).Select(i => new Quest(Quest.Type.Chest, 5, 1, i)).ToList();
        quests[0] = new Quest(Card.Type.standard, Card.Color.color1, 50, 1, 0);
        var group = new QuestGroup(quests, PersistentKeys.otherQuests);

        group.RefreshClaimed();

        // Nine unclaimed quests numbered 0 to 8 shrink to seven by losing 0 and 1 from the front.
        // Nothing is added, because the list is already full.
        Assert.Equal(Enumerable.Range(2, 7), group.quests.Select(q => q.questID));

        // The trim removed the collection quest, so the only colour is put back in use. One of the
        // seven is then marked claimed, which opens one place for the refill.
        group.quests[0] = new Quest(Card.Type.standard, Card.Color.color1, 50, 1, 0);
        group.quests[1].isClaimed = true;
        group.RefreshClaimed();
        var added = group.quests[^1];
        // Collection has no free colour and Chest is already in the list, so the new quest must be
        // of another kind.
        Assert.NotEqual(Quest.Type.Collection, added.type);
        Assert.NotEqual(Quest.Type.Chest, added.type);
        // The new quest has number 0, the same as the collection quest at the front, so questID
        // cannot serve as a unique key.
        Assert.Equal(0, added.questID);
    }
}
