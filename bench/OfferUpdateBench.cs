using BenchmarkDotNet.Attributes;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Sdk.LiveOps;

namespace Foldway.Bench;

/// <summary>
/// One rebuild of the offers with 50 active time-limited offers sorted into the shipped popup, button and banner
/// placements, as every activation, purchase or end of an offer triggers it. The budget is 1 ms.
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
    }

    [Benchmark]
    public int UpdateOffers()
    {
        offers.UpdateOffers();
        return offers.AllOffers.Count;
    }
}
