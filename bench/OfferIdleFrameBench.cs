using BenchmarkDotNet.Attributes;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

namespace Foldway.Bench;

/// <summary>
/// One frame of the booted standard board with its offer popup container in place and no popup showing, the out-of-cards
/// offer active and its clock checked every second. The budget is 0 bytes allocated.
/// </summary>
[MemoryDiagnoser]
public class OfferIdleFrameBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.BootStandardBoard(seed: 7);
        if (Foldway.Engine.Objects.Object.FindObjectOfType<OfferPopupContainer>() is null || LiveOpsSystem.Get<OfferPopupService>().IsPopupVisible)
            throw new InvalidOperationException("The board needs an idle offer popup container");
        host.RunSeconds(2f);
    }

    [Benchmark]
    public void IdleBoardFrame() => host.Step();
}
