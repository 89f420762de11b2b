using System.Numerics;
using Foldway.Services.Ads;

namespace Foldway.Collectors;

/// <summary>
/// A collector's timed boost: six extra levels for its payouts and level displays. The first boost of a board visit
/// lasts 120 s, the second 240 s and every later one 360 s; nothing of it is stored.
/// </summary>
public class CollectorBooster : Behaviour
{
    public enum State
    {
        /// <summary>No boost runs.</summary>
        Inactive = 0,
        /// <summary>A boost runs.</summary>
        Active = 1,
    }

    /// <summary>Seconds of the first boost of a visit.</summary>
    public const float baseDuration = 120f;

    public State state = State.Inactive;

    public Collector? collector;

    /// <summary>The badge that would offer the boost.</summary>
    public CollectorBoosterUI? collectorBoosterUI;

    /// <summary>Particles shown while a boost runs, when set.</summary>
    public GameObject? boostParticlesTemplate;

    /// <summary>Where the boost particles appear.</summary>
    public Transform? boostParticlesAnchor;

    /// <summary>The particles of the running boost.</summary>
    public GameObject? boostParticles;

    /// <summary>Game-clock seconds when the running boost started.</summary>
    public float boostStartTime;

    /// <summary>Boosts of this collector ended during this visit.</summary>
    public int boostCount;

    public bool IsActive => state == State.Active;

    /// <summary>Whether the badge is shown.</summary>
    public bool IsUIActive => collectorBoosterUI != null && collectorBoosterUI.IsActive;

    /// <summary>Length of the next or running boost: 120 s × (ended boosts + 1), at most 360 s.</summary>
    public float duration => baseDuration * Math.Clamp(boostCount + 1, 1, 3);

    /// <summary>Seconds since the running boost started.</summary>
    public float timeSinceBoostStart => Time.TimeNow - boostStartTime;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (collectorBoosterUI != null) collectorBoosterUI.collectorBooster = this;
        // Only a running boost has per-frame work: its end.
        ReceivesUpdates = IsActive;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (IsActive && timeSinceBoostStart > duration) Deactivate();
    }

    /// <summary>Starts a boost; a second one during a boost changes nothing.</summary>
    public void Activate()
    {
        if (IsActive) return;
        state = State.Active;
        ReceivesUpdates = true;
        boostStartTime = Time.TimeNow;
        if (boostParticlesTemplate != null)
        {
            var anchor = boostParticlesAnchor != null ? boostParticlesAnchor : Transform;
            boostParticles = Instantiate(boostParticlesTemplate, anchor.Position, Quaternion.Identity, Transform);
            boostParticles.SetActive(true);
        }
        collector?.CollectorUpgradedEvent.Invoke();
    }

    /// <summary>Same as <see cref="Activate"/>.</summary>
    public void Boost() => Activate();

    /// <summary>Ends the running boost.</summary>
    public void Deactivate()
    {
        if (!IsActive) return;
        state = State.Inactive;
        ReceivesUpdates = false;
        boostCount++;
        collector?.BoostEndedEvent.Invoke();
        if (boostParticles != null) Destroy(boostParticles);
        boostParticles = null;
    }

    /// <summary>Marks this collector as the rewarded target and shows the ad; its payout boosts the collector.</summary>
    public void ShowInstantRVForBoost()
    {
        if (CollectorManager.Instance is { } manager && collector != null) manager.Rewards.PendingRewardIndex = collector.index;
        AdManager.TryShowInstantRewardedAd(Reward.CollectorBooster, 0);
    }

    /// <summary>Shows the badge.</summary>
    public void ActivateContent() => collectorBoosterUI?.ActivateContent();

    /// <summary>Hides the badge.</summary>
    public void DeactivateContent() => collectorBoosterUI?.DeactivateContent();
}
