/*
 * Covers the shared services that game code reaches through static facades: storage, registered
 * game interfaces, remote values, the install version and haptics, together with the connection
 * monitor. Most checks call a facade and then look at what lies behind it, such as Prefs, a test
 * wallet or the captured log. The monitor tests drive time through the headless host or call
 * CheckOnce directly, and set reachability or a probe to decide each check's result.
 */
using CorvinaStudios.Suite;
using CorvinaStudios.Suite.Core;
using Foldway.Sdk.Connection;
using Foldway.Sdk.Haptics;
using Foldway.Services;
using CoreReward = CorvinaStudios.Suite.Core.Reward;

namespace Foldway.Game.Tests.Core.Corvina;

[Collection("Game")]
public sealed class CoreFacadeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// Stands in for the game's currency store: Earn notes each id and amount in call order, and
    /// both spending methods refuse, so tests can read exactly what was forwarded.
    /// </summary>
    private sealed class Wallet : ICorvinaTransactionsInterface
    {
        public List<(string, int)> Earned { get; } = new();
        public void Earn(string id, int amount) => Earned.Add((id, amount));
        public bool Spend(string id, int amount) => false;
        public bool CanSpend(string id, int amount) => false;
        public Transform? GetDisplayView(string id) => null;
    }

    [Fact]
    public void Storage_without_a_registered_interface_falls_back_to_the_preferences_store_once()
    {
        // With no interface registered, this first read gives the passed default of 7 because the
        // key is not stored yet.
        Assert.Equal(7, CorvinaStorage.GetInt("KQ_score", 7));
        CorvinaStorage.SetInt("KQ_score", 12);
        CorvinaStorage.SetString("KQ_name", "Ada");

        Assert.Equal((12, "Ada"), (Prefs.GetInt("KQ_score"), Prefs.GetString("KQ_name")));
        Assert.True(CorvinaStorage.HasKey("KQ_name"));
        CorvinaStorage.DeleteKey("KQ_name");
        Assert.False(Prefs.HasKey("KQ_name"));
        // Several storage calls used the fallback, yet the notice about it is logged a single
        // time.
        Assert.Single(log.Of(LogLevel.Info), l => l.Contains("storage interface", StringComparison.Ordinal));
    }

    [Fact]
    public void Unregistered_interfaces_throw_with_the_message_that_names_the_setter()
    {
        // Reading the property is enough to throw; no method on the interface has to be called.
        var transactions = Assert.Throws<InvalidOperationException>(() => CorvinaGameInterfaces.Transactions);
        Assert.Equal("The calling package requires a transactions interface. Call CorvinaGameInterfaces.SetTransactionsInterface.", transactions.Message);
        var purchases = Assert.Throws<InvalidOperationException>(() => CorvinaGameInterfaces.Purchases);
        Assert.Equal("The calling package requires a purchases interface. Call CorvinaGameInterfaces.SetPurchasesInterface.", purchases.Message);
        var ads = Assert.Throws<InvalidOperationException>(() => CorvinaGameInterfaces.Ads);
        Assert.Equal("The calling package requires an ads interface. Call CorvinaGameInterfaces.SetAdsInterface.", ads.Message);
    }

    [Fact]
    public void The_transactions_interface_is_registered_once_and_earns_rewards()
    {
        var wallet = new Wallet();
        CorvinaGameInterfaces.SetTransactionsInterface(wallet);
        // The second registration throws and leaves the first wallet in place, which the Earn call
        // below confirms.
        var again = Assert.Throws<InvalidOperationException>(() => CorvinaGameInterfaces.SetTransactionsInterface(new Wallet()));
        Assert.Equal("Transaction interface has already been set. CorvinaGameInterfaces.SetTransactionsInterface should be called only once.", again.Message);

        // Earning a reward object is passed on to the wallet as its id and amount.
        CorvinaGameInterfaces.Transactions.Earn(new CoreReward { id = "coin", amount = 30 });
        Assert.Equal([("coin", 30)], wallet.Earned);
    }

    [Fact]
    public void The_monitor_reports_an_outage_after_two_failed_checks_once_and_the_first_success_restores_it()
    {
        var monitor = new ConnectionMonitor(2, 1.5f, 1f, 2, null);
        var events = new List<string>();
        monitor.OnConnectionLost += () => events.Add("lost");
        monitor.OnConnectionRestored += () => events.Add("restored");

        DeviceReachability.IsReachable = false;
        monitor.StartMonitoring();
        // After 0.75 s there have not yet been two failed checks, so the status is still
        // connected. By 2.25 s there have been and the outage is reported; the next 4.5 s of
        // failures raise no second event.
        host.RunSeconds(0.75f);
        Assert.True(monitor.ConnectionStatus);
        host.RunSeconds(1.5f);
        Assert.False(monitor.ConnectionStatus);
        host.RunSeconds(4.5f);
        Assert.Equal(["lost"], events);

        DeviceReachability.IsReachable = true;
        // Going down takes two failures but coming back takes one success, so 1.5 s is enough
        // here.
        host.RunSeconds(1.5f);
        Assert.True(monitor.ConnectionStatus);
        host.RunSeconds(3f);
        Assert.Equal(["lost", "restored"], events);
    }

    [Fact]
    public void The_waits_between_the_monitor_s_checks_cost_the_frames_no_allocation()
    {
        var monitor = new ConnectionMonitor(2, 1.5f, 1f, 2, null);
        int lost = 0;
        monitor.OnConnectionLost += () => lost++;
        DeviceReachability.IsReachable = false;
        monitor.StartMonitoring();
        // Starting up may allocate, so two seconds run before the measurement begins. The counter
        // covers this thread only, which keeps work on other threads out of the result.
        host.RunSeconds(2f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunSeconds(6f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the monitor was really checking during the run; an idle one would also
        // allocate nothing.
        Assert.Equal(1, lost);
    }

    private sealed class ThrowingProbe : IConnectionProbe
    {
        public bool IsConnected(IReadOnlyList<string>? hosts, int pingTimeoutMilliseconds) => throw new TimeoutException("no answer");
    }

    [Fact]
    public void A_probe_that_throws_counts_as_a_failed_check_and_a_reset_forgets_earlier_failures()
    {
        var monitor = new ConnectionMonitor(2, 1.5f, 1f, 2, ["example.invalid"]) { Probe = new ThrowingProbe() };
        // CheckOnce runs a check without the host's clock. One failure, a reset and one more
        // failure leave the count at 1, so the status holds; the next failure makes 2 and the
        // connection counts as lost.
        monitor.CheckOnce();
        monitor.ResetFailedConnectionCount();
        monitor.CheckOnce();
        Assert.True(monitor.ConnectionStatus);
        monitor.CheckOnce();
        Assert.False(monitor.ConnectionStatus);
        // The exception does not reach the caller, but its type name must appear in the error log.
        Assert.Contains(log.Of(LogLevel.Error), l => l.Contains("TimeoutException", StringComparison.Ordinal));
    }

    [Fact]
    public void Remote_values_convert_to_the_asked_type_or_give_the_default()
    {
        Assert.Equal(5, LiveOpsController.GetValue("missing", 5));
        // The text 12 can be read as an int, so it is converted; gold cannot, so the caller's
        // default of 3 comes back instead of an exception.
        LiveOpsController.SetValues(new Dictionary<string, object?> { ["rounds"] = "12", ["flag"] = true, ["name"] = "gold" });
        Assert.Equal(12, LiveOpsController.GetValue("rounds", 0));
        Assert.True(LiveOpsController.GetValue("flag", false));
        Assert.Equal(3, LiveOpsController.GetValue("name", 3));
    }

    [Fact]
    public void Install_version_is_the_stored_text_or_none()
    {
        Assert.Null(CorvinaUserData.InstallVersion);
        Prefs.SetString("Corvina_InstallVersion", "1.0.4");
        Assert.Equal("1.0.4", CorvinaUserData.InstallVersion);
    }

    [Fact]
    public void Haptics_write_one_debug_line_per_kind_while_switched_on()
    {
        Haptics.Light();
        Haptics.Medium();
        // Success is called while haptics are off and must leave no line, so three lines are
        // expected from four calls.
        Haptics.Enabled = false;
        Haptics.Success();
        Haptics.Enabled = true;
        Haptics.Failure();
        Assert.Equal(["[Haptics] light", "[Haptics] medium", "[Haptics] failure"], log.Of(LogLevel.Info).Where(l => l.StartsWith("[Haptics]", StringComparison.Ordinal)));
    }
}
