
namespace Foldway.Services;

/// <summary>What the publisher runtime remembers about the player's install.</summary>
public static class CorvinaUserData
{
    private const string InstallVersionKey = "Corvina_InstallVersion";

    /// <summary>The app version recorded at first launch, or none.</summary>
    public static string? InstallVersion => Prefs.HasKey(InstallVersionKey) ? Prefs.GetString(InstallVersionKey) : null;
}
