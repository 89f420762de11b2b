/*
 * Exercises the one-time grant of starting magnets and bombs that a CoinManager makes as a run
 * begins. StartRun stores the level and both balances, sets the tuning, then adds the component
 * and steps the host; the tests afterwards read the balances, the granted flag and the recorded
 * analytics. Those inputs have to be in place before the component is added, because the grant
 * decides on what it finds then.
 */
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Sdk.Analytics;

namespace Foldway.Game.Tests.Core.Wallet;

[Collection("Game")]
public class StartingPowerUpTests
{
    private readonly HeadlessHost host = new();

    private void StartRun(int level, int magnets, int bombs, bool tuned = true)
    {
        Prefs.SetInt("levelCount", level);
        CoinManager.SetBalance(Currency.Magnet, magnets);
        CoinManager.SetBalance(Currency.Bomb, bombs);
        // With tuned false Settings.s is left alone, which sets up the case without the tuning
        // asset.
        if (tuned) Settings.s = new GameSettings { PowerUpStartingCount = 3 };
        new GameObject("Wallet").AddComponent<CoinManager>();
        host.Step();
    }

    /// <summary>
    /// Level 5 is the lowest that grants. One bomb alone at level 6 blocks both kinds: the magnets
    /// stay 0, the bomb stays 1 and the flag stays false.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 3, 3, true)]
    [InlineData(12, 0, 0, 3, 3, true)]
    [InlineData(4, 0, 0, 0, 0, false)]
    [InlineData(6, 0, 1, 0, 1, false)]
    [InlineData(6, 2, 0, 2, 0, false)]
    public void The_grant_comes_from_level_5_to_a_player_with_neither_power_up(int level, int magnets, int bombs, int magnetsAfter, int bombsAfter, bool flagged)
    {
        StartRun(level, magnets, bombs);
        Assert.Equal((magnetsAfter, bombsAfter), (CoinManager.MagnetBalance, CoinManager.BombBalance));
        Assert.Equal(flagged, CoinManager.IsFirstPowerUpGranted());
    }

    [Fact]
    public void A_refused_grant_is_tried_again_at_a_later_start_and_then_never_repeats()
    {
        StartRun(6, 0, 1);
        Assert.False(CoinManager.IsFirstPowerUpGranted());

        var first = CoinManager.Instance!;
        // The old wallet has to go first, since a second CoinManager destroys itself while one
        // lives and the next start would never happen.
        Object.Destroy(first.GameObject);
        host.Step();
        StartRun(7, 0, 0);
        Assert.Equal((3, 3), (CoinManager.MagnetBalance, CoinManager.BombBalance));

        // Emptied balances at level 8 would qualify again, so staying at 0 shows that the flag
        // blocks a repeat.
        CoinManager.SetBalance(Currency.Magnet, 0);
        CoinManager.SetBalance(Currency.Bomb, 0);
        Object.Destroy(CoinManager.Instance!.GameObject);
        host.Step();
        StartRun(8, 0, 0);
        Assert.Equal((0, 0), (CoinManager.MagnetBalance, CoinManager.BombBalance));
    }

    [Fact]
    public void Without_the_tuning_asset_the_grant_waits_instead_of_granting_nothing()
    {
        StartRun(5, 0, 0, tuned: false);
        Assert.Equal((0, 0), (CoinManager.MagnetBalance, CoinManager.BombBalance));
        Assert.False(CoinManager.IsFirstPowerUpGranted());
    }

    [Fact]
    public void The_grant_reports_one_economy_event_earning_bombs_then_magnets()
    {
        StartRun(5, 0, 0);

        var economy = Assert.Single(AnalyticsSink.Recorder, r => r.Name == "EconomyEvent");
        Assert.Equal("PowerUp_Initial", economy.Parameters["purchaseName"]);
        Assert.Null(economy.Parameters["spentProducts"]);
        Assert.Equal("General", economy.Parameters["purchaseLocation"]);
        var received = (Dictionary<string, object?>)economy.Parameters["receivedProducts"]!;
        var items = ((List<object?>)received["items"]!).Cast<Dictionary<string, object?>>().ToList();
        // The comparison is ordered: bombs must come before magnets in the single event.
        Assert.Equal(["PowerUp_Bomb", "PowerUp_Magnet"], items.Select(i => (string)i["itemType"]!));
        Assert.All(items, i => Assert.Equal(3, i["itemAmount"]));
        Assert.All(items, i => Assert.Null(i["itemName"]));
    }
}
