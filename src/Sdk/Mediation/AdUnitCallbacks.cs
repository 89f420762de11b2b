namespace Foldway.Sdk.Mediation;

/// <summary>
/// The callbacks of one ad format. Every one arrives on the main thread in a frame after the call that caused it,
/// never inside that call.
/// </summary>
public sealed class AdUnitCallbacks
{
    /// <summary>An ad finished loading.</summary>
    public event Action<string, AdInfo>? OnAdLoadedEvent;

    /// <summary>A load found no ad.</summary>
    public event Action<string, AdError>? OnAdLoadFailedEvent;

    /// <summary>The ad is on screen.</summary>
    public event Action<string, AdInfo>? OnAdDisplayedEvent;

    /// <summary>The ad could not be shown.</summary>
    public event Action<string, AdError, AdInfo>? OnAdDisplayFailedEvent;

    /// <summary>The player clicked the ad.</summary>
    public event Action<string, AdInfo>? OnAdClickedEvent;

    /// <summary>The ad was closed.</summary>
    public event Action<string, AdInfo>? OnAdHiddenEvent;

    /// <summary>The ad earned revenue.</summary>
    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;

    /// <summary>A rewarded ad was watched to the end (rewarded format only).</summary>
    public event Action<string, AdInfo>? OnAdReceivedRewardEvent;

    internal void Loaded(string unit, AdInfo info) => OnAdLoadedEvent?.Invoke(unit, info);
    internal void LoadFailed(string unit, AdError error) => OnAdLoadFailedEvent?.Invoke(unit, error);
    internal void Displayed(string unit, AdInfo info) => OnAdDisplayedEvent?.Invoke(unit, info);
    internal void DisplayFailed(string unit, AdError error, AdInfo info) => OnAdDisplayFailedEvent?.Invoke(unit, error, info);
    internal void Clicked(string unit, AdInfo info) => OnAdClickedEvent?.Invoke(unit, info);
    internal void Hidden(string unit, AdInfo info) => OnAdHiddenEvent?.Invoke(unit, info);
    internal void RevenuePaid(string unit, AdInfo info) => OnAdRevenuePaidEvent?.Invoke(unit, info);
    internal void ReceivedReward(string unit, AdInfo info) => OnAdReceivedRewardEvent?.Invoke(unit, info);
}
