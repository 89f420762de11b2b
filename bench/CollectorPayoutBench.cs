using System.Collections;
using Analytics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Bench;

/// <summary>
/// One collector payout on the played standard board: a full run of ten taken off, counted and reported, its coins
/// credited, its cards popped, the analytics sent and the win check made. The sequence's steps run back to back,
/// its waits skipped. <see cref="PayoutLogic"/> runs with the scene's coin display and plus labels taken away (the
/// coins are then credited at once), so only the game's decisions are timed; <see cref="PayoutWithDisplay"/> keeps
/// them (coin icons set up, label spawned); <see cref="AnalyticsEvent"/> is the payout's analytics call alone.
/// This bench times the steady cost: optimised code, 1.5 s of play between payouts (the last one's delayed steps
/// are done), no collection forced just before the call (it would leave every cache cold, which play never does)
/// and an empty wallet before each payout, so every one meets the same board and panels (payouts that pile up coins
/// would open the upgrade panel part way through the run). <see cref="CollectorPayoutColdBench"/> keeps the first,
/// cold measure.
/// </summary>
[MemoryDiagnoser]
[GcForce(false)]
[Config(typeof(SteadyCodeConfig))]
public class CollectorPayoutBench : CollectorPayoutBed
{
    /// <inheritdoc cref="CollectorPayoutBed"/>
    public CollectorPayoutBench() : base(framesBefore: 0.5f, emptyWallet: true) { }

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
}

/// <summary>
/// The payout of <see cref="CollectorPayoutBench"/> as a player meets it now and then: one call after 3 s of other
/// frames, with few warm-up payouts, so the code is often still unoptimised and the caches are cold.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 5, iterationCount: 40, invocationCount: 1)]
public class CollectorPayoutColdBench : CollectorPayoutBed
{
    /// <inheritdoc cref="CollectorPayoutBed"/>
    public CollectorPayoutColdBench() : base(framesBefore: 2f, emptyWallet: false) { }

    [IterationSetup(Target = nameof(PayoutLogic))]
    public void FillWithoutDisplay() => Fill(false);

    [Benchmark]
    public void PayoutLogic() => RunPayout();
}

/// <summary>The board, the collector and the fill shared by the payout benches.</summary>
public abstract class CollectorPayoutBed(float framesBefore, bool emptyWallet)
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

    [GlobalCleanup]
    public void Check()
    {
        if (LevelManager.Instance is not { state: LevelState.Playing }) throw new InvalidOperationException("a payout ended the level");
    }

    /// <summary>Runs the payout's steps back to back.</summary>
    protected void RunPayout()
    {
        IEnumerator steps = collector.Payout();
        while (steps.MoveNext()) { }
    }

    /// <summary>Plays on, fills the collector with a run of ten and lets the cards land.</summary>
    protected void Fill(bool withDisplay)
    {
        UIManager.Instance!.coinUI = withDisplay ? display : null;
        collector.coinLabelTemplate = withDisplay ? label : null;
        if (emptyWallet) CoinManager.SetBalance(Currency.Coin, 0);
        host.RunSeconds(framesBefore);
        // The level's count starts again, so the win check runs every time but never ends the level.
        GameManager.ResetNoOfCardsCollected(0);
        for (var i = 0; i < collector.targetCount; i++)
            collector.SpawnCard(Card.Color.color3, Card.Type.standard, Card.PowerUpType.None, Balancy.Models.EventType.None);
        host.RunSeconds(1f);
    }
}
