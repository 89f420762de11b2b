/*
 * Drives the quest clock through the bed's adjustable local time and checks when the daily and
 * weekly groups start, end and are replaced. Some tests ask QuestGenerator or QuestClock directly;
 * the others start a QuestManager and step frames, because the manager compares the groups with
 * the clock once per frame. The clock must be set before a group is made, since its start is taken
 * from the local time at that moment.
 */
using Foldway.Saves;
using Nimbra.Quests;

namespace Foldway.Game.Tests.Events.Quests;

/// <summary>The timed groups on the device's local clock: where they start and end, and their replacement.</summary>
[Collection("Game")]
public sealed class QuestClockTests
{
    [Theory]
    // A Sunday in June, and the Sunday when Berlin's clocks go back an hour (26 October 2025).
    [InlineData("Europe/Berlin", 2025, 6, 15)]
    [InlineData("America/New_York", 2025, 6, 15)]
    [InlineData("Europe/Berlin", 2025, 10, 26)]
    [InlineData("America/New_York", 2025, 11, 2)]
    public void A_weekly_group_made_on_a_sunday_started_the_monday_before_and_ends_at_the_next_midnight(string zone, int year, int month, int day)
    {
        using var bed = new QuestBed(zone);
        var sunday = new DateTime(year, month, day, 18, 45, 0);
        bed.SetLocal(sunday);

        var weekly = QuestGenerator.CreateWeeklyQuest();

        Assert.Equal(DayOfWeek.Sunday, sunday.DayOfWeek);
        // For Sunday 15 June the week runs from Monday 9 June 00:00 to Monday 16 June 00:00. On
        // the two Sundays when clocks go back the week lasts 169 real hours, so an end found by
        // adding 168 elapsed hours would fall at 23:00 on Sunday.
        Assert.Equal(sunday.Date.AddDays(-6), weekly.StartTime);
        Assert.Equal(sunday.Date.AddDays(1), weekly.EndTime);
        Assert.False(weekly.IsExpired);
        // The same group object changes its answer as the clock moves, one second before and one
        // second after its end.
        bed.SetLocal(sunday.Date.AddDays(1).AddSeconds(-1));
        Assert.False(weekly.IsExpired);
        bed.SetLocal(sunday.Date.AddDays(1).AddSeconds(1));
        Assert.True(weekly.IsExpired);
    }

    [Fact]
    public void The_stored_start_is_what_the_platform_writes_for_the_same_local_instant()
    {
        using var bed = new QuestBed();
        // ToBinary on a local DateTime converts through the machine's own zone, so the bed's clock
        // must use that zone for the two texts to agree.
        bed.Clock.Zone = TimeZoneInfo.Local;
        var local = new DateTime(2025, 3, 30, 0, 0, 0, DateTimeKind.Local);
        Assert.Equal(local.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture), QuestClock.ToStored(local));
        Assert.True(QuestClock.TryParse(QuestClock.ToStored(local), out var back));
        Assert.Equal(local, back);
    }

    [Fact]
    public void The_game_kept_open_across_local_midnight_replaces_the_daily_group_once_with_one_signal_and_one_log_line()
    {
        using var bed = new QuestBed("America/New_York");
        bed.SetLocal(new DateTime(2025, 6, 11, 23, 59, 0));
        var manager = bed.StartManager();
        var first = manager.DailyQuest!;
        var weekly = manager.WeeklyQuest!;
        using var log = new LogCapture();
        var (daily, week) = (0, 0);
        QuestManager.DailyQuestChangedEvent.AddListener(() => daily++);
        QuestManager.WeeklyQuestChangedEvent.AddListener(() => week++);

        // Starting at 23:59:00, step 60 reaches midnight and the remaining 180 steps run on to
        // 00:03:00. Those extra steps would expose a group that is replaced again in later frames.
        // 11 June 2025 is a Wednesday, so the weekly group must stay the same object.
        for (var i = 0; i < 240; i++)
        {
            bed.Clock.Advance(TimeSpan.FromSeconds(1));
            bed.Host.Step();
        }

        Assert.Equal((1, 0), (daily, week));
        Assert.Single(log.Lines, l => l.Message == "Daily Quest is expired creating new!");
        Assert.NotSame(first, manager.DailyQuest);
        Assert.Same(weekly, manager.WeeklyQuest);
        Assert.Equal(new DateTime(2025, 6, 12), manager.DailyQuest!.StartTime);
        // The new group is already in the store, without any save made by the test.
        Assert.Equal(JsonRecord.ToJson(manager.DailyQuest), Prefs.GetString(PersistentKeys.dailyQuest));
        // Replacing an unclaimed group leaves its index at 1.
        Assert.Equal(1, manager.DailyQuest.Index);
    }

    [Fact]
    public void Monday_midnight_replaces_the_weekly_group_and_an_unreadable_start_is_replaced_at_the_next_check()
    {
        using var bed = new QuestBed();
        bed.SetLocal(new DateTime(2025, 6, 15, 23, 0, 0));
        var manager = bed.StartManager();
        var week = 0;
        QuestManager.WeeklyQuestChangedEvent.AddListener(() => week++);

        // One second into Monday 16 June, just past the end of the week that began on 9 June.
        bed.SetLocal(new DateTime(2025, 6, 16, 0, 0, 1));
        bed.Host.Step();
        Assert.Equal(1, week);
        Assert.Equal(new DateTime(2025, 6, 16), manager.WeeklyQuest!.StartTime);

        manager.WeeklyQuest.startTime = "yesterday";
        // A start that cannot be parsed makes the end equal to the current time, so the group
        // counts as over and the next step replaces it instead of keeping it for good.
        Assert.Equal(QuestClock.LocalNow, manager.WeeklyQuest.EndTime);
        bed.Host.Step();
        Assert.Equal(2, week);
        Assert.Equal(new DateTime(2025, 6, 16), manager.WeeklyQuest!.StartTime);
    }

    [Fact]
    public void The_per_frame_expiry_check_allocates_nothing_while_neither_group_ends()
    {
        using var bed = new QuestBed();
        var manager = bed.StartManager();
        // This first call stays outside the measurement, so one-time costs such as static
        // initialisation are not counted.
        manager.TryChangeTimedQuests();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) manager.TryChangeTimedQuests();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
