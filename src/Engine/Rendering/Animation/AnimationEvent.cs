namespace Foldway.Engine.Rendering;

/// <summary>
/// A call at a time in a clip: the named method on the animated object's components, with the parameter when a
/// one-argument method accepts it, else without arguments.
/// </summary>
public sealed class AnimationEvent
{
    /// <summary>Creates an event.</summary>
    public AnimationEvent(float time, string functionName, object? parameter = null)
    {
        Time = time;
        FunctionName = functionName;
        Parameter = parameter;
        Arguments = parameter is null ? null : [parameter];
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; }

    /// <summary>Name of the method called.</summary>
    public string FunctionName { get; }

    /// <summary>The argument, or null.</summary>
    public object? Parameter { get; }

    internal object?[]? Arguments { get; }
}
