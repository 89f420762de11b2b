/*
 * Covers how the live events' state file is written, loaded and recovered, down to its exact text.
 * Tests put files in the bed's data folder with Write, read them with Load, and then look at the
 * states through KVDEventSystem and LiveEvents. Ordinary saves are only requested and reach the
 * disk at the end of the frame, so tests step the host before reading the file; focus loss, pause
 * and quit write at once. StateSaves.Writes counts the writes and is compared with an earlier
 * reading.
 */
using System.Text;
using System.Text.Json;
using Balancy.Models;
using Events;
using Foldway.Events.Collection;
using Foldway.Flow;
using KVDEvents;

namespace Foldway.Game.Tests.Events.State;

[Collection("Game")]
public sealed class StateFileTests : IDisposable
{
    /// <summary>
    /// The payload in event_data is JSON held as text inside JSON. "Extra" is there to show that a
    /// key with no matching progress check still survives a load and a save.
    /// </summary>
    private const string Collection = """{"event_type":1,"event_identifier":"1749427200","event_started":true,"event_completed":false,"event_key":"oly","event_data":"{\"CollectedCount\":3,\"ClaimedMilestoneIndices\":[1],\"Extra\":\"kept\"}"}""";

    private readonly LiveEventBed bed = new();

    public void Dispose() => bed.Dispose();

    private static readonly JsonSerializerOptions Plain = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Builds the nesting the file uses: an object whose "events" is a text holding a JSON list,
    /// and in each element a "Data" text holding one state.
    /// </summary>
    private static string FileText(params (int Type, string State)[] elements) =>
        JsonSerializer.Serialize(new Dictionary<string, string> { ["events"] = JsonSerializer.Serialize(elements.Select(e => new { e.Type, Data = e.State }), Plain) }, Plain);

    private string Write(string name, string text, bool bom = false)
    {
        var path = Path.Combine(bed.DataFolderPath, name);
        Directory.CreateDirectory(bed.DataFolderPath);
        File.WriteAllText(path, text, new UTF8Encoding(bom));
        return path;
    }

    /// <summary>
    /// Files must be written before this call, since it reads the folder straight away.
    /// </summary>
    private static void Load()
    {
        DataFolder.Override(DataFolder.Chosen);
        KVDEventSystem.LoadEventData();
    }

