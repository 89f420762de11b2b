namespace Foldway.Engine.Events;

/// <summary>An engine event seen from outside its argument type: how many listeners it holds and whose they are.</summary>
public interface IEngineSignal
{
    /// <summary>Number of listeners.</summary>
    int ListenerCount { get; }

    /// <summary>The object the listener at <paramref name="index"/> runs on (its delegate's target), or none for a static method.</summary>
    object? ListenerTarget(int index);
}
