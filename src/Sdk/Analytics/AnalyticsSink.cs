using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Foldway.Sdk.Analytics;

/// <summary>
/// The local stand-in for every analytics back-end: each event is kept in <see cref="Recorder"/> and
/// appended as one JSON line to "analytics.jsonl" in the data folder, rotated at a few megabytes with one old file kept. Events wait in memory and are turned into
/// lines and written in one go at the end of the frame, on pause, on quit, when the engine is reset and when the
/// process exits, so an event costs neither a disk write nor its formatting when it is sent. Analytics is no player
/// progress: what a killed process had not written yet is lost. Fire-and-forget: a failure here is logged (once per
/// run of failures) and never reaches the caller. Main thread only (the process-exit write takes the same lock).
/// </summary>
public static class AnalyticsSink
{
    /// <summary>Name of the log file in the data folder.</summary>
    public const string FileName = "analytics.jsonl";

    // Past this many waiting events they are written at once, so a run without frames cannot grow the queue.
    private const int MaxWaiting = 256;

    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly object gate = new();
    private static readonly List<AnalyticsRecord> waiting = new(MaxWaiting);
    private static readonly ArrayBufferWriter<byte> lines = new(4096);
    private static readonly Action writePending = WritePending;
    private static Utf8JsonWriter? json;
    private static AnalyticsLogFile? file;
    private static bool failing;
    private static bool hooked;

    static AnalyticsSink()
    {
        EngineReset.Register(Close);
        AppDomain.CurrentDomain.ProcessExit += static (_, _) => WritePending();
    }

    /// <summary>The events received in this run.</summary>
    public static AnalyticsRecorder Recorder { get; } = new();

    /// <summary>Records one event on a channel with its parameters (none counts as no parameters); the map is copied.</summary>
    public static void Write(string channel, string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        try
        {
            Keep(new AnalyticsRecord(channel, name, parameters is null ? new Dictionary<string, object?>() : new Dictionary<string, object?>(parameters)));
        }
        catch (Exception exception)
        {
            Failed(exception, channel, name);
        }
    }

    /// <summary>
    /// Records one event whose parameters are <paramref name="payload"/>'s typed values, read when the event is written
    /// or its map is asked for: the caller hands the payload and what it refers to over, and changes none of it afterwards.
    /// </summary>
    public static void WriteHandedOver(string channel, string name, IAnalyticsPayload payload)
    {
        try
        {
            Keep(new AnalyticsRecord(channel, name, payload));
        }
        catch (Exception exception)
        {
            Failed(exception, channel, name);
        }
    }

    private static void Keep(AnalyticsRecord record)
    {
        Recorder.Add(record);
        lock (gate)
        {
            // The log is opened with the first event, so a data folder that cannot take it is reported there.
            file ??= Open();
            waiting.Add(record);
            if (failing) Log.Info("Analytics: writing the event log works again");
            failing = false;
        }
        HookFrameEnd();
        if (waiting.Count >= MaxWaiting) WritePending();
    }

    private static void Failed(Exception exception, string channel, string name)
    {
        lock (gate)
        {
            if (!failing) Log.Exception(exception, $"Analytics: could not record {channel}/{name}");
            failing = true;
        }
    }

    /// <summary>The full path of the event log.</summary>
    public static string FilePath => Path.Combine(DataFolder.Path, FileName);

    /// <summary>Writes the events that wait to the event log now, one line each.</summary>
    public static void WritePending()
    {
        // Only the main thread adds events, so an empty queue is seen without taking the lock (every frame asks).
        if (waiting.Count == 0) return;
        lock (gate)
        {
            if (waiting.Count == 0) return;
            try
            {
                lines.ResetWrittenCount();
                foreach (var record in waiting) Append(record);
                file ??= Open();
                file.Append(lines.WrittenSpan);
            }
            catch (Exception exception)
            {
                // Analytics is no player progress: lines that cannot be written are dropped, not retried forever.
                if (!failing) Log.Exception(exception, "Analytics: could not write the event log");
                failing = true;
            }
            finally
            {
                waiting.Clear();
                lines.ResetWrittenCount();
            }
        }
    }

    private static AnalyticsLogFile Open() => new(FilePath);

    private static void Append(AnalyticsRecord record)
    {
        var start = lines.WrittenCount;
        try
        {
            if (json is null) json = new Utf8JsonWriter(lines, Options);
            else json.Reset(lines);
            AnalyticsJson.WriteRecord(json, record);
            json.Flush();
            lines.Write("\n"u8);
        }
        catch (Exception exception)
        {
            // A record that cannot be written leaves no partial line behind; the others still go out.
            var whole = lines.WrittenSpan[..start].ToArray();
            lines.ResetWrittenCount();
            lines.Write(whole);
            if (!failing) Log.Exception(exception, $"Analytics: could not record {record.Channel}/{record.Name}");
            failing = true;
        }
    }

    private static void HookFrameEnd()
    {
        if (hooked) return;
        hooked = true;
        EngineLoop.AfterLateUpdates += writePending;
        Application.SavePoint += writePending;
    }

    private static void Close()
    {
        WritePending();
        lock (gate)
        {
            if (hooked)
            {
                EngineLoop.AfterLateUpdates -= writePending;
                Application.SavePoint -= writePending;
            }
            hooked = false;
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
        }
        Recorder.Clear();
    }
}
