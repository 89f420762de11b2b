/*
 * Boots with three made-up tests in an extra content folder and reads the debug texts before and
 * after live-ops becomes ready. Boot returns before that point, which is what makes the early
 * answers observable.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.DebugTools;

namespace Foldway.Game.Tests.LiveOps.Services;

[Collection("Game")]
public sealed class DebugServiceTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Running_and_collecting_tests_are_listed_by_their_place_in_the_full_list()
    {
        // Statuses 1 and 4 are listed and 2 is not.
        bed.WriteFile("extra/tests.json", """
            {
              "ABTests": [
                { "unnyId": "t1", "Name": "energy", "Variant": "B", "Status": 1 },
                { "unnyId": "t2", "Name": "old", "Variant": "A", "Status": 2 },
                { "unnyId": "t3", "Name": "prices", "Variant": "C", "Status": 4 }
              ]
            }
            """);
        var balancy = bed.Boot(bed.Options(extra: Path.Combine(bed.Root, "extra")));
        var debug = LiveOpsSystem.Get<DebugService>();
        Assert.Equal("Not initialized", debug.GetActiveExperiments());
        Assert.Equal("Not initialized", debug.GetUserID());

        bed.Host.RunUntil(() => balancy.IsInitialized && balancy.IsSmartObjectsReady, "live-ops ready");

        // The second test is left out, but the third keeps its number 3, so the numbers are places
        // in the full list and not a running count.
        Assert.Equal("1. energy: B\n3. prices: C\n", debug.GetActiveExperiments());
        Assert.False(string.IsNullOrEmpty(debug.GetUserID()));
        Assert.NotEqual("Not initialized", debug.GetUserID());
    }
}
