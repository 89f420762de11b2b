using System.Text.Json;
using Foldway.Sdk.Analytics;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Points the data folder at a temporary one (the event log is written there), captures the engine log and
/// reads what the analytics sink received. Create it right after the test's <see cref="HeadlessHost"/>.
/// </summary>
internal sealed class AnalyticsProbe : IDisposable
{
    private readonly Action<LogLevel, string> sink;

    public AnalyticsProbe()
    {
        Root = Path.Combine(Path.GetTempPath(), "foldway-analytics-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        DataFolder.Override(Root);
        sink = (level, message) => Lines.Add((level, message));
        Log.AddSink(sink);
    }

    public string Root { get; }

    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    public IReadOnlyList<AnalyticsRecord> Records => AnalyticsSink.Recorder;

    public List<string> Names(string channel) => AnalyticsSink.Recorder.OnChannel(channel).Select(r => r.Name).ToList();

    public List<AnalyticsRecord> On(string channel) => AnalyticsSink.Recorder.OnChannel(channel).ToList();

    /// <summary>The one publisher event of that name.</summary>
    public AnalyticsRecord Publisher(string name) => Assert.Single(On("publisher"), r => r.Name == name);

    /// <summary>The last publisher event's global parameters.</summary>
    public IReadOnlyDictionary<string, object?> LastGlobals() => (IReadOnlyDictionary<string, object?>)On("publisher")[^1].Parameters["global"]!;

    /// <summary>A value (map, list, record) as compact JSON, so nested maps compare as text.</summary>
    public static string Json(object? value) => JsonSerializer.Serialize(value);

    /// <summary>The event's parameters without the global table and cohorts that every publisher event carries.</summary>
    public static string Own(AnalyticsRecord record) =>
        Json(record.Parameters.Where(p => p.Key is not ("global" or "abCohorts")).ToDictionary(p => p.Key, p => p.Value));

    public void Dispose()
    {
        Log.RemoveSink(sink);
        EngineReset.ResetAll();
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
        }
    }
}
