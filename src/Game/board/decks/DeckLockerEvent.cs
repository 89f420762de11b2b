
namespace Foldway.Board.Decks;

/// <summary>An engine event carrying one <see cref="DeckLocker"/>.</summary>
public sealed class DeckLockerEvent : ISerializedAsEngineEvent
{
    private readonly EngineEvent<DeckLocker> inner = new();

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => inner.ListenerCount;

    public void AddListener(Action<DeckLocker> listener) => inner.AddListener(listener);

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action<DeckLocker> listener) => inner.RemoveListener(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => inner.RemoveAllListeners();

    /// <summary>Calls every live listener with the value.</summary>
    public void Invoke(DeckLocker value) => inner.Invoke(value);
}
