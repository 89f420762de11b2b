namespace Foldway.Sdk.Mediation;

/// <summary>The four ad formats the mediation service serves.</summary>
public enum AdFormat
{
    /// <summary>A video the player chooses to watch for a reward.</summary>
    Rewarded = 0,
    /// <summary>A full-screen ad between screens.</summary>
    Interstitial = 1,
    /// <summary>A strip at the screen's edge.</summary>
    Banner = 2,
    /// <summary>A full-screen ad when the app opens or resumes.</summary>
    AppOpen = 3,
}
