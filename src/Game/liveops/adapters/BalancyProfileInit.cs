using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

namespace Foldway;

/// <summary>
/// Applies the remote content to the tuning assets once it has loaded. The content tables are still empty, so the
/// game keeps its built-in tuning; the applier still announces when the profile is initialised.
/// </summary>
public class BalancyProfileInit
{
    static BalancyProfileInit() => CreateEvents();

    /// <summary>Raised once the remote content has been applied.</summary>
    public static EngineEvent ProfileInitialized { get; private set; } = null!;

    private static void CreateEvents()
    {
        ProfileInitialized = new EngineEvent();
        EngineReset.Register(CreateEvents);
    }

    /// <summary>Subscribes to the content service's profile readiness.</summary>
    public BalancyProfileInit()
    {
        if (LiveOpsSystem.IsInitialized) LiveOpsSystem.Get<BalancyService>().WhenProfileReady(Apply);
    }

    /// <summary>True once the content has been applied.</summary>
    public bool Applied { get; private set; }

    private void Apply()
    {
        // The leagues wait for this flag; it is set however the apply step ends, so they never wait for ever.
        try
        {
            Applied = true;
            ProfileInitialized.Invoke();
        }
        finally
        {
            CorvinaStudios.Suite.Leaderboards.Fake.LeaguesManager.RemoteConfigLoaded = true;
        }
    }
}
