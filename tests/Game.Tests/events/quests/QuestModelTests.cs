/*
 * Tests single quests and groups without running a manager: progress and claims change a Quest in
 * memory, a QuestGroup writes itself to Prefs under its persistent key, and QuestStore reads it
 * back. The static quest events are listened to directly to count announcements. The last tests
 * put damaged text or numbers into Prefs and check that reading falls back to a usable state and
 * logs the problem.
 */
using Foldway.Board.Cards;
using Foldway.Player;
using Foldway.Saves;
using Nimbra.Quests;

namespace Foldway.Game.Tests.Events.Quests;

/// <summary>One quest and one group: progress, completion, claims, the stored form and the quest counters.</summary>
[Collection("Game")]
public sealed class QuestModelTests : IDisposable
{
    private readonly QuestBed bed = new();

    /// <summary>
    /// Runs after the bed field is created. Repeatable random values matter here because one test
    /// compares a whole stored text, including the quest's guid.
    /// </summary>
    public QuestModelTests() => ScriptedQuestRandom.Install();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Progress_past_the_target_stores_the_target_and_announces_completion_once()
    {
        var quest = new Quest(Quest.Type.Chest, 5, 3, 1);
        var heard = new List<Quest>();
        QuestManager.QuestCompletedEvent.AddListener(heard.Add);

        // With a target of 5, 3 is not enough, and adding 9 stops at 5 and announces completion.
        // Adding 1 more is silent. Taking away 100 makes the quest incomplete again, so the final
        // 100 announces a second time: one announcement per crossing of the target, two in all.
        quest.AddProgress(3);
        quest.AddProgress(9);
        quest.AddProgress(1);
        quest.AddProgress(-100);
        quest.AddProgress(100);

        Assert.Equal([quest], heard.Take(1));
        Assert.Equal(2, heard.Count);
        Assert.Equal((5, Quest.State.Completed), (quest.progress, quest.QuestState));
    }

