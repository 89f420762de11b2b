namespace Foldway.Services.Ads;

/// <summary>The banner rules of the ad manager, as pure decisions over the no-ads state, the scene and the frame rate.</summary>
public static class BannerDecision
{
    /// <summary>After a scene load, for a banner that exists.</summary>
    public static BannerAction AfterSceneLoad(bool adsRemoved, bool adsRemovedTemporarily, bool sceneCanShow, float fps, int deactivationFps, bool bannerSwitch)
    {
        if (adsRemoved || adsRemovedTemporarily || !sceneCanShow) return BannerAction.Deactivate;
        return fps >= deactivationFps && bannerSwitch ? BannerAction.Activate : BannerAction.NoChange;
    }

    /// <summary>After a frame-rate measurement; timed no-ads is not consulted here.</summary>
    public static BannerAction AfterMeasurement(bool adsRemoved, bool sceneCanShow, float fps, int deactivationFps, int showFps, bool bannerExists)
    {
        if (adsRemoved || !sceneCanShow || fps < deactivationFps) return bannerExists ? BannerAction.Deactivate : BannerAction.NoChange;
        if (fps < showFps) return BannerAction.NoChange;
        return bannerExists ? BannerAction.Activate : BannerAction.Create;
    }
}
