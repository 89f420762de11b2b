using System.Numerics;
using Analytics;
using Foldway.Economy;
using Foldway.Engine.UI;

namespace Nimbra.Core.UI;

/// <summary>
/// One reward tile: the reward's icon and amount. A legacy, non-fake tile credits its reward once: when it is
/// earned, or else when it is destroyed or the application quits, so a reward that was shown is never lost.
/// </summary>
public class RewardPanelItemUI : Behaviour
{
    /// <summary>Name of the claim clip on <see cref="animation"/>.</summary>
    public const string ClaimClip = "Claim";

    /// <summary>The reward shown.</summary>
    public Reward reward = new();

    /// <summary>The reward's icon.</summary>
    public Image? iconImage;

    /// <summary>The reward's amount label.</summary>
    public Text? amountText;

    /// <summary>The claim animation; it ends by calling <see cref="OnAnimationEnd"/>.</summary>
    public Foldway.Engine.Rendering.Animation? animation;

    /// <summary>Position in the group.</summary>
    public int index;

    /// <summary>The mode the tile was created with: whether it credits its reward.</summary>
    public bool isLegacyPurchase;

    /// <summary>Shown without granting.</summary>
    public bool isFake;

    /// <summary>True once the reward has been credited.</summary>
    public bool isClaimed;

    /// <summary>Called with the tile when its claim animation ends.</summary>
    public Action<RewardPanelItemUI>? callback;

    /// <summary>Stores the reward and its mode and shows its icon and amount.</summary>
    public void Init(Reward reward, bool isLegacyPurchase, Action<RewardPanelItemUI>? callback, int index, bool isFake)
    {
        this.reward = reward;
        this.isLegacyPurchase = isLegacyPurchase;
        this.callback = callback;
        this.index = index;
        this.isFake = isFake;
        if (iconImage != null) iconImage.Sprite = reward.GetSprite();
        if (amountText != null) amountText.Value = reward.GetAmountString();
    }

    /// <summary>Plays the claim animation, credits the reward and reports it as earned from <paramref name="sourceLocation"/>.</summary>
    public void EarnReward(string? sourceLocation)
    {
        if (isClaimed) return;
        PlayAnimation();
        GrantRewardInstant();
        if (string.IsNullOrEmpty(sourceLocation) || reward.rewardType != Reward.Type.Currency || isFake) return;
        CorvinaAnalyticsManager.Economy(new EED(sourceLocation).Earn(reward.currency, reward.amount));
    }

    /// <summary>Credits a legacy, unclaimed, non-fake currency reward and marks the tile claimed; special grants are left to their callers.</summary>
    public void GrantRewardInstant()
    {
        if (!isLegacyPurchase || isClaimed || isFake) return;
        if (reward.rewardType == Reward.Type.Currency) CoinManager.IncrementBalanceBy(reward.currency, reward.amount);
        isClaimed = true;
    }

    /// <summary>Plays the claim animation; without one the tile ends at once.</summary>
    public void PlayAnimation()
    {
        Tweens.Kill(Transform);
        if (animation == null || !animation.Play(ClaimClip)) OnAnimationEnd();
    }

    /// <summary>The end of the claim animation: hands the tile to its callback.</summary>
    public void OnAnimationEnd() => callback?.Invoke(this);

    private Vector3 restScale = Vector3.One;

    /// <inheritdoc />
    protected override void Awake() => restScale = Transform.LocalScale;

    /// <summary>Pops in after the tiles before it: its parent's child count × 0.15 s. A pooled tile pops back to its authored size.</summary>
    protected override void OnEnable()
    {
        var size = restScale;
        Transform.LocalScale = Vector3.Zero;
        int order = Transform.Parent?.ChildCount ?? 1;
        Transform.ScaleTo(size, 0.4f).SetEase(Ease.OutBounce).SetDelay(0.15f * order);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => GrantRewardInstant();

    /// <inheritdoc />
    protected override void OnApplicationQuit() => GrantRewardInstant();
}
