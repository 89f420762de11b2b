namespace Foldway.Screens.Widgets;

/// <summary>
/// An engine event that carries one integer (a panel index, a board index). Listeners on destroyed objects
/// are skipped, as with every engine event.
/// </summary>
public sealed class IntEvent : IEngineSignal
{
    private readonly EngineEvent<int> inner = new();

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => inner.ListenerCount;

    /// <inheritdoc />
    public object? ListenerTarget(int index) => inner.ListenerTarget(index);

    /// <summary>The event underneath, for a listener bound to its behaviour's life.</summary>
    public EngineEvent<int> Signal => inner;

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action<int> listener) => inner.AddListener(listener);

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action<int> listener) => inner.RemoveListener(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => inner.RemoveAllListeners();

    /// <summary>Calls every live listener with the value.</summary>
    public void Invoke(int value) => inner.Invoke(value);
}
