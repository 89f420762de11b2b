namespace Foldway.Engine.Timing;

/// <summary>The engine clock, advanced only by the frame loop.</summary>
public static class Time
{
    private static float timeScale = 1f;

    /// <summary>Scaled seconds since the previous frame.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public static float TimeNow => (float)TimeAsDouble;

    /// <summary>Scaled seconds since start, kept in double precision so long sessions and deadlines do not drift.</summary>
    public static double TimeAsDouble { get; private set; }

    /// <summary>Unscaled seconds since the previous frame.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Unscaled seconds since start.</summary>
    public static float UnscaledTime { get; private set; }

    /// <summary>Unscaled seconds since start, as a double for long sessions.</summary>
    public static double RealtimeSinceStartup { get; private set; }

    /// <summary>Scaled seconds since the active scene was loaded.</summary>
    public static float TimeSinceLevelLoad => TimeNow - levelLoadTime;

    /// <summary>Frames stepped so far.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>Multiplier of game time (0 pauses scaled time).</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = Math.Max(0f, value);
    }

    /// <summary>Frame rate the host aims for; -1 means as fast as the host likes.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    private static float levelLoadTime;

    internal static void Advance(float unscaledDelta)
    {
        unscaledDelta = Math.Max(0f, unscaledDelta);
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        UnscaledTime += unscaledDelta;
        RealtimeSinceStartup += unscaledDelta;
        DeltaTime = unscaledDelta * timeScale;
        TimeAsDouble += (double)unscaledDelta * timeScale;
    }

    internal static void MarkLevelLoaded() => levelLoadTime = TimeNow;

    internal static void Reset()
    {
        timeScale = 1f;
        TimeAsDouble = 0;
        DeltaTime = UnscaledDeltaTime = UnscaledTime = 0f;
        RealtimeSinceStartup = 0;
        FrameCount = 0;
        TargetFrameRate = -1;
        levelLoadTime = 0f;
    }
}
