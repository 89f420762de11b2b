/*
 * Converts the score store to one compact JSON text and back. Write walks the tournaments and
 * their records in dictionary order, and ScoresStorage compares the result with the text it last
 * read or wrote to decide whether a save is needed. Read goes down through ReadTournament and
 * ReadRecord, checking with Expect that each level is an object. Owner links are not part of the
 * text, so the caller must run ResetContainers on the model it gets back before Save on a
 * tournament or record reaches the store.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>
/// The stored text of the score store: {"tournaments":{"id":{"playerScores":{...},"lastTargetUpdateValue":n}}}, members
/// in that order, floats written so they read back unchanged. Reading takes members in any order; missing ones keep
/// a new object's values.
/// </summary>
internal static class ScoresStorageJson
{
    /// <summary>
    /// Floats must be finite: WriteNumber throws ArgumentException on NaN or infinity, and no text
    /// is returned.
    /// </summary>
    public static string Write(TournamentsProgresses model)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its pending bytes; reading the buffer
        // before that would give a cut-off text.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteStartObject("tournaments");
            foreach (var (id, tournament) in model.tournaments)
            {
                json.WriteStartObject(id.ToString(CultureInfo.InvariantCulture));
                json.WriteStartObject("playerScores");
                foreach (var (playerId, record) in tournament.playerScores)
                {
                    json.WriteStartObject(playerId);
                    if (record.name is null) json.WriteNull("name"); else json.WriteString("name", record.name);
                    json.WriteNumber("score", record.score);
                    json.WriteNumber("normalizedTime", record.normalizedTime);
                    json.WriteNumber("coefficientValue", record.coefficientValue);
                    json.WriteNumber("targetScore", record.targetScore);
                    json.WriteEndObject();
                }
                json.WriteEndObject();
                // A tournament not yet re-targeted stores NeverSet as the plain number
                // -2147483648, which GetInt32 reads back.
                json.WriteNumber("lastTargetUpdateValue", tournament.lastTargetUpdateValue);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
    /// <exception cref="FormatException">A tournament id or number does not read.</exception>
    public static TournamentsProgresses Read(string text)
    {
        // Names and numbers are copied out of the document, so the model outlives its disposal.
        using var document = JsonDocument.Parse(text);
        var model = new TournamentsProgresses();
        var root = Expect(document.RootElement, JsonValueKind.Object);
        if (!root.TryGetProperty("tournaments", out var tournaments)) return model;
        // Ids may carry a minus sign but no blanks. One too large for a long throws
        // OverflowException, which ScoresStorage.Load also catches. A repeated id keeps its last
        // entry.
        foreach (var entry in Expect(tournaments, JsonValueKind.Object).EnumerateObject())
            model.tournaments[long.Parse(entry.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)] = ReadTournament(entry.Value);
        return model;
    }

    private static TournamentProgress ReadTournament(JsonElement element)
    {
        var tournament = new TournamentProgress();
        foreach (var member in Expect(element, JsonValueKind.Object).EnumerateObject())
        {
            // Members with other names are skipped. A number of the wrong kind throws
            // InvalidOperationException, a fraction or an out-of-range one FormatException.
            if (member.NameEquals("lastTargetUpdateValue")) tournament.lastTargetUpdateValue = member.Value.GetInt32();
            else if (member.NameEquals("playerScores"))
                foreach (var record in Expect(member.Value, JsonValueKind.Object).EnumerateObject())
                    tournament.playerScores[record.Name] = ReadRecord(record.Value);
        }
        return tournament;
    }

    private static StoredPlayerScore ReadRecord(JsonElement element)
    {
        var record = new StoredPlayerScore();
        foreach (var member in Expect(element, JsonValueKind.Object).EnumerateObject())
        {
            var value = member.Value;
            switch (member.Name)
            {
                case "name": record.name = value.ValueKind == JsonValueKind.Null ? null : value.GetString(); break;
                case "score": record.score = value.GetInt32(); break;
                case "normalizedTime": record.normalizedTime = value.GetSingle(); break;
                case "coefficientValue": record.coefficientValue = value.GetSingle(); break;
                case "targetScore": record.targetScore = value.GetInt32(); break;
            }
        }
        return record;
    }

    /// <summary>
    /// Turns a wrong shape into a JsonException naming both kinds: "tournaments":[] gives "expected
    /// Object, found Array".
    /// </summary>
    private static JsonElement Expect(JsonElement element, JsonValueKind kind) =>
        element.ValueKind == kind ? element : throw new JsonException($"expected {kind}, found {element.ValueKind}");
}
