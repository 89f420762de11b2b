using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Foldway.Engine;

namespace Foldway.Sdk.Analytics;

/// <summary>
/// The local stand-in for every analytics back-end: each event is kept in <see cref="Recorder"/> and
/// appended as one JSON line to "analytics.jsonl" in the data folder. Fire-and-forget: a failure here is
/// logged (once per run of failures) and never reaches the caller. Main thread only.
/// </summary>
public static class AnalyticsSink
{
    /// <summary>Name of the log file in the data folder.</summary>
    public const string FileName = "analytics.jsonl";

    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly ArrayBufferWriter<byte> buffer = new(1024);
    private static FileStream? file;
    private static bool failing;

    static AnalyticsSink() => EngineReset.Register(Close);

    /// <summary>The events received in this run.</summary>
    public static AnalyticsRecorder Recorder { get; } = new();

    /// <summary>Records one event on a channel with its parameters (none counts as no parameters).</summary>
    public static void Write(string channel, string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        try
        {
            var copy = parameters is null ? new Dictionary<string, object?>() : new Dictionary<string, object?>(parameters);
            var record = new AnalyticsRecord(channel, name, copy);
            Recorder.Add(record);
            Append(record);
            if (failing) Log.Info("Analytics: writing the event log works again");
            failing = false;
        }
        catch (Exception exception)
        {
            if (!failing) Log.Exception(exception, $"Analytics: could not record {channel}/{name}");
            failing = true;
        }
    }

    /// <summary>The full path of the event log.</summary>
    public static string FilePath => Path.Combine(DataFolder.Path, FileName);

    private static void Append(AnalyticsRecord record)
    {
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, Options))
        {
            AnalyticsJson.WriteRecord(writer, record);
        }
        buffer.Write("\n"u8);
        file ??= new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 4096);
        file.Write(buffer.WrittenSpan);
        // One small write per event keeps the log complete if the process dies; no disk sync is forced.
        file.Flush();
    }

    private static void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException exception)
        {
            Log.Exception(exception, "Analytics: closing the event log failed");
        }
        file = null;
        failing = false;
        Recorder.Clear();
    }
}
