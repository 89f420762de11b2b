using System.Collections;
using Analytics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Foldway.Engine;

namespace Foldway.Bench;

/// <summary>
/// One collector payout on the played standard board: a full run of ten taken off, counted and reported, its coins
/// credited, its cards popped, the analytics sent and the win check made. The sequence's steps run back to back,
/// its waits skipped. <see cref="PayoutLogic"/> runs with the scene's coin display and plus labels taken away (the
/// coins are then credited at once), so only the game's decisions are timed; <see cref="PayoutWithDisplay"/> keeps
/// them (coin icons set up, label spawned); <see cref="AnalyticsEvent"/> is the payout's analytics call alone.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 5, iterationCount: 40, invocationCount: 1)]
public class CollectorPayoutBench
{
    private HeadlessHost host = null!;
    private Collector collector = null!;
    private CoinUI? display;
    private GameObject? label;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.BootStandardBoard(seed: 5);
        collector = CollectorManager.Instance!.Collectors[0];
        display = UIManager.Instance!.coinUI;
        label = collector.coinLabelTemplate;
    }

    [IterationSetup(Target = nameof(PayoutLogic))]
    public void FillWithoutDisplay() => Fill(false);

    [IterationSetup(Target = nameof(PayoutWithDisplay))]
    public void FillWithDisplay() => Fill(true);

    [Benchmark]
    public void PayoutLogic() => RunPayout();

    [Benchmark]
    public void PayoutWithDisplay() => RunPayout();

    [Benchmark]
    public void AnalyticsEvent()
    {
        var product = new CorvinaStudios.Suite.Analytics.Product();
        product.AddVirtualCurrency(EED.VC(Currency.Coin, 200));
        CorvinaAnalyticsManager.CardsCollected(new MainBoardEventArgs(), new CorvinaStudios.Suite.Analytics.Reward(product));
    }

    [GlobalCleanup]
    public void Check()
    {
        if (LevelManager.Instance is not { state: LevelState.Playing }) throw new InvalidOperationException("a payout ended the level");
    }

    private void RunPayout()
    {
        IEnumerator steps = collector.Payout();
        while (steps.MoveNext()) { }
    }

    private void Fill(bool withDisplay)
    {
        UIManager.Instance!.coinUI = withDisplay ? display : null;
        collector.coinLabelTemplate = withDisplay ? label : null;
        host.RunSeconds(2f);
        // The level's count starts again, so the win check runs every time but never ends the level.
        GameManager.ResetNoOfCardsCollected(0);
        for (var i = 0; i < collector.targetCount; i++)
            collector.SpawnCard(Card.Color.color3, Card.Type.standard, Card.PowerUpType.None, Balancy.Models.EventType.None);
        host.RunSeconds(1f);
    }
}
