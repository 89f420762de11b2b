namespace Events;

/// <summary>An event window opened without waiting for it: a window that cannot be loaded is logged, not lost.</summary>
public static class EventWindowOpening
{
    /// <summary>Logs the opening's failure, when it fails.</summary>
    public static async void Logged(Task opening)
    {
        try
        {
            await opening;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "opening an event window");
        }
    }
}
