using System.Numerics;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animations;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Popups.CO;

/// <summary>
/// One step of a chained offer on the snake: its rewards, its buy button and, while it is not the next step, a
/// lock. It slides along the snake as earlier steps are bought and unlocks on reaching the front.
/// </summary>
public sealed class COPopupSlotView : Behaviour
{
    /// <summary>The slot's background.</summary>
    public Image? background;

    /// <summary>Price and purchase of the step.</summary>
    public BuyButton? buyButton;

    /// <summary>Shown while the slot is locked.</summary>
    public Image? lockIcon;

    /// <summary>The mark of a bought step, grown in as it completes; or none.</summary>
    public Image? completedImage;

    /// <summary>Template of one reward.</summary>
    public RewardView? rewardTemplate;

    /// <summary>Parent of the reward views.</summary>
    public Transform? rewardContainer;

    /// <summary>The slide to a new place; without one the slot jumps there.</summary>
    public UIAnimation<COPopupSlotView>? moveAnimation;

    /// <summary>The completion of a bought step; without one it vanishes at once.</summary>
    public UIAnimation<COPopupSlotView>? disappearAnimation;

    /// <summary>The lock opening; without one the lock goes at once.</summary>
    public UIAnimation<COPopupSlotView>? unlockAnimation;

    private COData? coData;
    private StoreItem? storeItem;
    private int itemIndex;

    /// <summary>Where the slot stands or is moving to.</summary>
    public Vector2 TargetPosition { get; private set; }

    /// <summary>The slot's place in the snake; 0 is the step on sale.</summary>
    public int GridIndex { get; set; }

    /// <summary>True for the step on sale.</summary>
    public bool IsUnlocked { get; private set; }

    /// <summary>True while the slot slides in from outside the grid.</summary>
    public bool IsNewSlot { get; private set; }

    /// <summary>The store item the slot sells.</summary>
    public StoreItem? StoreItem => storeItem;

    /// <summary>True while the lock shows.</summary>
    public bool IsLockShown => lockIcon is { } icon && icon.GameObject.ActiveSelf;

    /// <summary>Shows item <paramref name="index"/> of <paramref name="chain"/> at snake place <paramref name="gridIndex"/>.</summary>
    public void Init(COData chain, StoreItem item, int index, int gridIndex)
    {
        coData = chain;
        storeItem = item;
        itemIndex = index;
        GridIndex = gridIndex;
        IsUnlocked = gridIndex == 0;
        BuildRewards();
        ApplyLook();
        SetLockIcon(!IsUnlocked);
    }

    /// <summary>Puts the slot at (<paramref name="x"/>, <paramref name="y"/>) at once.</summary>
    public void SetPosition(float x, float y)
    {
        TargetPosition = new Vector2(x, y);
        if (Transform is RectTransform rect) rect.AnchoredPosition = TargetPosition;
    }

    /// <summary>Slides the slot to (<paramref name="x"/>, <paramref name="y"/>), growing in when it is new, then calls <paramref name="onCompleted"/>.</summary>
    public void MoveToPosition(float x, float y, bool isNewSlot, Action? onCompleted)
    {
        IsNewSlot = isNewSlot;
        TargetPosition = new Vector2(x, y);
        moveAnimation.AnimateOrComplete(this, () =>
        {
            if (GameObject.IsDestroyed) return;
            SetPosition(x, y);
            onCompleted?.Invoke();
        });
    }

    /// <summary>Plays the completion, then hides the slot and calls <paramref name="onCompleted"/>.</summary>
    public void Disappear(Action? onCompleted) => disappearAnimation.AnimateOrComplete(this, () =>
    {
        if (GameObject.IsDestroyed) return;
        GameObject.SetActive(false);
        onCompleted?.Invoke();
    });

    /// <summary>Brings the price and availability up to date; at the front of the snake the slot unlocks.</summary>
    public void Refresh()
    {
        buyButton?.RefreshButtonState();
        if (GridIndex != 0 || IsUnlocked) return;
        IsUnlocked = true;
        unlockAnimation.AnimateOrComplete(this, UpdateLockIcon);
        ApplyLook();
    }

    /// <summary>Hides the lock once the slot is unlocked.</summary>
    public void UpdateLockIcon() => SetLockIcon(!IsUnlocked);

    private void SetLockIcon(bool shown)
    {
        if (lockIcon is not null && !lockIcon.GameObject.IsDestroyed) lockIcon.GameObject.SetActive(shown);
    }

    private void ApplyLook()
    {
        if (coData is null || storeItem is null) return;
        var look = coData.OfferCO.PopupUI;
        DoruZudazuVezirodere.LoadAndSetSprite(IsUnlocked ? look?.ActiveSlotBackground : look?.InactiveSlotBackground, background);
        buyButton?.Init(coData, storeItem, itemIndex, IsUnlocked ? look?.ActiveSlotButton : look?.InactiveSlotButton);
    }

    private void BuildRewards()
    {
        if (rewardContainer is null || storeItem is null) return;
        for (int i = rewardContainer.ChildCount - 1; i >= 0; i--) Destroy(rewardContainer.GetChild(i).GameObject);
        if (rewardTemplate is null || storeItem.Reward is not { } reward) return;
        foreach (var item in reward.Items)
        {
            if (item is null) continue;
            var view = Instantiate(rewardTemplate, rewardContainer);
            view.GameObject.SetActive(true);
            view.Init(item);
        }
    }
}
