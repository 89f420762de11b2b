using Balancy.Models;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Rewards;
using KVDEvents.Extensions;
using Nimbra.Core.UI;

namespace Foldway.Challenges.Journey;

/// <summary>One star milestone on the journey's reward bar: its star requirement, its reward picture and a claim button shown while it can be claimed.</summary>
public class MilestoneRewardEntryUi : Behaviour
{
    /// <summary>Claims the milestone; shown exactly while it can be claimed.</summary>
    public Button? claimButton;

    /// <summary>The stars the milestone asks for.</summary>
    public Text? targetStarAmountText;

    /// <summary>The reward's picture.</summary>
    public Image? rewardSprite;

    /// <summary>The content milestone shown.</summary>
    public JourneyChallengeMilestone? milestone;

    private const string Source = "Default";
    // Made at each claim, never copied from a template.
    private JourneyMilestoneGrant? held;

    /// <summary>Shows <paramref name="shown"/>.</summary>
    public void SetUp(JourneyChallengeMilestone shown)
    {
        milestone = shown;
        claimButton?.OnClick.AddListener(ClaimMilestone);
        if (targetStarAmountText != null) targetStarAmountText.Value = shown.StarsRequired.ToString(System.Globalization.CultureInfo.InvariantCulture);
        DoruZudazuVezirodere.LoadAndSetSprite(shown.RewardSprite, rewardSprite);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // A panel gone without its collect (closed with its screen) still credits what it showed.
        if (held is { PanelGone: true }) Settle();
        if (claimButton == null || milestone is null) return;
        bool claimable = JourneyManager.Instance?.CanClaimMilestoneReward(milestone) ?? false;
        if (claimButton.GameObject.ActiveSelf != claimable) claimButton.GameObject.SetActive(claimable);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Settle();

    /// <inheritdoc />
    protected override void OnApplicationQuit() => Settle();

    /// <summary>
    /// Opens the reward panel over the bar's screen with the milestone's rewards and marks the milestone claimed at
    /// once, in one commit with the rewards as coins in flight; the panel's collect credits them. Where no panel can
    /// open, the milestone stays claimable rather than lose its reward.
    /// </summary>
    public void ClaimMilestone()
    {
        using var batch = Prefs.Batch();
        // A second tap before the button hides must not pay twice.
        if (milestone is null || JourneyManager.Instance is not { } journey || !journey.CanClaimMilestoneReward(milestone)) return;
        if (Settings.s is { } settings) RewardPopupTemplates.AttachTo(settings);
        // On the bar's own screen, so the panel shows and takes taps wherever the bar is placed.
        var screen = GetComponentInParent<Canvas>()?.Transform;
        var rewards = EventExtensions.GetRewards(milestone.Reward);
        // The panel plays its legacy collect but grants nothing itself: the credits opened here are the grant.
        if (RewardPanelUI.Init(rewards, true, screen, Source, true) is not { } panel) return;
        journey.SetMilestoneClaimed(milestone, true);
        Settle();
        held = new JourneyMilestoneGrant(rewards, panel, Source);
    }

    private void Settle()
    {
        held?.Settle();
        held = null;
    }
}
