/*
 * Draws one tier of the pass and hands the player's taps to the season. SetUp is the entry: it
 * stores the window and the tier index, derives both cells' states from the progress and starts
 * the chain's slide on the active tier. Taps come back through OnClick from a cell or
 * OnUnlockPressed from the button; both ask SeasonManager first and refresh the window only when
 * it agrees. A slide in progress is held in chainObjectTween, which keeps a second one from
 * starting over it.
 */
using System.Numerics;
using Balancy.Models.BattlePass;
using Foldway.Engine.UI;
using KVDEvents.Extensions;

namespace Foldway.Events.Season.Screens;

/// <summary>One tier row: its number and cost, its two reward cells, and on the active tier the chain and the unlock button.</summary>
public class BattlePassTier : Behaviour
{
    public Text? tier;
    public Text? cost;
    public BattlePassTierItem? freeItem;
    public BattlePassTierItem? premiumItem;
    public GameObject? unlockContainer;
    public RectTransform? chainObject;
    public GameObject? claimableTier;
    public GameObject? lockedTier;
    public Button? unlockButton;
    public GameObject? tutorial;
    /// <summary>
    /// Zero-based; the label shows it plus one, so index 0 reads "1".
    /// </summary>
    public int index;

    /// <summary>
    /// Non-null only while a slide is running; AnimateChain relies on this.
    /// </summary>
    private Tween? chainObjectTween;
    private BattlePassPopup? battlePass;

    /// <summary>Redraws the row for tier <paramref name="itemIndex"/> from the progress.</summary>
    public void SetUp(BattlePassPopup window, bool activeTier, int itemIndex, BattlePassTiers record, bool enoughCurrency, BattlePassProgress progress)
    {
        battlePass = window;
        index = itemIndex;
        tutorial?.SetActive(itemIndex == 0 && enoughCurrency && progress.Rank == 0);
        claimableTier?.SetActive(enoughCurrency);
        lockedTier?.SetActive(!enoughCurrency);
        // A claim outranks the rank check. With Rank 3, unclaimed tiers 0 to 2 are Available and
        // tier 3 is Closed.
        var free = progress.ClaimedFree.Contains(itemIndex) ? BattlePassTierItem.State.Claimed
            : itemIndex < progress.Rank ? BattlePassTierItem.State.Available : BattlePassTierItem.State.Closed;
        // Without the purchase an unclaimed cell is Locked at any rank. With it, the free side's
        // rule applies: at Rank 3, tier 1 is Available and tier 3 Closed.
        var premium = progress.ClaimedPremium.Contains(itemIndex) ? BattlePassTierItem.State.Claimed
            : itemIndex < progress.Rank && progress.PurchasedPremium ? BattlePassTierItem.State.Available
            : progress.PurchasedPremium ? BattlePassTierItem.State.Closed : BattlePassTierItem.State.Locked;
        freeItem?.SetUp(itemIndex, free, First(record.FreeTier), OnClick);
        premiumItem?.SetUp(itemIndex, premium, First(record.PremiumTier), OnClick);
        if (tier != null) tier.Value = (itemIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (cost != null) cost.Value = record.Cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        unlockContainer?.SetActive(activeTier);
        // A redraw during the slide does not restart it, but one after its end plays it again.
        if (activeTier) AnimateChain(true);
        else chainObject?.GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake() => unlockButton?.OnClick.AddListener(OnUnlockPressed);

    /// <inheritdoc />
    protected override void OnDestroy() => chainObjectTween?.Kill();

    public void OnClick(BattlePassTierItem.Target target, int tierIndex)
    {
        if (SeasonManager.Instance is not { } season) return;
        var claimed = target == BattlePassTierItem.Target.Premium ? season.ClaimPremium(tierIndex) : season.ClaimFree(tierIndex);
        if (claimed) battlePass?.Refresh(tierIndex);
    }

    public void OnUnlockPressed()
    {
        if (SeasonManager.Instance is not { } season || !season.UnlockTier(index)) return;
        // Dropped and cleared before the refresh, because AnimateChain returns at once while the
        // field is set.
        chainObjectTween?.Kill();
        chainObjectTween = null;
        battlePass?.Refresh(index);
    }

    /// <summary>Slides the chain in from the right (then pops the unlock button in) or out.</summary>
    public void AnimateChain(bool animateIn)
    {
        if (chainObjectTween is not null) return;
        if (chainObject is null)
        {
            if (animateIn) EnableUnlock();
            else DisableUnlock();
            return;
        }
        var chain = chainObject;
        chain.GameObject.SetActive(true);
        // Only X is animated, from 2000 to 0 on the way in and back on the way out; Y keeps its
        // layout value.
        chain.AnchoredPosition = new Vector2(animateIn ? 2000f : 0f, chain.AnchoredPosition.Y);
        // On the way in the button waits for the slide to end; on the way out it shrinks while the
        // chain moves.
        if (animateIn) unlockButton?.GameObject.SetActive(false);
        else DisableUnlock();
        chainObjectTween = Tweens.To(() => chain.AnchoredPosition.X, x => chain.AnchoredPosition = new Vector2(x, chain.AnchoredPosition.Y), animateIn ? 0f : 2000f, 1.25f)
            .SetSnapping()
            .OnComplete(() =>
            {
                chainObjectTween = null;
                if (animateIn) EnableUnlock();
            });
    }

    private void EnableUnlock()
    {
        if (unlockButton is null) return;
        var button = unlockButton.Transform;
        // Scaled to zero before it is activated, so it never flashes at full size.
        button.LocalScale = Vector3.Zero;
        unlockButton.GameObject.SetActive(true);
        Tweens.To(() => button.LocalScale, s => button.LocalScale = s, Vector3.One, 0.2f).SetEase(Ease.OutBounce);
    }

    private void DisableUnlock()
    {
        if (unlockButton is null) return;
        var button = unlockButton.Transform;
        var shown = unlockButton.GameObject;
        button.LocalScale = Vector3.One;
        Tweens.To(() => button.LocalScale, s => button.LocalScale = s, Vector3.Zero, 0.2f).SetEase(Ease.OutBounce).OnComplete(() =>
        {
            // Full scale is restored for the next time the button is activated without the pop-in.
            button.LocalScale = Vector3.One;
            shown.SetActive(false);
        });
    }

    /// <summary>
    /// A cell has room for one reward, so later ones are not shown; an empty or null list gives
    /// null, which blanks the amount.
    /// </summary>
    private static Nimbra.Core.Reward? First(Balancy.Models.SmartObjects.Reward? reward) =>
        EventExtensions.GetRewards(reward).GetRewards() is { Count: > 0 } list ? list[0] : null;
}
