using System.Text.Encodings.Web;
using System.Text.Json;

namespace Events;

/// <summary>The standard JSON settings of the live-event records: public fields and properties by name, compact, with plain JSON string escaping (quotes as \", not as code points).</summary>
internal static class EventJson
{
    /// <summary>The shared settings.</summary>
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
}
