namespace Foldway.Engine.Events;

/// <summary>A signal with one argument; see <see cref="EngineEvent"/>.</summary>
public sealed class EngineEvent<T> : ISerializedAsEngineEvent
{
    private Listener<Action<T>>[] listeners = [];

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => listeners.Length;

    public void AddListener(Action<T> listener) => listeners = ListenerArray.With(listeners, listener);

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
