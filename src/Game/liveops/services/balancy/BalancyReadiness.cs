namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

/// <summary>
/// Runs work once a readiness signal of the content service has come, whichever order the signals come in:
/// at once when the flag is already set, else once on the signal's next event.
/// </summary>
public static class BalancyReadiness
{
    /// <summary>Runs <paramref name="action"/> once the content service's start-up has finished.</summary>
    public static void WhenInitialized(this BalancyService service, Action action) =>
        Once(service.IsInitialized, h => service.OnBalancyInitialized += h, h => service.OnBalancyInitialized -= h, action);

    /// <summary>Runs <paramref name="action"/> once the content objects are ready.</summary>
    public static void WhenSmartObjectsReady(this BalancyService service, Action action) =>
        Once(service.IsSmartObjectsReady, h => service.OnSmartObjectsInitialized += h, h => service.OnSmartObjectsInitialized -= h, action);

    /// <summary>Runs <paramref name="action"/> once the player's profile record is loaded.</summary>
    public static void WhenProfileReady(this BalancyService service, Action action) =>
        Once(service.IsProfileReady, h => service.OnProfileLoaded += h, h => service.OnProfileLoaded -= h, action);

    /// <summary>Runs <paramref name="action"/> once the internal profile record is loaded.</summary>
    public static void WhenInternalProfileReady(this BalancyService service, Action action) =>
        Once(service.IsInternalProfileReady, h => service.OnInternalProfileLoaded += h, h => service.OnInternalProfileLoaded -= h, action);

    private static void Once(bool ready, Action<Action> subscribe, Action<Action> unsubscribe, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (ready)
        {
            action();
            return;
        }
        Action? once = null;
        once = () =>
        {
            unsubscribe(once!);
            action();
        };
        subscribe(once);
    }
}
