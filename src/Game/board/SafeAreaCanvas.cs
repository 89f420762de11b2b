using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Services.Ads;

namespace Foldway.Board;

/// <summary>Fits an interface canvas to the device's safe area, less the banner ad at the bottom while one shows.</summary>
public class SafeAreaCanvas : Behaviour
{
    /// <summary>The fitted rectangle.</summary>
    public RectTransform? rectTransform;

    /// <summary>The banner's height in pixels, shared by every safe-area canvas.</summary>
    public static float cachedBannerHeight;

    static SafeAreaCanvas() => GameStatics.Register(() => cachedBannerHeight = 0f);

    /// <summary>
    /// The device safe area with its bottom raised to the banner's top while a banner shows and no no-ads is on:
    /// (x, banner height, width, height − banner height).
    /// </summary>
    public static (float X, float Y, float Width, float Height) SafeArea
    {
        get
        {
            var s = Screen.SafeArea;
            float banner = BannerSlot.IsActive && !AdManager.AdsRemoved && !AdManager.IsHourlyNoAdsActive ? cachedBannerHeight : 0f;
            return (s.X, banner, s.Width, s.Height - banner);
        }
    }

    /// <summary>The banner's height in pixels from the ad SDK, kept in <see cref="cachedBannerHeight"/>.</summary>
    public static float GetBannerHeight() => cachedBannerHeight = BannerSlot.HeightPixels;

    /// <summary>Takes the banner height and fits to <see cref="SafeArea"/>.</summary>
    public void RefreshImmediate()
    {
        GetBannerHeight();
        ApplySafeArea(SafeArea);
    }

    /// <summary>Anchors the rectangle to <paramref name="safeArea"/> as screen fractions; unchanged anchors are not rewritten.</summary>
    public void ApplySafeArea((float X, float Y, float Width, float Height) safeArea)
    {
        if (rectTransform == null) return;
        float w = Screen.Width, h = Screen.Height;
        var min = new Vector2(safeArea.X / w, safeArea.Y / h);
        var max = new Vector2((safeArea.X + safeArea.Width) / w, (safeArea.Y + safeArea.Height) / h);
        if (rectTransform.AnchorMin == min && rectTransform.AnchorMax == max) return;
        rectTransform.AnchorMin = min;
        rectTransform.AnchorMax = max;
    }

    /// <inheritdoc />
    protected override void Awake() => Fit();

    /// <inheritdoc />
    protected override void OnEnable() => Fit();

    private void Fit()
    {
        rectTransform = Transform as RectTransform;
        RefreshImmediate();
    }
}
