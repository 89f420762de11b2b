using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Saves;
using Nimbra.Quests;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Quests without a board: an in-memory store, a fake local clock in a chosen zone, the allowed colours as their
/// stored record, a settable locked-deck count, and a quest manager on demand.
/// </summary>
internal sealed class QuestBed : IDisposable
{
    public QuestBed(string zone = "Europe/Berlin", DateTimeOffset? start = null)
    {
        Host = new HeadlessHost();
        Clock = FakeGameClock.Install(start);
        Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        QuestGenerator.LockedDeckCount = () => LockedDecks;
        Families(1, 4);
    }

    public HeadlessHost Host { get; }

    public FakeClock Clock { get; }

    public int LockedDecks { get; set; } = 200;

    public QuestManager? Manager { get; private set; }

    /// <summary>Stores the allowed colours: the first <paramref name="families"/> families, each with colours 1..<paramref name="colors"/>.</summary>
    public static void Families(int families, int colors)
    {
        var record = new AllowedColors.Colors();
        for (var t = 0; t < families; t++)
        {
            record.types.Add((Card.Type)t);
            for (var c = 0; c < colors; c++) record.colors.Add(new AllowedColors.Color((Card.Color)c, (Card.Type)t));
        }
        Prefs.SetString(PersistentKeys.allowedColors, JsonRecord.ToJson(record));
    }

    /// <summary>Puts a quest manager up and lets it have its first frame.</summary>
    public QuestManager StartManager()
    {
        Manager = new GameObject("QuestManager").AddComponent<QuestManager>();
        Host.Step();
        return Manager;
    }

    /// <summary>Takes the manager down, as the end of a run does; the store stays.</summary>
    public void StopManager()
    {
        if (Manager != null) Engine.Objects.Object.Destroy(Manager.GameObject);
        Host.Step();
        Manager = null;
    }

    /// <summary>Sets the local wall-clock time in the bed's zone.</summary>
    public void SetLocal(DateTime local) =>
        Clock.UtcNow = new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Clock.Zone));

    public void Dispose() => EngineReset.ResetAll();
}
