
namespace Foldway.Board.Decks;

/// <summary>An engine event carrying one <see cref="Deck"/>.</summary>
public sealed class DeckEvent : ISerializedAsEngineEvent
{
    private readonly EngineEvent<Deck> inner = new();

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => inner.ListenerCount;

    public void AddListener(Action<Deck> listener) => inner.AddListener(listener);

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action<Deck> listener) => inner.RemoveListener(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => inner.RemoveAllListeners();

    /// <summary>Calls every live listener with the value.</summary>
    public void Invoke(Deck value) => inner.Invoke(value);
}
