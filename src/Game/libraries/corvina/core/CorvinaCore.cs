using Foldway.Flow;
using Foldway.Sdk.MobileAnalytics;

namespace CorvinaStudios.Suite.Core;

/// <summary>
/// The publisher SDK core: its start-up starts the runtime's mobile-analytics back-end, sets
/// <see cref="IsInitialized"/> and then calls <see cref="OnInitialized"/>. Read-only for the game apart from
/// the start-up call.
/// </summary>
public static class CorvinaCore
{
    static CorvinaCore() => GameStatics.Register(static () =>
    {
        IsInitialized = false;
        OnInitialized = null;
    });

    /// <summary>True once the core has started.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Called once, on the main thread, when the core has started.</summary>
    public static event Action? OnInitialized;

    /// <summary>Starts the core; a second call does nothing.</summary>
    public static void Initialize()
    {
        if (IsInitialized) return;
        MobileAnalyticsSdk.Initialize();
        IsInitialized = true;
        var listeners = OnInitialized;
        OnInitialized = null;
        try
        {
            listeners?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Publisher core: an initialised listener failed");
        }
    }
}
