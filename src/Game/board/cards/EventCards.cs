using Balancy.Models;
using Foldway.Flow;

namespace Foldway.Board.Cards;

/// <summary>
/// What the board asks of the live events about event cards: the kind a freshly dealt card takes, and whether the
/// event of a kind is running. The live events plug their answers in when they start; until then no dealt card is
/// an event card and a restored event card is dropped.
/// </summary>
public static class EventCards
{
    static EventCards() => GameStatics.Register(Reset);

    /// <summary>The event kind for the next dealt card, or <see cref="EventType.None"/>.</summary>
    public static Func<EventType> RollDealt { get; set; } = NoEvent;

    /// <summary>Whether the live event of a kind is running now.</summary>
    public static Func<EventType, bool> IsRunning { get; set; } = NotRunning;

    private static EventType NoEvent() => EventType.None;

    private static bool NotRunning(EventType type) => false;

    private static void Reset()
    {
        RollDealt = NoEvent;
        IsRunning = NotRunning;
    }
}
