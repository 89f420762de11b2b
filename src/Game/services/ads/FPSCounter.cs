namespace Foldway.Services.Ads;

/// <summary>The measured frame rate that the banner decisions read, and the event of each published measurement.</summary>
public static class FPSCounter
{
    private const float AssumedFps = 60f;

    static FPSCounter() => EngineReset.Register(static () =>
    {
        LastAvgFps = AssumedFps;
        MeasurementCompleteEvent = new EngineEvent();
    });

    /// <summary>The last published average; a full rate until the first measurement.</summary>
    public static float LastAvgFps { get; private set; } = AssumedFps;

    /// <summary>Raised after each published measurement.</summary>
    public static EngineEvent MeasurementCompleteEvent { get; private set; } = new();

    /// <summary>Publishes a measured average and raises <see cref="MeasurementCompleteEvent"/>.</summary>
    public static void Publish(float averageFps)
    {
        LastAvgFps = averageFps;
        MeasurementCompleteEvent.Invoke();
    }
}
