using Analytics;
using Foldway.Sdk.Analytics;

namespace Foldway.Game.Tests.Core.Analytics;

/// <summary>The analytics event log as a started game writes it to the data folder.</summary>
[Collection("Game")]
public class EventLogFileTests
{
    [Fact]
    public void With_no_remote_experiment_no_event_carries_a_cohort_without_a_name()
    {
        using var game = new BootFixture();
        game.BootToBoard();
        // The cohort is reported a second after the board opens; every publisher event after it carries it.
        game.Host.RunFrames(120);
        CorvinaAnalyticsManager.ShopEntered();
        AnalyticsSink.WritePending();

        var publisher = File.ReadAllLines(AnalyticsSink.FilePath).Where(l => l.Contains("\"abCohorts\"", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(publisher);
        Assert.All(publisher, line => Assert.Contains("\"abCohorts\":{}", line, StringComparison.Ordinal));
    }

    [Fact]
    public void The_log_is_rotated_at_a_few_megabytes_keeping_one_old_file()
    {
        _ = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        var filler = new Dictionary<string, object?> { ["filler"] = new string('x', 64 * 1024) };
        // Enough for two rotations: only the newest old file is kept.
        for (var i = 0; i < 2.5 * AnalyticsLogFile.RotateAt / filler["filler"]!.ToString()!.Length; i++)
        {
            AnalyticsSink.Write("test", $"event{i}", filler);
            AnalyticsSink.WritePending();
        }
        AnalyticsSink.Write("test", "last", null);
        AnalyticsSink.WritePending();

        var current = new FileInfo(AnalyticsSink.FilePath);
        var old = new FileInfo(AnalyticsLogFile.OldPath(current.FullName));
        Assert.InRange(current.Length, 1, AnalyticsLogFile.RotateAt);
        Assert.InRange(old.Length, AnalyticsLogFile.RotateAt, AnalyticsLogFile.RotateAt + 70 * 1024);
        Assert.Single(Directory.GetFiles(probe.Root, AnalyticsSink.FileName + "*"), f => f != current.FullName);
        Assert.Contains("\"last\"", File.ReadLines(current.FullName).Last(), StringComparison.Ordinal);
    }
}
