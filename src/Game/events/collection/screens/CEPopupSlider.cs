using System.Collections;
using Balancy.Models;
using Balancy.Models.LTE.Olympic;
using Foldway.Economy;
using Foldway.Events.Collection;
using Foldway.Events.Collection.Screens;
using Foldway.Events.Widgets;
using Foldway.Flow;
using Foldway.Rewards;
using KVDEvents;
using Nimbra.Core;

namespace Events.Universal;

/// <summary>
/// The collection event window's milestone slider: the bar shows the collected count, one gift per milestone. The
/// player opens a reached milestone's gift; the tap on the gift records the claim and credits its rewards, and the
/// claim that leaves no milestone unclaimed completes the event. Milestones are never claimed automatically.
/// </summary>
public class CEPopupSlider : MilestoneSliderController
{
    /// <summary>True from the tap on a get-reward button until its reward popup has gone; a second claim and the window's close wait meanwhile.</summary>
    public static bool OpeningReward;

    /// <summary>The gift panel a milestone's rewards open in.</summary>
    public GiftClaimPanel? giftClaimPanel;

    /// <summary>The running cycle's progress.</summary>
    public CEProgress? progress;

    /// <summary>The running event.</summary>
    public KVDGameEvent? gameEvent;

    /// <summary>The event's milestones.</summary>
    public CEMilestoneRewards? milestoneRewards;

    /// <summary>The milestone being claimed.</summary>
    public int rewardIndex;

    static CEPopupSlider() => EngineReset.Register(() => OpeningReward = false);

    /// <inheritdoc />
    public override int itemCount => milestoneRewards?.Rewards.Count ?? 0;

    /// <inheritdoc />
    public override void UpdateClaimedCount() => claimedCount = progress?.CollectedCount ?? 0;

    /// <summary>Shows or hides each item's get-reward button, last first; claims nothing.</summary>
    public override IEnumerator CheckRewardItemCompletion()
    {
        UpdateClaimedCount();
        for (int i = rewardItems.Count - 1; i >= 0; i--)
            if (rewardItems[i] is CollectionEventMilestoneItem item && item) item.ToggleGetRewardButton();
        yield return null;
    }

    /// <inheritdoc />
    public override int GetUnlockTarget(int index) => Milestone(index)?.Milestone ?? 0;

    /// <inheritdoc />
    public override RewardGroup GetRewardGroup(int index) => Milestone(index)?.Reward ?? new RewardGroup();

    /// <inheritdoc />
    public override bool IsMilestoneClaimed(int index) => progress is not null && progress.ClaimedMilestoneIndices.Contains(index);

    /// <summary>Shows the progress of the event against its milestones, the items spawned afresh.</summary>
    public void Init(CEProgress progress, KVDGameEvent gameEvent, CEMilestoneRewards? milestoneRewards)
    {
        this.progress = progress;
        this.gameEvent = gameEvent;
        this.milestoneRewards = milestoneRewards;
        UpdateClaimedCount();
        target = claimedCount;
        if (countTextHolder != null)
        {
            Tweens.Kill(countTextHolder);
            countTextHolder.LocalScale = System.Numerics.Vector3.One;
            Tweens.Sequence().SetTarget(countTextHolder).Append(countTextHolder.ScaleTo(1.2f, 0.15f)).Append(countTextHolder.ScaleTo(1f, 0.15f));
        }
        Initialize();
        if (GameObject.ActiveInHierarchy) StartCoroutine(CheckRewardItemCompletion());
    }

    /// <summary>Opens the item's gift unless its milestone is claimed already.</summary>
    public void InitializeGiftGlaimPanel(CollectionEventMilestoneItem item)
    {
        if (IsMilestoneClaimed(item.index) || giftClaimPanel == null)
        {
            OpeningReward = false;
            return;
        }
        rewardIndex = item.index;
        // The lobby has no reward popup of its own until a feature brings it.
        if (Settings.s is { } settings) RewardPopupTemplates.AttachTo(settings);
        giftClaimPanel.Init(item.GetSprite(), item.rewardGroup, EconomyKeys.CollectionEvent, OnClaimPressed);
    }

    /// <summary>
    /// The tap on the gift: the milestone is recorded claimed and its rewards credited; the claim that leaves no
    /// milestone unclaimed completes the event. Everyone listening to claims hears of it, and the state file is saved.
    /// </summary>
    public void OnClaimPressed()
    {
        if (gameEvent is null || milestoneRewards is null || !KVDEventSystem.GetEventState(EventType.OlympicEvent, out var state) || state is null
            || !state.TryGetEventData<CEProgress>(out var stored) || stored is null) return;
        progress = stored;
        MilestoneClaims.Claim(state, stored, rewardIndex, GetRewardGroup(rewardIndex));
        if (gameEvent.EventData?.Rewards is OlympicReward rewards && !state.EventCompleted
            && MilestoneClaims.ValidClaimCount(stored, rewards.Milestones.Length, log: true) >= rewards.Milestones.Length)
        {
            state.SetEventCompleted();
            if (KVDEventSystem.IsInitialized) KVDEventSystem.Get<EventDataService>().UpdateEvents();
        }
        KVDEventSystem.InvokeCEClaim();
        CollectionEventAnalyticsManager.SendMilestoneAnalytics(true, stored, gameEvent);
        KVDEventSystem.SavePersonalData();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => OpeningReward = false;

    private CEMilestoneReward? Milestone(int index) =>
        milestoneRewards is { } list && index >= 0 && index < list.Rewards.Count ? list.Rewards[index] : null;
}
