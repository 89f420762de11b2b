using Foldway.Flow;

namespace Foldway.Board;

/// <summary>
/// What the safe area knows of the bottom banner ad: whether it shows and the mediation SDK's adaptive height for
/// the screen width times its density, in pixels. No banner format runs yet, so it never shows.
/// </summary>
internal static class BannerSlot
{
    static BannerSlot() => GameStatics.Register(Reset);

    /// <summary>Whether the banner shows.</summary>
    public static bool IsActive { get; set; }

    /// <summary>The banner's height in pixels.</summary>
    public static float HeightPixels { get; set; }

    private static void Reset()
    {
        IsActive = false;
        HeightPixels = 0f;
    }
}
