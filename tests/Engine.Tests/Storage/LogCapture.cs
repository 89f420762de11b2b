/*
 * Hands Log one delegate and keeps it in a field, so that Dispose removes that same one; hold
 * instances in a using.
 */
namespace Foldway.Engine.Tests.Storage;

/// <summary>Collects the engine's log lines while it lives.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly Action<LogLevel, string> sink;

    public LogCapture()
    {
        sink = (level, message) => Lines.Add((level, message));
        Log.AddSink(sink);
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Dispose() => Log.RemoveSink(sink);
}
