/*
 * Boots the live-ops service on content folders and checks which tables, A/B tests and segments
 * the game can see, and when. A list of ContentSignal values sets the order of the start-up steps,
 * and RunUntil advances the host to the step a test wants to inspect. Content is taken whole or
 * not at all: a bundle that is missing or broken leaves it empty, logs one warning and still lets
 * start-up finish. An extra folder is laid over the shipped bundle table by table.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps;

[Collection("Game")]
public sealed class ContentBundleTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void The_shipped_bundle_is_held_back_until_content_is_ready_and_then_reads_without_a_warning()
    {
        // ContentReady comes last, so there is a moment when the profile is ready and the tables
        // must still read as empty.
        var balancy = bed.Boot(bed.Options([ContentSignal.StartupFinished, ContentSignal.ProfilesLoaded, ContentSignal.ContentReady]));
        bed.Host.RunUntil(() => balancy.IsProfileReady, "profile");
        Assert.True(LiveOpsContent.Service.Content.IsEmpty);
        Assert.Null(Balancy.DataEditor.Experiments.Get());

        bed.Host.RunUntil(() => balancy.IsSmartObjectsReady, "content");

        var content = LiveOpsContent.Service.Content;
        Assert.True(content.HasTable("Experiments") && content.HasTable("Economy.EconomyData") && content.HasTable("ABTests"));
        Assert.Single(content.GetTable("Experiments"));
        Assert.NotNull(Balancy.DataEditor.Experiments.Get());
        Assert.Empty(LiveOpsContent.Service.AbTests);
        Assert.Empty(bed.Lines);
    }

    /// <summary>
    /// The rows are, in order: text cut short, an array at the root, a table that is no array, a
    /// table row that is no object, and a second file naming a table the first already has.
    /// </summary>
    [Theory]
    [InlineData("a.json", "{ \"Experiments\": [ ")]
    [InlineData("a.json", "[ { \"unnyId\": \"1\" } ]")]
    [InlineData("a.json", "{ \"Experiments\": { \"unnyId\": \"1\" } }")]
    [InlineData("a.json", "{ \"Experiments\": [ 1 ] }")]
    [InlineData("b.json", "{ \"Good\": [ { \"unnyId\": \"1\" } ] }")]
    public void A_broken_bundle_gives_empty_content_and_one_log_line(string file, string text)
    {
        bed.WriteFile("bundle/a.json", "{ \"Good\": [ { \"unnyId\": \"0\" } ] }");
        // For a.json this overwrites the good file; b.json joins it, so both define the table
        // Good. Even then the good table is not kept.
        bed.WriteFile(Path.Combine("bundle", file), text);

        var balancy = bed.BootReady(bed.Options(bundle: Path.Combine(bed.Root, "bundle")));

        Assert.True(LiveOpsContent.Service.Content.IsEmpty);
        // Readiness is still reported, so code that waits for it is not held up by bad content.
        Assert.True(balancy.IsSmartObjectsReady);
        var line = Assert.Single(bed.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("built-in tuning", line.Message);
    }

    [Fact]
    public void A_missing_bundle_gives_empty_content_and_one_log_line()
    {
        bed.BootReady(bed.Options(bundle: Path.Combine(bed.Root, "nowhere")));

        Assert.True(LiveOpsContent.Service.Content.IsEmpty);
        Assert.Contains("is missing", Assert.Single(bed.Lines).Message);
    }

    [Fact]
    public void The_extra_folder_replaces_tables_and_brings_ab_tests_and_segments()
    {
        bed.WriteFile("extra/tests.json", """
            {
              "Experiments": [ { "unnyId": "7", "MABActive": true } ],
              "ABTests": [
                { "unnyId": "t1", "Name": "energy", "Variant": "B", "Status": 1 },
                { "unnyId": "t2", "Name": "old", "Variant": "A", "Status": 2 }
              ],
              "Segments": [ { "unnyId": "s1", "Name": "payers", "IsMember": true }, { "unnyId": "s2", "Name": "whales" } ]
            }
            """);
        // Subscribed before the boot, because the reports come during start-up and a later handler
        // would miss them.
        var started = new List<AbTestInfo>();
        var segmentReports = 0;
        BalancySmartObjectsEvents.OnABTestStarted += started.Add;
        BalancySmartObjectsEvents.OnSegmentsUpdated += () => segmentReports++;

        // The signals come in reverse here: content arrives before profiles and start-up.
        var balancy = bed.Boot(bed.Options([ContentSignal.ContentReady, ContentSignal.ProfilesLoaded, ContentSignal.StartupFinished], extra: Path.Combine(bed.Root, "extra")));
        bed.Host.RunUntil(() => balancy.IsSmartObjectsReady, "content");
        // The segment table has been read by now, but membership stays false until start-up is
        // complete.
        Assert.False(balancy.Segmentation.IsInSegment("s1"));
        bed.Host.RunUntil(() => balancy.IsInitialized, "start-up");

        var content = LiveOpsContent.Service.Content;
        // The extra table takes the place of the shipped one instead of adding to it, so a single
        // row is left.
        Assert.Contains("MABActive", Assert.Single(content.GetTable("Experiments")));
        Assert.True(content.HasTable("Economy.EconomyData"));
        // Both tests are listed, but only the one with Status 1 is reported as started; the one
        // with Status 2 is not.
        Assert.Equal(["energy", "old"], LiveOpsContent.Service.AbTests.Select(t => t.Name));
        Assert.Equal("energy", Assert.Single(started).Name);
        Assert.Equal(1, segmentReports);
        Assert.True(balancy.Segmentation.IsInSegment("s1"));
        // A segment without IsMember counts as not joined, and an id that is not in the table
        // gives false instead of failing.
        Assert.False(balancy.Segmentation.IsInSegment("s2"));
        Assert.False(balancy.Segmentation.IsInSegment("unknown"));
    }
}
