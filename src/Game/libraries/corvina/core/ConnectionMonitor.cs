using Foldway.Sdk.Connection;

namespace CorvinaStudios.Suite.Core;

/// <summary>
/// Watches the internet connection: a check repeats on the frame loop every <c>delayBetweenTrials</c> seconds of
/// real time while the application runs; after <c>maxRetries</c> failed checks in a row the connection counts as
/// lost (raised once per outage), and the first success after that restores it. The check itself is a pluggable
/// <see cref="IConnectionProbe"/>.
/// </summary>
public sealed class ConnectionMonitor
{
    private readonly int maxRetries;
    private readonly float delayBetweenTrials;
    private readonly int pingTimeoutMilliseconds;
    private readonly int webRequestTimeout;
    private readonly IReadOnlyList<string>? urlsToPing;
    private readonly Action tick;
    private int failedConnectionCount;
    private bool monitoring;
    private double nextCheck;
    private int checkedFrame;

    /// <summary>Creates a monitor; times in seconds (the ping time-out is kept in whole milliseconds), hosts may be none.</summary>
    public ConnectionMonitor(int maxRetries, float delayBetweenTrials, float pingTimeout, int webRequestTimeout, IReadOnlyList<string>? urlsToPing)
    {
        this.maxRetries = maxRetries;
        this.delayBetweenTrials = delayBetweenTrials;
        pingTimeoutMilliseconds = (int)(pingTimeout * 1000f);
        this.webRequestTimeout = webRequestTimeout;
        this.urlsToPing = urlsToPing;
        tick = Tick;
    }

    /// <summary>Whether the connection counts as up; true until an outage is detected.</summary>
    public bool ConnectionStatus { get; private set; } = true;

    /// <summary>The check the monitor runs; the device's reachability report by default.</summary>
    public IConnectionProbe Probe { get; set; } = new ReachabilityProbe();

    /// <summary>The web-request time-out in seconds, for probes that make requests.</summary>
    public int WebRequestTimeout => webRequestTimeout;

    /// <summary>Raised once when an outage is detected.</summary>
    public event Action? OnConnectionLost;

    /// <summary>Raised when the connection comes back after an outage.</summary>
    public event Action? OnConnectionRestored;

    /// <summary>Starts the repeating check (its first check runs inside this call); a second call does nothing.</summary>
    public void StartMonitoring()
    {
        if (monitoring || Application.IsQuitting) return;
        monitoring = true;
        CheckAndWait();
        // Hooked into the frame loop rather than awaiting a delay, so the waits between checks allocate nothing.
        EngineLoop.AfterLateUpdates += tick;
    }

    /// <summary>Forgets the failed checks counted so far.</summary>
    public void ResetFailedConnectionCount() => failedConnectionCount = 0;

    /// <summary>Runs one check now and updates the status and events.</summary>
    public void CheckOnce()
    {
        bool connected;
        try
        {
            connected = Probe.IsConnected(urlsToPing, pingTimeoutMilliseconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "ConnectionMonitor: the connection check failed");
            connected = false;
        }
        if (connected) Succeeded();
        else Failed();
    }

    // The next check is due a full wait after the last one, and never in the frame of the last one.
    private void Tick()
    {
        if (Time.FrameCount <= checkedFrame || Time.RealtimeSinceStartup + 1e-6 < nextCheck) return;
        if (!Application.IsQuitting)
        {
            CheckAndWait();
            return;
        }
        EngineLoop.AfterLateUpdates -= tick;
        monitoring = false;
    }

    private void CheckAndWait()
    {
        CheckOnce();
        nextCheck = Time.RealtimeSinceStartup + delayBetweenTrials;
        checkedFrame = Time.FrameCount;
    }

    private void Succeeded()
    {
        failedConnectionCount = 0;
        if (ConnectionStatus) return;
        ConnectionStatus = true;
        Raise(OnConnectionRestored, nameof(OnConnectionRestored));
    }

    private void Failed()
    {
        failedConnectionCount++;
        if (failedConnectionCount < maxRetries || !ConnectionStatus) return;
        ConnectionStatus = false;
        Raise(OnConnectionLost, nameof(OnConnectionLost));
    }

    // A failing listener must not stop the monitoring loop.
    private static void Raise(Action? handlers, string name)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"ConnectionMonitor: a {name} listener failed");
        }
    }
}
