/*
 * Checks Collector.PayoutEvent by subscribing to it and then paying out real runs. The first test
 * writes each report down as text, so that order, content and number of calls are compared in one
 * list. The second puts a throwing listener ahead of a counting one and follows the same payout
 * through to the win check.
 */
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;
using Capture = Foldway.Tests.Shared.LogCapture;

namespace Foldway.Game.Tests.Collectors;

/// <summary>The collector's payout event: once per payout for every subscriber, in order, and a faulty one harms nothing.</summary>
[Collection("Game")]
public sealed class PayoutEventTests : IDisposable
{
    private readonly CollectorBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Each_payout_reaches_every_subscriber_once_in_subscription_order_with_its_run()
    {
        var heard = new List<string>();
        Collector.PayoutEvent.AddListener(r => heard.Add($"first {r.Collector.index} {r.Color} x{r.Count} {r.Family} {r.Coins}c {r.Gems}g"));
        Collector.PayoutEvent.AddListener(r => heard.Add($"second {r.Collector.index}"));
        bed.Open(0, 1);
        bed.Lay(0, CollectorBed.Run(10));
        bed.PayOut();
        // The same collector pays again, now at level 5: 600 coins, and one gem because the run
        // has 12 cards.
        bed.Open(0, 5);
        bed.Lay(0, CollectorBed.Run(12, "2"));
        bed.PayOut();

        // The colours are taken from the parser, so the expected text uses the same names as the
        // report.
        var (one, two) = (Piles.Parse("1", Card.Type.standard).Item1, Piles.Parse("2", Card.Type.standard).Item1);
        Assert.Equal(
            [$"first 0 {one} x10 standard 200c 0g", "second 0", $"first 0 {two} x12 standard 600c 1g", "second 0"],
            heard);
    }

    [Fact]
    public void A_subscriber_that_throws_is_logged_and_neither_the_later_subscribers_nor_the_win_check_miss_the_payout()
    {
        using var log = new Capture();
        var level = LevelManager.Instance!;
        GameManager.ResetNoOfCardsCollected(0);
        // This leaves the level ten cards short, so the run below wins it exactly when its cards
        // are counted.
        GameManager.AddCardsCollected(level.GetCurrentLevelCardRequirement() - 10);
        int later = 0, won = 0;
        level.GameWonEvent.AddListener(() => won++);
        Collector.PayoutEvent.AddListener(_ => throw new InvalidOperationException("a faulty listener"));
        Collector.PayoutEvent.AddListener(_ => later++);
        bed.Open(0);
        bed.Lay(0, CollectorBed.Run(10));

        bed.PayOut();

        // The counting listener was added after the throwing one, so it is reached only if the
        // exception is caught for each listener separately.
        Assert.Equal((1, 1), (later, won));
        Assert.Single(log.Of(LogLevel.Error), line => line.Contains("a faulty listener"));
    }
}
