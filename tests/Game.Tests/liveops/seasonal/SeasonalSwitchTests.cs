/*
 * Calls LiveOpsManager.SetLiveOpsExperiments directly, without booting the bed, and checks which
 * seasonal events come out active and with what numbers. Overrides stored in Prefs are written
 * before the call, since they are taken up when it runs. A listener counts the update events, and
 * the bed supplies the captured log lines.
 */
using Foldway.LiveOps.Seasonal;
using Foldway.Saves;

namespace Foldway.Game.Tests.LiveOps.Seasonal;

[Collection("Game")]
public sealed class SeasonalSwitchTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();
    /// <summary>
    /// Counts update events, so a test can show that each call raises exactly one.
    /// </summary>
    private int updates;

    public SeasonalSwitchTests() => LiveOpsManager.LiveOpsUpdatedEvent.AddListener(() => updates++);

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// With no override stored, 3600, the milestones and 0.25 are what the Easter duration,
    /// milestones and card chance read back as.
    /// </summary>
    private static void SetFromStartUp(string milestones = "150,400,800") =>
        LiveOpsManager.SetLiveOpsExperiments(true, false, false, true, 3600, milestones, 0.25f);

    [Fact]
    public void The_easter_event_runs_only_through_its_stored_override()
    {
        SetFromStartUp();
        Assert.False(LiveOpsManager.EasterEventActive);

        Prefs.SetInt(PersistentKeys.easterEventActiveOverride, 1);
        Prefs.SetInt(PersistentKeys.easterEventDurationOverride, 60);
        Prefs.SetString(PersistentKeys.easterEventMilestonesOverride, "1,2");
        SetFromStartUp();
        Assert.True(LiveOpsManager.EasterEventActive);
        Assert.Equal(60, LiveOpsManager.EasterEventDurationSeconds);
        Assert.Equal([1, 2], LiveOpsManager.EasterEventMilestones);

        // Removing the keys alone is not what the test looks at; the next call must bring back the
        // passed values, with 3600 in place of 60.
        Prefs.DeleteKey(PersistentKeys.easterEventActiveOverride);
        Prefs.DeleteKey(PersistentKeys.easterEventDurationOverride);
        Prefs.DeleteKey(PersistentKeys.easterEventMilestonesOverride);
        SetFromStartUp();
        Assert.False(LiveOpsManager.EasterEventActive);
        Assert.Equal(3600, LiveOpsManager.EasterEventDurationSeconds);
        Assert.True(LiveOpsManager.AdventCalendarActive && LiveOpsManager.PiggyBankActive && !LiveOpsManager.CollectionEventActive);
        Assert.Equal(0.25f, LiveOpsManager.EasterEventCardChance);
        // Three calls were made, one for each stage of the test.
        Assert.Equal(3, updates);
    }

    [Fact]
    public void Text_under_an_integer_override_key_reads_as_no_override()
    {
        // The keys hold text where a number is expected; the result must be the same as with no
        // key at all, not an error.
        Prefs.SetString(PersistentKeys.easterEventActiveOverride, "yes");
        Prefs.SetString(PersistentKeys.easterEventDurationOverride, "long");

        SetFromStartUp();

        Assert.False(LiveOpsManager.EasterEventActive);
        Assert.Equal(3600, LiveOpsManager.EasterEventDurationSeconds);
    }

    /// <summary>
    /// In "100,,x,500" the empty piece and the x are dropped, leaving 100 and 500 with a warning. A
    /// wholly empty text is a valid empty list and logs none.
    /// </summary>
    [Theory]
    [InlineData("100,250,500", new[] { 100, 250, 500 }, false)]
    [InlineData("", new int[0], false)]
    [InlineData("100,,x,500", new[] { 100, 500 }, true)]
    public void Milestones_read_in_order_and_a_bad_piece_is_logged_and_skipped(string text, int[] expected, bool logged)
    {
        SetFromStartUp(text);

        Assert.Equal(expected, LiveOpsManager.EasterEventMilestones);
        Assert.Equal(logged, bed.Lines.Any(static l => l.Level == LogLevel.Warning));
        Assert.Equal(1, updates);
    }
}
