namespace Foldway.Engine.Timing;

/// <summary>A routine wait that the scheduler polls each frame.</summary>
public interface IRoutineWait
{
    /// <summary>True while the routine must keep waiting.</summary>
    bool KeepWaiting { get; }
}

/// <summary>Waits a number of scaled game seconds, from the frame it is yielded.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>The duration in game seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Waits a number of unscaled seconds, from the frame it is yielded.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>The duration in unscaled seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Waits until the condition is true.</summary>
public sealed class WaitUntil(Func<bool> condition) : IRoutineWait
{
    /// <inheritdoc/>
    public bool KeepWaiting => !condition();
}

/// <summary>Waits while the condition is true.</summary>
public sealed class WaitWhile(Func<bool> condition) : IRoutineWait
{
    /// <inheritdoc/>
    public bool KeepWaiting => condition();
}

/// <summary>Resumes the routine at the end of the current frame, after late updates.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>A shared instance; it carries no state.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}
