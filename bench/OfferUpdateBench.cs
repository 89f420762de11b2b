using BenchmarkDotNet.Attributes;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Sdk.LiveOps;

namespace Foldway.Bench;

/// <summary>
/// One rebuild of the offers with 50 active time-limited offers sorted into ten of the shipped popup placements and
/// the button and banner placements, as every activation, purchase or end of an offer triggers it. The budget is 1 ms.
/// </summary>
[MemoryDiagnoser]
public class OfferUpdateBench
{
    private static readonly string[] Offers = ["1044", "1046", "1048", "1050", "1052", "1054", "1056", "1058", "1060", "1062"];
    private OfferService offers = null!;

    [GlobalSetup]
    public void Setup()
    {
        BenchGame.BootStandardBoard(5);
        offers = LiveOpsSystem.Get<OfferService>();
        var activations = LiveOpsContent.Service.Offers;
        while (activations.Active.Count < 50)
        {
            var id = Offers[activations.Active.Count % Offers.Length];
            activations.Activate(id, (int.Parse(id, System.Globalization.CultureInfo.InvariantCulture) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), false, 0, 0);
        }
        // Every popup offer is also listed under "", so ten named placements make eleven lists.
        if (offers.AllOffers.Count != 50 || offers.PopupPlacements.Count != 11)
            throw new InvalidOperationException($"The bench needs 50 offers in 10 placements; it has {offers.AllOffers.Count} in {offers.PopupPlacements.Count - 1}");
    }

    [Benchmark]
    public int UpdateOffers()
    {
        offers.UpdateOffers();
        return offers.AllOffers.Count;
    }
}
