using System.Globalization;

namespace Foldway.Collectors;

/// <summary>
/// The badge that would offer a collector's boost for a rewarded ad. Its offer gate is closed: every refresh hides
/// it, so no boost is offered during play; a rewarded boost still works when one arrives.
/// </summary>
public class CollectorBoosterUI : Behaviour
{
    /// <summary>Badge states.</summary>
    public enum State
    {
        /// <summary>Hidden.</summary>
        Inactive = 0,
        /// <summary>Shown.</summary>
        Active = 1,
    }

    /// <summary>The badge state.</summary>
    public State state = State.Inactive;

    /// <summary>The badge object.</summary>
    public GameObject? content;

    /// <summary>The booster the badge offers.</summary>
    public CollectorBooster? collectorBooster;

    public TextLabel? boostDurationText;

    /// <summary>Whether the badge is shown.</summary>
    public bool IsActive => state == State.Active;

    /// <summary>Counts the shows and hides of every badge, for views that follow which badge shows.</summary>
    internal static int ShownChanges { get; private set; }

    public Collector? collector => collectorBooster != null ? collectorBooster.collector : null;

    /// <summary>The scene's badge timing.</summary>
    public CollectorBoosterManager? collectorBoosterManager => CollectorManager.Instance?.CollectorBoosterManager;

    /// <summary>The offer gate: closed.</summary>
    public bool CanShow() => false;

    /// <inheritdoc />
    protected override void Start()
    {
        collectorBoosterManager?.SetBoosterLastHideTime(Time.TimeNow);
        if (collector is { } owner)
        {
            owner.BoostEndedEvent.AddListener(OnBoostEnded);
            owner.BoostEndedEvent.AddListener(UpdateBooster);
            owner.ConvertedToEarningsEvent.AddListener(UpdateBooster);
            owner.CollectorUpgradedEvent.AddListener(UpdateBooster);
        }
        UpdateBooster();
        Invoke(nameof(UpdateBooster), collectorBoosterManager?.downTime ?? 1200f);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (collector is not { } owner) return;
        owner.BoostEndedEvent.RemoveListener(OnBoostEnded);
        owner.BoostEndedEvent.RemoveListener(UpdateBooster);
        owner.ConvertedToEarningsEvent.RemoveListener(UpdateBooster);
        owner.CollectorUpgradedEvent.RemoveListener(UpdateBooster);
    }

    /// <summary>Refreshes the badge: with the gate closed it is always hidden.</summary>
    public void UpdateBooster() => DeactivateContent();

    /// <summary>Shows the badge with the boost's length in minutes.</summary>
    public void ActivateContent()
    {
        var manager = collectorBoosterManager;
        if (!IsActive && manager != null)
        {
            manager.SetBoosterLastShowTime(Time.TimeNow);
            Invoke(nameof(UpdateBooster), manager.upTime + 1f);
            if (content != null)
            {
                content.Transform.LocalScale = System.Numerics.Vector3.Zero;
                content.Transform.ScaleTo(1f, 0.25f);
            }
            manager.IncrementBoosterUIActivatedCount();
        }
        if (content != null) content.SetActive(true);
        if (boostDurationText != null) boostDurationText.Text = DurationText();
        SetState(State.Active);
    }

    /// <summary>Hides the badge.</summary>
    public void DeactivateContent()
    {
        var manager = collectorBoosterManager;
        if (IsActive && manager != null)
        {
            manager.SetBoosterLastHideTime(Time.TimeNow);
            Invoke(nameof(UpdateBooster), manager.downTime + 1f);
        }
        if (content != null && content.ActiveSelf)
        {
            var badge = content;
            badge.Transform.ScaleTo(0f, 0.25f).OnComplete(() =>
            {
                if (badge != null) badge.SetActive(false);
            });
        }
        SetState(State.Inactive);
    }

    private void SetState(State value)
    {
        if (state != value) ShownChanges++;
        state = value;
    }

    /// <summary>A boost ended: both stamps move to now.</summary>
    public void OnBoostEnded()
    {
        var manager = collectorBoosterManager;
        if (manager == null) return;
        manager.SetBoosterLastHideTime(Time.TimeNow);
        manager.SetBoosterLastShowTime(Time.TimeNow);
    }

    /// <summary>"Boost\nN Mins" (or "Min" for one), N the boost's length in whole minutes rounded up.</summary>
    public string DurationText()
    {
        var minutes = collectorBooster != null ? (int)MathF.Ceiling(collectorBooster.duration / 60f) : 2;
        var unit = minutes > 1 ? " Mins" : " Min";
        return "Boost\n" + minutes.ToString(CultureInfo.InvariantCulture) + unit;
    }
}
