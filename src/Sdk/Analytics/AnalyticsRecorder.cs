using System.Collections;

namespace Foldway.Sdk.Analytics;

/// <summary>
/// The events the sink received in this run, oldest first. Bounded, so a long session cannot grow it
/// without limit: once full, the older half is dropped.
/// </summary>
public sealed class AnalyticsRecorder : IReadOnlyList<AnalyticsRecord>
{
    /// <summary>Most records kept at once.</summary>
    public const int Capacity = 4096;

    private readonly List<AnalyticsRecord> records = new();

    /// <inheritdoc/>
    public int Count => records.Count;

    /// <inheritdoc/>
    public AnalyticsRecord this[int index] => records[index];

    /// <summary>Forgets every record.</summary>
    public void Clear() => records.Clear();

    /// <summary>The records of one channel, oldest first.</summary>
    public IEnumerable<AnalyticsRecord> OnChannel(string channel) => records.Where(r => r.Channel == channel);

    /// <inheritdoc/>
    public IEnumerator<AnalyticsRecord> GetEnumerator() => records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(AnalyticsRecord record)
    {
        if (records.Count >= Capacity) records.RemoveRange(0, Capacity / 2);
        records.Add(record);
    }
}
