/*
 * Checks the registry of named sections that write themselves into one JSON object. The registry
 * is static, so each test starts and ends with an engine reset, and Written turns the current
 * sections into text for comparison.
 */
using System.Text;
using System.Text.Json;

namespace Foldway.Engine.Tests.Diagnostics;

[Collection("Engine")]
public sealed class StateSectionsTests : IDisposable
{
    public StateSectionsTests() => EngineReset.ResetAll();

    public void Dispose() => EngineReset.ResetAll();

    [Fact]
    public void Sections_are_written_by_their_order_whatever_the_registration_order_and_a_second_registration_replaces_the_first()
    {
        StateSections.Register("late", 30, json => json.WriteNumber("late", 3));
        StateSections.Register("early", 10, json => json.WriteNumber("early", 1));
        // Both registrations share a name, so only the later callback may write. If both ran, the
        // object would hold "middle" twice.
        StateSections.Register("middle", 20, json => json.WriteString("middle", "old"));
        StateSections.Register("middle", 20, json => json.WriteString("middle", "new"));

        Assert.Equal("""{"early":1,"middle":"new","late":3}""", Written());
        Assert.Equal(["early", "middle", "late"], StateSections.All.Select(s => s.Name));
    }

    [Fact]
    public void The_engine_reset_forgets_every_section()
    {
        StateSections.Register("wallet", 10, json => json.WriteNumber("coins", 5));
        EngineReset.ResetAll();

        Assert.Empty(StateSections.All);
        Assert.Equal("{}", Written());
    }

    private static string Written()
    {
        using var buffer = new MemoryStream();
        // The writer is disposed before the buffer is read, because it holds back output until
        // flushed and the text would otherwise come out incomplete.
        using (var json = new Utf8JsonWriter(buffer))
        {
            // Sections write properties only, so the enclosing object has to be opened and closed
            // around them.
            json.WriteStartObject();
            StateSections.WriteAll(json);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
