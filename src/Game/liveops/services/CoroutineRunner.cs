
namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services;

/// <summary>An empty component that runs routines for the plain live-ops service objects; one per run, kept across scene loads.</summary>
public class CoroutineRunner : Behaviour
{
    /// <summary>The runner, made on first use while the application runs; none once quitting has begun and none was made.</summary>
    public static CoroutineRunner? Instance
    {
        get
        {
            if (SceneSingleton<CoroutineRunner>.Instance is null && !Application.IsQuitting)
            {
                var host = new GameObject("LiveOpsSystem_CoroutineRunner");
                SceneSingleton<CoroutineRunner>.Replace(host.AddComponent<CoroutineRunner>());
                DontDestroyOnLoad(host);
            }
            return SceneSingleton<CoroutineRunner>.Instance;
        }
    }
}
