using System.Text.Json;

namespace Foldway.Sdk.Analytics;

/// <summary>Writes a payload's parameters straight into the event log's JSON, as the map form would be written.</summary>
internal sealed class JsonFields : AnalyticsFields
{
    private Utf8JsonWriter writer = null!;
    // The depth the payload's object stands at; what it opened lies below.
    private int baseDepth;
    // One bit a level opened by the payload, set for a list; the payloads nest only a few levels deep.
    private ulong lists;
    private int opened;

    /// <summary>Writes <paramref name="payload"/> as one JSON object at <paramref name="atDepth"/>.</summary>
    public void WriteObject(Utf8JsonWriter into, IAnalyticsPayload payload, int atDepth)
    {
        var (outerWriter, outerDepth, outerLists, outerOpened) = (writer, baseDepth, lists, opened);
        (writer, baseDepth, lists, opened) = (into, atDepth, 0, 0);
        try
        {
            writer.WriteStartObject();
            payload.WriteTo(this);
            writer.WriteEndObject();
        }
        finally
        {
            (writer, baseDepth, lists, opened) = (outerWriter, outerDepth, outerLists, outerOpened);
        }
    }

    /// <inheritdoc/>
    public override void Add(string key, object? value)
    {
        writer.WritePropertyName(key);
        AnalyticsJson.WriteValue(writer, value, baseDepth + opened + 1);
    }

    /// <inheritdoc/>
    public override void Add(string key, string? value)
    {
        if (value is null) writer.WriteNull(key);
        else writer.WriteString(key, value);
    }

    /// <inheritdoc/>
    public override void Add(string key, int value) => writer.WriteNumber(key, value);

    /// <inheritdoc/>
    public override void Add(string key, int? value)
    {
        if (value is { } number) writer.WriteNumber(key, number);
        else writer.WriteNull(key);
    }

    /// <inheritdoc/>
    public override void Add(string key, bool value) => writer.WriteBoolean(key, value);

    /// <inheritdoc/>
    public override void OpenList(string key)
    {
        writer.WriteStartArray(key);
        Opened(list: true);
    }

    /// <inheritdoc/>
    public override void OpenItem()
    {
        writer.WriteStartObject();
        Opened(list: false);
    }

    /// <inheritdoc/>
    public override void OpenMap(string key)
    {
        writer.WriteStartObject(key);
        Opened(list: false);
    }

    /// <inheritdoc/>
    public override void Close()
    {
        if (opened == 0) throw new InvalidOperationException("Nothing is open.");
        opened--;
        var list = (lists >> opened & 1) != 0;
        lists &= ~(1UL << opened);
        if (list) writer.WriteEndArray();
        else writer.WriteEndObject();
    }

    private void Opened(bool list)
    {
        if (opened == 64) throw new InvalidOperationException("Payloads nest at most 64 levels.");
        if (list) lists |= 1UL << opened;
        opened++;
    }
}
