namespace Foldway.Engine.Events;

/// <summary>
/// A signal with no argument. Invoking skips listeners whose owning engine object has been destroyed,
/// so listeners left behind by a scene change never fire.
/// </summary>
public sealed class EngineEvent : ISerializedAsEngineEvent, IEngineSignal
{
    private Listener<Action>[] listeners = [];

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => listeners.Length;

    /// <inheritdoc />
    public object? ListenerTarget(int index) => listeners[index].Call.Target;

    public void AddListener(Action listener) => listeners = ListenerArray.With(listeners, listener, 0);

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action listener) => listeners = ListenerArray.Without(listeners, listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => listeners = [];

    /// <summary>Calls every live listener; an exception in one is logged and the others still run.</summary>
    public void Invoke()
    {
        var current = listeners;
        for (int i = 0; i < current.Length; i++)
        {
            if (current[i].IsDead) continue;
            var l = current[i].Call;
            try
            {
                l();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"event listener {l.Method.DeclaringType?.Name}.{l.Method.Name}");
            }
        }
    }
}
