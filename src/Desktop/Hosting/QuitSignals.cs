using System.Runtime.InteropServices;

namespace Foldway.Desktop.Hosting;

/// <summary>
/// Turns the stop signals (SIGTERM, SIGINT, SIGHUP, SIGQUIT) into a request for the frame loop to end, so a stopped
/// game leaves through the quit path and exits with code 0 instead of dying with its last moves unsaved. The signal
/// arrives on another thread; the loop reads the request at its next frame.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static volatile bool requested;
    private readonly PosixSignalRegistration[] registrations;

    private QuitSignals(PosixSignalRegistration[] registrations) => this.registrations = registrations;

    /// <summary>Whether a stop signal has arrived.</summary>
    public static bool Requested => requested;

    /// <summary>Starts listening; disposing stops it.</summary>
    public static QuitSignals Listen()
    {
        PosixSignal[] signals = OperatingSystem.IsWindows()
            ? [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGQUIT]
            : [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];
        return new QuitSignals([.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))]);
    }

    /// <summary>Stops listening.</summary>
    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private static void OnSignal(PosixSignalContext context)
    {
        // The game ends itself through the quit path, not through the runtime's default of dying at once.
        context.Cancel = true;
        requested = true;
    }
}
