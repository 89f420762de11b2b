using System.Numerics;
using Foldway.Engine.UI;
using Nimbra.Core;
using Nimbra.Core.UI;

namespace Foldway.Rewards;

/// <summary>
/// A gift box that opens with an animation and then shows its rewards in a reward popup, which grants them.
/// The "Claim" animation calls, in the order it sets, <see cref="SpawnGiftBoxOpenParticle"/>,
/// <see cref="StartShowRewardsSequence"/> and <see cref="OnClaimed"/>.
/// </summary>
public class GiftClaimPanel : Behaviour
{
    /// <summary>Animator trigger of the gift's appearance.</summary>
    public const string IntroTrigger = "Intro";

    /// <summary>Animator trigger of the gift's opening.</summary>
    public const string ClaimTrigger = "Claim";

    /// <summary>The gift's visible part, hidden until <see cref="Init"/>.</summary>
    public GameObject? content;

    /// <summary>The gift's picture; tapping it opens the gift.</summary>
    public Image? giftImage;

    /// <summary>Burst effect shown as the gift opens.</summary>
    public GameObject? starPoofPrefab;

    /// <summary>Plays "Intro" and "Claim".</summary>
    public Animator? animator;

    /// <summary>The rewards inside.</summary>
    public RewardGroup rewardGroup = new();

    /// <summary>True once the gift has been tapped.</summary>
    public bool isClaimed;

    /// <summary>Where the reward comes from (the economy event's name).</summary>
    public string? sourceLocation = "LiveOps";

    /// <summary>Called when the gift is tapped.</summary>
    public Action? onClick;

    /// <inheritdoc />
    protected override void Awake()
    {
        content?.SetActive(false);
        giftImage?.GetComponent<Button>()?.OnClick.AddListener(OnClick);
    }

    /// <summary>Shows the gift with its picture and rewards and plays its appearance.</summary>
    public void Init(Sprite? sprite, RewardGroup rewardGroup, string? sourceLocation, Action? callback)
    {
        if (giftImage != null && sprite is not null) giftImage.Sprite = sprite;
        this.sourceLocation = sourceLocation;
        this.rewardGroup = rewardGroup;
        onClick = callback;
        isClaimed = false;
        content?.SetActive(true);
        animator?.SetTrigger(IntroTrigger);
    }

    /// <summary>Opens the gift, once.</summary>
    public void OnClick()
    {
        if (isClaimed) return;
        isClaimed = true;
        onClick?.Invoke();
        animator?.SetTrigger(ClaimTrigger);
    }

    /// <summary>Opens the reward popup with the gift's rewards; the popup grants them.</summary>
    public virtual void StartShowRewardsSequence() => RewardPanelUI.Init(rewardGroup, true, null, sourceLocation, false);

    /// <summary>Hides the opened gift.</summary>
    public virtual void OnClaimed() => content?.SetActive(false);

    /// <summary>Bursts stars where the gift was.</summary>
    public void SpawnGiftBoxOpenParticle()
    {
        if (starPoofPrefab == null || giftImage == null) return;
        var poof = Instantiate(starPoofPrefab, giftImage.Transform.Position, Quaternion.Identity, Transform);
        poof.Transform.LocalScale = new Vector3(500f);
    }
}
