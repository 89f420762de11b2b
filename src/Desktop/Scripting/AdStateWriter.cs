using System.Text.Json;
using Foldway.Saves;
using Foldway.Sdk.Mediation;

namespace Foldway.Desktop.Scripting;

/// <summary>The ads part of the state file: the ad on screen, if any, and the rewarded views earned so far.</summary>
internal static class AdStateWriter
{
    /// <summary>Writes "ad" (null when none is on screen) and "rewardedViews".</summary>
    public static void Write(Utf8JsonWriter json)
    {
        if (MediationSdk.Showing is { } ad)
        {
            json.WriteStartObject("ad");
            json.WriteString("format", ad.Format.ToString());
            json.WriteString("placement", ad.Placement);
            json.WriteNumber("secondsLeft", Math.Round(ad.SecondsLeft, 2));
            json.WriteEndObject();
        }
        else json.WriteNull("ad");
        json.WriteNumber("rewardedViews", Prefs.GetInt(PersistentKeys.noOfRVsShown));
    }
}
