namespace Foldway;

/// <summary>
/// Stand-in for the ad manager until the ad formats are built; the real ad manager replaces this file.
/// A rewarded ad always counts as ready.
/// </summary>
public static class AdManager
{
    static AdManager() => GameStatics.Register(() => IsRewardedAdReady = true);

    /// <summary>Whether a rewarded ad is loaded and can be shown now.</summary>
    public static bool IsRewardedAdReady { get; internal set; } = true;
}
