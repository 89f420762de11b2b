using Balancy.Models;
using Events.OlympicEvent;
using Events.Universal;
using Foldway.Events.Collection;
using KVDEvents;

namespace Foldway.BotRunner;

/// <summary>
/// The event-state kill check: one life loads the state file, prints "L count" (the collected count it found, or
/// "L none"), then raises the count by one every frame, printing "W n" before the frame that saves n and "S n" once
/// that frame has ended, until killed. The check reads the file back the same way and prints "L count".
/// </summary>
internal static class EventStateSession
{
    public static int Save(string folder)
    {
        _ = new HeadlessHost(seed: 1);
        DataFolder.Override(folder);
        var count = Report();
        for (var frame = 0; frame < 1_000_000; frame++)
        {
            count++;
            var state = new EventStateData(EventType.OlympicEvent, "1736121600", "oly", new OlympicEventProgress { CollectedCount = count });
            state.SetEventStarted();
            KVDEventSystem.GetPersonalData().SetEventState(EventType.OlympicEvent, state);
            KVDEventSystem.SavePersonalData();
            Console.Out.WriteLine("W " + count);
            EngineLoop.Step(1f / 60f);
            Console.Out.WriteLine("S " + count);
        }
        return 0;
    }

    public static int Check(string folder)
    {
        _ = new HeadlessHost(seed: 1);
        DataFolder.Override(folder);
        Report();
        return 0;
    }

    private static int Report()
    {
        KVDEventSystem.LoadEventData();
        var found = KVDEventSystem.GetEventState(EventType.OlympicEvent, out var state) && state!.TryGetEventData<CEProgress>(out var progress) ? progress!.CollectedCount : -1;
        Console.Out.WriteLine(found < 0 ? "L none" : "L " + found);
        Console.Out.Flush();
        return Math.Max(found, 0);
    }
}
