namespace Foldway.Sdk.LiveOps;

/// <summary>The three readiness reports of the content service, which may come in any order.</summary>
public enum ContentSignal
{
    /// <summary>Start-up progress step 3 and the start-up response.</summary>
    StartupFinished,
    /// <summary>The player's profile records can be loaded.</summary>
    ProfilesLoaded,
    /// <summary>The content records are published.</summary>
    ContentReady,
}
