
namespace Foldway;

/// <summary>
/// The collection event. It is not running yet: there is no instance, so collected event cards are counted for
/// nothing, as they are whenever no collection event is live.
/// </summary>
public class CollectionEventManager : Behaviour
{
    /// <summary>The live collection event, or none; none until the event exists.</summary>
    public static CollectionEventManager? Instance => null;

    /// <summary>Adds collected event cards to a live event's progress; nothing while no event is live.</summary>
    public void IncrementCollectedCardCount(Balancy.Models.EventType type, int increment) { }
}
