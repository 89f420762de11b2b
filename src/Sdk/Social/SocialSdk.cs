using Foldway.Sdk.Analytics;

namespace Foldway.Sdk.Social;

/// <summary>
/// Local stand-in for the social-network SDK: initialisation completes at once on the calling thread, and
/// app activations go to the local analytics sink on the "social" channel. The SDK hides the game while it
/// shows its own screens; the stand-in never does unless told to (<see cref="ShowOwnScreen"/>).
/// </summary>
public static class SocialSdk
{
    /// <summary>The sink channel of social events.</summary>
    public const string Channel = "social";

    private static Action<bool>? onHide;

    static SocialSdk() => EngineReset.Register(Reset);

    /// <summary>True once initialised.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Initialises the SDK, then calls <paramref name="onInitComplete"/>; <paramref name="onHideGame"/> is told whether the game is shown.</summary>
    public static void Init(Action? onInitComplete, Action<bool>? onHideGame)
    {
        onHide = onHideGame;
        if (!IsInitialized)
        {
            IsInitialized = true;
            AnalyticsSink.Write(Channel, "init", null);
        }
        onInitComplete?.Invoke();
    }

    /// <summary>Reports that the app was opened.</summary>
    public static void ActivateApp() => AnalyticsSink.Write(Channel, "activate_app", null);

    /// <summary>Covers the game with the SDK's own screen (true) or gives the screen back (false).</summary>
    internal static void ShowOwnScreen(bool covering) => onHide?.Invoke(!covering);

    private static void Reset()
    {
        IsInitialized = false;
        onHide = null;
    }
}