    [Fact]
    public void Claiming_an_active_quest_does_nothing_and_a_complete_one_is_claimed_once()
    {
        var quest = new Quest(Quest.Type.Spin, 4, 2, 1);
        var calls = 0;
        // The quest stands at 0 of 4, so the reward callback must not run.
        quest.Claim(() => calls++);
        Assert.Equal((Quest.State.Active, 0), (quest.QuestState, calls));

        quest.AddProgress(4);
        quest.Claim(() => calls++);
        // The second claim finds the quest already claimed and must not pay again, which keeps
        // calls at 1.
        quest.Claim(() => calls++);
        Assert.Equal((Quest.State.Claimed, 1), (quest.QuestState, calls));

        var heard = 0;
        QuestManager.QuestCompletedEvent.AddListener(_ => heard++);
        quest.AddProgress(1);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_group_claim_writes_the_claim_to_the_store_in_the_same_call()
    {
        var quest = new Quest(Quest.Type.Bomb, 2, 4, 1);
        var group = new QuestGroup([quest, new Quest(Quest.Type.Magnet, 3, 1, 2)], PersistentKeys.otherQuests);
        // Refused at 0 of 2; the group's own AddProgress then completes the Bomb quest and leaves
        // the Magnet quest alone.
        Assert.False(group.Claim(quest, null));
        group.AddProgress(Quest.Type.Bomb, 2);

        Assert.True(group.Claim(quest, null));

        // Read back without an explicit Save, so the claim flag can have come from Claim alone.
        var stored = QuestStore.Load(PersistentKeys.otherQuests)!;
        Assert.Equal([true, false], stored.quests.Select(q => q.isClaimed));
    }

    [Fact]
    public void A_timed_group_is_written_in_the_stored_form_and_reads_back_the_same()
    {
        bed.SetLocal(new DateTime(2025, 6, 10, 15, 30, 0));
        var group = new TimedQuestGroup(
            [new Quest(Card.Type.diamond, Card.Color.color3, 100, 0, 0)], PersistentKeys.dailyQuest, new DateTime(2025, 6, 10), 24, 1, 10);
        group.quests[0].AddProgress(30);
        // Progress was added on the quest itself rather than through the group, so the group is
        // saved explicitly.
        group.Save();

        // Midnight of 10 June in Berlin (UTC+2) is 22:00 UTC on the 9th, stored with the local-clock bit.
        var start = (new DateTime(2025, 6, 9, 22, 0, 0, DateTimeKind.Utc).Ticks | long.MinValue).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The text is compared character for character, so field names, their order and the
        // UpdatedEvent block are all part of the save format. Enums are stored as numbers, diamond
        // as 1 and color3 as 2; reordering their members would change the meaning of existing
        // saves.
        var golden = "{\"persistentKey\":\"dailyQuest\",\"quests\":[{\"type\":0,\"guid\":\"00000000-0000-4000-8000-000000000001\","
            + "\"questID\":0,\"progress\":30,\"isClaimed\":false,\"cardType\":1,\"cardColor\":2,\"target\":100,\"reward\":0}],"
            + "\"UpdatedEvent\":{\"m_PersistentCalls\":{\"m_Calls\":[]}},"
            + $"\"index\":1,\"startTime\":\"{start}\",\"durationInHours\":24,\"isClaimed\":false,\"rewardAmount\":10}}";
        Assert.Equal(golden, Prefs.GetString(PersistentKeys.dailyQuest));

        var back = QuestStore.LoadTimed(PersistentKeys.dailyQuest)!;
        // Writing the loaded group again must give the same text, which shows that loading loses
        // no field.
        Assert.Equal(golden, JsonRecord.ToJson(back));
        Assert.Equal((new DateTime(2025, 6, 10), new DateTime(2025, 6, 11)), (back.StartTime, back.EndTime));
        Assert.False(back.IsExpired);
    }

    /// <summary>
    /// The first text is not JSON. The other two parse, but a target of 0 or -4 breaks the rule
    /// that a target is positive, and one such quest makes the whole group unusable.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"persistentKey\":\"otherQuests\",\"quests\":[{\"type\":3,\"target\":0}]}")]
    [InlineData("{\"persistentKey\":\"otherQuests\",\"quests\":[{\"type\":3,\"target\":-4}]}")]
    public void An_unusable_stored_group_is_logged_kept_aside_and_read_as_missing(string text)
    {
        using var log = new LogCapture();
        Prefs.SetString(PersistentKeys.otherQuests, text);

        Assert.Null(QuestStore.Load(PersistentKeys.otherQuests));

        // The raw text is kept under a second key, so it is not lost when a new group is saved
        // under the first.
        Assert.Equal(text, Prefs.GetString(PersistentKeys.otherQuests + StoredRecord.UnreadableSuffix));
        Assert.True(log.Has(LogLevel.Error, "otherQuests"));
    }

    [Theory]
    [InlineData("questCounter", 1)]
    [InlineData("dailyQuestsClaimedCount", 0)]
    [InlineData("weeklyQuestsClaimedCount", 0)]
    public void A_quest_counter_stored_as_text_or_below_its_start_reads_as_its_first_value(string key, int first)
    {
        using var log = new LogCapture();
        Func<int> read = key switch
        {
            "questCounter" => PlayerData.GetQuestCounter,
            "dailyQuestsClaimedCount" => PlayerData.GetDailyQuestsClaimedCount,
            _ => PlayerData.GetWeeklyQuestsClaimedCount,
        };
        // Text and a number below the start both read as the first value, and after -3 that value
        // is also written back to the store. A stored 12 is returned as it is. The two bad reads
        // log one warning each, hence the expected 2.
        Prefs.SetString(key, "seven");
        Assert.Equal(first, read());
        Prefs.SetInt(key, -3);
        Assert.Equal(first, read());
        Assert.Equal(first, Prefs.GetInt(key));
        Prefs.SetInt(key, 12);
        Assert.Equal(12, read());
        Assert.Equal(2, log.Of(LogLevel.Warning).Count(l => l.Contains(key)));
    }
}
