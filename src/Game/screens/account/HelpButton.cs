using System.Net;
using Foldway.Sdk.Links;

namespace Foldway.Screens.Account;

/// <summary>Settings' support button: a mail to support whose subject names the device, the version and the system.</summary>
public class HelpButton : Behaviour
{
    /// <summary>The version and the support address.</summary>
    public BuildConfig? buildConfig;

    /// <summary>The tap.</summary>
    public void OnClick() => SendEmail();

    /// <summary>Opens the support mail.</summary>
    public void SendEmail()
    {
        var subject = MyEscapeURL("User ID: (" + Application.DeviceUniqueIdentifier + ") - V: " + (buildConfig?.buildVersionString ?? "") + " - OS: Android");
        // The subject names the device, so it is logged only in development builds.
        DebugLog.Info("Mail Subject: " + subject);
        var address = "mailto:" + (buildConfig?.supportAddress ?? "") + "?subject=" + subject;
        DebugLog.Info("Mail URL: " + address);
        try
        {
            LinkOpener.Open(address);
        }
        catch (InvalidOperationException)
        {
            Log.Error("Unable to send email");
        }
    }

    /// <summary>The text escaped as a form value, with every "+" written "%20".</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);
}
