namespace Foldway.Engine.Events;

/// <summary>A signal with one argument; see <see cref="EngineEvent"/>.</summary>
public sealed class EngineEvent<T> : ISerializedAsEngineEvent, IEngineSignal
{
    private Listener<Action<T>>[] listeners = [];

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => listeners.Length;

    /// <inheritdoc />
    public object? ListenerTarget(int index) => listeners[index].Call.Target;

    /// <summary>Adds a listener with order key 0: it runs after those with lower keys and before those with higher ones.</summary>
    public void AddListener(Action<T> listener) => AddListener(listener, 0);

    /// <summary>
    /// Adds a listener that runs by its order key: lower keys first, and listeners with the same key in the order
    /// they were added. A side system that must hear of something before the rest takes a negative key.
    /// </summary>
    public void AddListener(Action<T> listener, int order) => listeners = ListenerArray.With(listeners, listener, order);

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action<T> listener) => listeners = ListenerArray.Without(listeners, listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => listeners = [];

    /// <summary>Calls every live listener with the argument.</summary>
    public void Invoke(T value)
    {
        var current = listeners;
        for (int i = 0; i < current.Length; i++)
        {
            if (current[i].IsDead) continue;
            var l = current[i].Call;
            try
            {
                l(value);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"event listener {l.Method.DeclaringType?.Name}.{l.Method.Name}");
            }
        }
    }
}
