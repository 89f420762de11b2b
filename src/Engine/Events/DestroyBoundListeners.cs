namespace Foldway.Engine.Events;

/// <summary>
/// The listeners a behaviour added until its destruction, left after its OnDestroy whatever that did, so an event
/// that outlives the behaviour (a static one) never holds it and what it references.
/// </summary>
internal sealed class DestroyBoundListeners
{
    private readonly List<Action> leaves = new(4);

    public void Add(Action leave) => leaves.Add(leave);

    /// <summary>Leaves every event, once.</summary>
    public void LeaveAll()
    {
        for (int i = 0; i < leaves.Count; i++) leaves[i]();
        leaves.Clear();
    }
}
