namespace Foldway.Services.Ads;

/// <summary>What the manager does to the banner after a scene load or a frame-rate measurement.</summary>
public enum BannerAction
{
    /// <summary>Leave it as it is.</summary>
    NoChange = 0,
    /// <summary>Show it.</summary>
    Activate = 1,
    /// <summary>Hide it.</summary>
    Deactivate = 2,
    /// <summary>Create it (it does not exist yet), which shows it.</summary>
    Create = 3,
}
