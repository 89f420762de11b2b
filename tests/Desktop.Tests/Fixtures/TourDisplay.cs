namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>
/// A virtual display of one test's own, so that tours run side by side: while the lease is held, every game that
/// <see cref="GameProcess"/> starts from the test draws there. Leases are capped (see <see cref="Limit"/>); a test
/// waits for a free one. Without Xvfb the games share the display in DISPLAY, one test at a time.
/// </summary>
internal sealed class TourDisplay : IDisposable
{
    private static readonly AsyncLocal<string?> Leased = new();
    // Looked up once the packages are in place, which on a fresh machine is only after the first lease began.
    private static readonly Lazy<(bool OwnServers, SemaphoreSlim Slots)> Pool = new(() =>
    {
        var own = VirtualDisplay.FindOnPath("Xvfb") is not null;
        return (own, new SemaphoreSlim(own ? Limit : 1));
    });

    private readonly VirtualDisplay? server;
    private readonly SemaphoreSlim slots;

    private TourDisplay(VirtualDisplay? server, SemaphoreSlim slots) => (this.server, this.slots) = (server, slots);

    /// <summary>
    /// How many games may draw at once: each keeps about one and a half cores busy (its frame loop and its software
    /// GL), and a starved game falls behind the wall-clock timeouts of its script, so a quarter of the cores, and
    /// never fewer than two; the test projects running beside the tours take their share of the rest.
    /// </summary>
    public static int Limit => Math.Max(2, Environment.ProcessorCount / 4);

    /// <summary>The display the current test leased, or none (the games then use DISPLAY).</summary>
    public static string? Current => Leased.Value;

    /// <summary>Waits for a free slot and starts the test's own display.</summary>
    public static TourDisplay Lease()
    {
        WindowPackages.EnsureInstalled();
        var (ownServers, slots) = Pool.Value;
        slots.Wait();
        try
        {
            var server = ownServers ? VirtualDisplay.StartOwn() : null;
            if (server is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                throw new InvalidOperationException("tours need an X display: DISPLAY is unset and Xvfb was not found; install the package xvfb (bash scripts/setup-linux.sh)");
            Leased.Value = server?.Name;
            return new TourDisplay(server, slots);
        }
        catch
        {
            slots.Release();
            throw;
        }
    }

    /// <summary>Stops the display and frees the slot.</summary>
    public void Dispose()
    {
        Leased.Value = null;
        server?.Dispose();
        slots.Release();
    }
}
