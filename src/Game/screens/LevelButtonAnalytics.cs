using Foldway.Flow;
using Foldway.Sdk.AppAnalytics;

namespace Foldway.Screens;

/// <summary>The app-analytics design events of the in-level buttons, sent and forgotten.</summary>
internal static class LevelButtonAnalytics
{
    public static void Send(string eventId)
    {
        try
        {
            AppAnalyticsSdk.NewDesignEvent(eventId, GameManager.Session.LevelNumber);
        }
        catch (Exception e)
        {
            Log.Exception(e, "sending the design event " + eventId);
        }
    }
}
