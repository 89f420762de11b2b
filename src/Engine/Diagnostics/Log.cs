namespace Foldway.Engine.Diagnostics;

/// <summary>Severity of an engine log line.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine's log. Lines go to every registered sink; with none registered they go to standard error.
/// Tests add a capturing sink to assert on what was reported.
/// </summary>
public static class Log
{
    private static Action<LogLevel, string>[] sinks = [];

    /// <summary>Adds a receiver of log lines.</summary>
    public static void AddSink(Action<LogLevel, string> sink) => sinks = [.. sinks, sink];

    /// <summary>Removes a receiver added with <see cref="AddSink"/>.</summary>
    public static void RemoveSink(Action<LogLevel, string> sink) => sinks = Array.FindAll(sinks, s => s != sink);

    /// <summary>Writes an informational line.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes a warning line.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Writes an error line.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes an exception with the context it happened in.</summary>
    public static void Exception(Exception exception, string context) =>
        Write(LogLevel.Error, $"{context}: {exception.GetType().Name}: {exception.Message}\n{exception.StackTrace}");

    private static void Write(LogLevel level, string message)
    {
        var current = sinks;
        if (current.Length == 0)
        {
            try
            {
                Console.Error.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
            }
            catch (Exception)
            {
                // No standard error (out of file handles, a closed stream): a line is lost, never the game. Nothing
                // narrower is caught, as naming the console's own error type would load an assembly, which needs a handle too.
            }
            return;
        }
        foreach (var sink in current) sink(level, message);
    }

    internal static void Reset() => sinks = [];
}
