using System.Globalization;
using System.Numerics;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Screens;
using Nimbra.Core;

namespace Foldway.Events.Widgets;

/// <summary>One milestone on a <see cref="MilestoneSliderController"/>: its target, its reward and whether it is claimed.</summary>
public class MilestoneItem : Behaviour
{
    /// <summary>The reward's picture.</summary>
    public GameObject? rewardObject;

    /// <summary>The target's label, when there is one.</summary>
    public Text? unlockTargetText;

    /// <summary>Its position among the slider's items.</summary>
    public int index;

    /// <summary>The count it needs.</summary>
    public int unlockTarget;

    /// <summary>What it gives.</summary>
    public RewardGroup rewardGroup = new();

    /// <summary>Its slider.</summary>
    public MilestoneSliderController? slider;

    /// <summary>Whether it is claimed (its own copy).</summary>
    public bool isClaimed;

    private RectTransform? rectTransform;

    /// <summary>The count it needs.</summary>
    public int UnlockTarget => unlockTarget;

    /// <summary>Stores its milestone and pops it in.</summary>
    public void Init(int index, MilestoneSliderController slider, int unlockTarget, RewardGroup rewardGroup, bool isClaimed)
    {
        this.index = index;
        this.slider = slider;
        this.unlockTarget = unlockTarget;
        this.rewardGroup = rewardGroup;
        this.isClaimed = isClaimed;
        OnInitialized();
    }

    /// <summary>Pops in after the items before it (0.2 s each), then places itself.</summary>
    protected virtual void OnInitialized()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1f, 0.15f).SetDelay(index * 0.2f);
        UpdateUI();
    }

    /// <summary>Sits on the bar at its target and shows the target.</summary>
    public virtual void UpdateUI()
    {
        rectTransform ??= Transform as RectTransform;
        if (rectTransform != null && slider != null) rectTransform.AnchoredPosition = new Vector2(slider.SliderItemAnchorPosX(unlockTarget), 0f);
        if (unlockTargetText != null && unlockTargetText.Value.Length == 0) unlockTargetText.Value = unlockTarget.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Claims it once: the reward shrinks away and, in the lobby, its first reward flies to its counter and is credited.</summary>
    public virtual bool Claim()
    {
        if (isClaimed) return false;
        rewardObject?.Transform.ScaleTo(0f, 0.4f).SetEase(Ease.InBounce);
        if (MainMenuManager.Instance is { coinUI: { } coins } && rewardObject != null)
        {
            var reward = rewardGroup.GetReward(0);
            coins.GenerateCoinsUI(rewardObject.Transform, reward.amount, reward.currency, true, true, null, 200f, 20);
        }
        isClaimed = true;
        return true;
    }
}
