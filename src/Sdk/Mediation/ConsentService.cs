namespace Foldway.Sdk.Mediation;

/// <summary>
/// The mediation's privacy-consent service: whether the player is in the region that asks for consent, and the
/// consent flow for a player who already plays. Locally the region is "outside" unless set, the flow completes at
/// once, and a test or a debug option can script it to fail.
/// </summary>
public static class ConsentService
{
    static ConsentService() => EngineReset.Register(static () =>
    {
        IsInConsentRegion = false;
        ScriptedError = null;
        FlowsShown = 0;
    });

    /// <summary>True when the player is in the region whose law asks for consent.</summary>
    public static bool IsInConsentRegion { get; set; }

    /// <summary>The error the next flow ends with, or none for a completed flow.</summary>
    public static ConsentError? ScriptedError { get; set; }

    /// <summary>How many flows were shown.</summary>
    public static int FlowsShown { get; private set; }

    /// <summary>Shows the consent flow for an existing player; <paramref name="onCompleted"/> gets the error, or none.</summary>
    public static void ShowConsentFlowForExistingUser(Action<ConsentError?> onCompleted)
    {
        FlowsShown++;
        var error = ScriptedError;
        ScriptedError = null;
        onCompleted(error);
    }
}
