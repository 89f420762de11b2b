namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>
/// A virtual display of one test's own, so that tours run side by side: while the lease is held, every game that
/// <see cref="GameProcess"/> starts from the test draws there. Leases are capped (see <see cref="Limit"/>); a test
/// waits for a free one. Without Xvfb the games share the display in DISPLAY, one test at a time.
/// </summary>
internal sealed class TourDisplay : IDisposable
{
    private static readonly AsyncLocal<string?> Leased = new();
    private static readonly Lock Gathering = new();
    // Looked up once the packages are in place, which on a fresh machine is only after the first lease began.
    private static readonly Lazy<(bool OwnServers, int Slots, SemaphoreSlim Free)> Pool = new(() =>
    {
        var own = VirtualDisplay.FindOnPath("Xvfb") is not null;
        var slots = own ? Limit : 1;
        return (own, slots, new SemaphoreSlim(slots));
    });

    private readonly VirtualDisplay? server;
    private readonly SemaphoreSlim free;
    private readonly int held;

    private TourDisplay(VirtualDisplay? server, SemaphoreSlim free, int held) => (this.server, this.free, this.held) = (server, free, held);

    /// <summary>
    /// How many games may draw at once: each keeps about one and a half cores busy (its frame loop and its software
    /// GL), and a starved game takes long frames, whose capped steps run its animations differently and let its
    /// script's wall-clock timeouts pass; so a quarter of the cores, never fewer than two, leaving the rest to the
    /// test projects running beside the tours.
    /// </summary>
    public static int Limit => Math.Max(2, Environment.ProcessorCount / 4);

    /// <summary>The display the current test leased, or none (the games then use DISPLAY).</summary>
    public static string? Current => Leased.Value;

    /// <summary>Waits for a free slot and starts the test's own display.</summary>
    public static TourDisplay Lease() => Take(alone: false);

    /// <summary>
    /// As <see cref="Lease"/>, with every slot, for a test that counts on its game's writer thread keeping up with
    /// a few frames: no other tour's game shares the machine with it.
    /// </summary>
    public static TourDisplay LeaseAlone() => Take(alone: true);

    /// <summary>Stops the display and frees the slots.</summary>
    public void Dispose()
    {
        Leased.Value = null;
        server?.Dispose();
        free.Release(held);
    }

    private static TourDisplay Take(bool alone)
    {
        WindowPackages.EnsureInstalled();
        var (ownServers, slots, free) = Pool.Value;
        var held = alone ? slots : 1;
        // One test gathers slots at a time, so two that want them all never hold half each.
        lock (Gathering)
            for (var i = 0; i < held; i++) free.Wait();
        try
        {
            var server = ownServers ? VirtualDisplay.StartOwn() : null;
            if (server is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                throw new InvalidOperationException("tours need an X display: DISPLAY is unset and Xvfb was not found; install the package xvfb (bash scripts/setup-linux.sh)");
            Leased.Value = server?.Name;
            return new TourDisplay(server, free, held);
        }
        catch
        {
            free.Release(held);
            throw;
        }
    }
}
