namespace Foldway.Screens.Account;

/// <summary>What the build tells the player about itself: its version, the support address and the studio's page.</summary>
public class BuildConfig
{
    /// <summary>The app version shown in Settings and sent in the support mail.</summary>
    public string buildVersionString = Application.Version;

    /// <summary>Where the support mail goes.</summary>
    public string supportAddress = "support@nimbragames.com";

    /// <summary>The studio's page behind the social button.</summary>
    public string socialUrl = "https://www.nimbragames.com";
}
