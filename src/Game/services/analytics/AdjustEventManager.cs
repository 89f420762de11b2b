using Foldway.Sdk.Attribution;
using Foldway.Services.Analytics;

namespace Analytics;

/// <summary>Sends the attribution events of completed challenges and claimed season steps that have a token.</summary>
public static class AdjustEventManager
{
    /// <summary>Sends the token of a completed challenge index, when it has one.</summary>
    public static void ChallengeComplete(int challengeIndex) => Send(Tokens.GetAdjustChallengeCompleteToken(challengeIndex));

    /// <summary>Sends the token of a claimed season step, when it has one.</summary>
    public static void SeasonStepClaimed(int seasonIndex, int stepIndex) => Send(Tokens.GetAdjustSeasonStepCompleteToken(seasonIndex, stepIndex));

    private static void Send(string? token)
    {
        if (string.IsNullOrEmpty(token)) return;
        try
        {
            AttributionSdk.TrackEvent(new AttributionEvent(token));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Analytics: an attribution event could not be sent");
        }
    }
}
