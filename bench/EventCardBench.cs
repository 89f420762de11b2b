using Balancy.Models;
using BenchmarkDotNet.Attributes;
using Foldway.Events.Collection;
using Foldway.Saves;

namespace Foldway.Bench;

/// <summary>
/// The collection event on the played standard board with its running cycle started: the roll the deal makes for
/// every dealt card (no allocation), and a payout's ten event cards counted followed by the frame that writes the
/// state file once.
/// </summary>
[MemoryDiagnoser]
public class EventCardBench
{
    private HeadlessHost host = null!;
    private CollectionEventManager manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.BootStandardBoard(seed: 3);
        Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        if (!CollectionCycleStart.StartRunningCycle()) throw new InvalidOperationException("the collection event does not run");
        manager = CollectionEventManager.Instance!;
        host.Step();
    }

    [Benchmark]
    public EventType Roll() => CollectionEventManager.IsEventCard();

    [Benchmark]
    public void TenEventCardsCountedAndSaved()
    {
        for (var i = 0; i < 10; i++) manager.IncrementCollectedCardCount(EventType.OlympicEvent, 1);
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => EngineReset.ResetAll();
}