    [Fact]
    public void A_payload_never_read_is_written_back_as_loaded_and_reads_as_collection_progress()
    {
        var path = Write(KVDEventSystem.FileName, FileText((1, Collection)));
        Load();

        // The save comes before anything reads the payload, so the text must go out as it came in.
        // Progress is read only after the file has been compared.
        KVDEventSystem.SavePersonalData();
        bed.Host.Step();
        Assert.Equal(FileText((1, Collection)), File.ReadAllText(path));

        var progress = LiveEvents.Progress()!;
        Assert.Equal(3, progress.CollectedCount);
        Assert.Equal([1], progress.ClaimedMilestoneIndices);
        Assert.Equal(("1749427200", "oly", true, false), (LiveEvents.CollectionState()!.ID, LiveEvents.CollectionState()!.EventKey, LiveEvents.CollectionState()!.EventStarted, LiveEvents.CollectionState()!.EventCompleted));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_later_element_of_a_kind_wins_the_list_type_files_the_state_and_a_null_payload_reads_as_none(bool bom)
    {
        const string Older = """{"event_type":1,"event_identifier":"1","event_key":"old","event_data":"null"}""";
        const string Newer = """{"event_type":2,"event_identifier":"2","event_key":"new","event_data":"null"}""";
        // Both elements are listed under type 1, so the later one replaces the earlier and one
        // state remains. It is found as the collection state through that list type, although its
        // own event_type of 2 makes its Type BattlePass.
        Write(KVDEventSystem.FileName, FileText((1, Older), (1, Newer)), bom);
        Load();

        Assert.Equal(1, KVDEventSystem.GetPersonalData().Count);
        var state = LiveEvents.CollectionState()!;
        Assert.Equal(("2", "new", EventType.BattlePass), (state.ID, state.EventKey, state.Type));
        Assert.False(state.TryGetEventData<CEProgress>(out _));
    }

    [Fact]
    public void A_file_without_the_event_list_loads_no_states_and_a_state_without_identifier_is_written_with_empty_texts()
    {
        Write(KVDEventSystem.FileName, """{"other":1}""");
        Load();
        Assert.Equal(0, KVDEventSystem.GetPersonalData().Count);

        Write(KVDEventSystem.FileName, FileText((1, """{"event_started":true}""")));
        Load();
        // Missing fields come back as defaults: empty texts, false, and the text "null" as
        // payload. The event_type is 0 although the list files the state under 1.
        Assert.Equal("""{"event_type":0,"event_identifier":"","event_started":true,"event_completed":false,"event_key":"","event_data":"null"}""",
            LiveEvents.CollectionState()!.Serialize().ToJsonString());
    }

    /// <summary>
    /// The rows break the file at three depths: the event list is a number and not a text, one
    /// state's data isn't JSON, or the whole file isn't JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"events\": 12}")]
    [InlineData("{\"events\": \"[{\\\"Type\\\":1,\\\"Data\\\":\\\"not json\\\"}]\"}")]
    [InlineData("\u0000\u0001garbage")]
    public void An_unreadable_file_is_logged_and_kept_aside_and_the_temporary_file_stands_in(string damaged)
    {
        var path = Write(KVDEventSystem.FileName, damaged);
        Write("tmp_" + KVDEventSystem.FileName, FileText((1, Collection)));

        Load();

        Assert.Contains(bed.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("Load Events.EventPersonalData error: ", StringComparison.Ordinal));
        // The damaged text must survive unchanged under a new name while the normal path is left
        // free. The count of 3 can only come from the temporary file.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(bed.DataFolderPath, KVDEventSystem.FileName + ".unreadable-*"))));
        Assert.False(File.Exists(path));
        Assert.Equal(3, LiveEvents.Progress()?.CollectedCount);
    }

    [Fact]
    public void A_missing_file_with_a_readable_temporary_file_loads_the_temporary_file()
    {
        Write("tmp_" + KVDEventSystem.FileName, FileText((1, Collection)));
        Load();
        Assert.Equal(3, LiveEvents.Progress()?.CollectedCount);
    }

    [Fact]
    public void The_saves_a_frame_asks_for_are_written_once_at_its_end_through_the_temporary_file()
    {
        bed.Start();
        CollectionCycleStart.StartRunningCycle();
        // This step flushes what starting the cycle asked for, so the count below covers the
        // twenty calls alone.
        bed.Host.Step();
        var before = StateSaves.Writes;

        for (var i = 0; i < 10; i++) CollectionEventManager.IsEventCard();
        for (var i = 0; i < 10; i++) KVDEventSystem.SavePersonalData();
        Assert.Equal(before, StateSaves.Writes);
        bed.Host.Step();

        Assert.Equal(before + 1, StateSaves.Writes);
        Assert.False(File.Exists(Path.Combine(bed.DataFolderPath, "tmp_" + KVDEventSystem.FileName)));
        // Reading the file into a separate object proves that the state is on disk and not just in
        // memory.
        var stored = new EventPersonalData();
        stored.Deserialize(File.ReadAllText(bed.StateFile));
        Assert.True(stored.TryGetEventData(EventType.OlympicEvent, out var state) && state!.EventStarted);
    }

    [Fact]
    public void Focus_loss_pause_and_quit_write_at_once_and_focus_gain_writes_nothing()
    {
        bed.Start();
        CollectionCycleStart.StartRunningCycle();
        var writes = StateSaves.Writes;

        Application.NotifyFocus(true);
        Assert.Equal(writes, StateSaves.Writes);
        Application.NotifyFocus(false);
        Assert.Equal(writes + 1, StateSaves.Writes);
        Assert.True(File.Exists(bed.StateFile));
        Application.NotifyPause(true);
        Application.NotifyQuit();
        // Pause and quit each add a write of their own, even with nothing changed since the focus
        // loss. The step that follows adds none, as no request is left waiting.
        Assert.Equal(writes + 3, StateSaves.Writes);

        bed.Host.Step();
        Assert.Equal(writes + 3, StateSaves.Writes);
    }

    [Fact]
    public void Focus_loss_before_the_services_exist_saves_the_loaded_states()
    {
        Write(KVDEventSystem.FileName, FileText((1, Collection)));
        KVDEventSystem.Initialize();
        new GameObject("relay").AddComponent<ApplicationStateChecker>();
        // The file is deleted after loading, so finding it again proves that the focus loss wrote
        // it from the loaded states.
        File.Delete(bed.StateFile);

        Application.NotifyFocus(false);

        // Initialize alone leaves IsInitialized false, so the save must not depend on that flag.
        Assert.False(KVDEventSystem.IsInitialized);
        Assert.Equal(FileText((1, Collection)), File.ReadAllText(bed.StateFile));
    }
}
