using System.Text.Json;
using Foldway.Saves;
using Foldway.Sdk.Mediation;

namespace Foldway.Services.Ads;

/// <summary>The ads' section of the state file: the ad on screen ("ad", null when none) and the rewarded views earned so far.</summary>
internal static class AdStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 40;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("ads", Order, Write);

    private static void Write(Utf8JsonWriter json)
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
