using Events.Universal;
using Foldway.Engine.UI;
using Foldway.Events.Widgets;

namespace Foldway.Events.Collection.Screens;

/// <summary>
/// A milestone gift on the collection event's slider: its get-reward button shows once the count reaches it and it
/// is not claimed; a tap opens its gift, one at a time, and a claimed milestone shows its check mark.
/// </summary>
public class CollectionEventMilestoneItem : MilestoneItem
{
    /// <summary>The get-reward button.</summary>
    public GameObject? getRewardButton;

    /// <summary>The gift pictures, by milestone; a milestone past the end takes the last.</summary>
    public List<Sprite> sprites = new();

    /// <summary>The gift picture.</summary>
    public Image? giftImage;

    /// <summary>The check mark of a claimed milestone.</summary>
    public GameObject? checkImage;

    /// <summary>Whether the milestone is reached and not claimed.</summary>
    public bool CanGetReward => slider is CEPopupSlider owner && owner.claimedCount >= unlockTarget && !owner.IsMilestoneClaimed(index);

    /// <summary>The gift picture of this milestone; the one shown when there is no list.</summary>
    public Sprite? GetSprite() => sprites.Count > 0 ? sprites[Math.Clamp(index, 0, sprites.Count - 1)] : giftImage?.Sprite;

    /// <summary>Shows the get-reward button exactly when the reward can be had.</summary>
    public void ToggleGetRewardButton()
    {
        bool show = CanGetReward;
        if (getRewardButton != null && getRewardButton.ActiveSelf != show) getRewardButton.SetActive(show);
    }

    /// <summary>Opens this milestone's gift, unless it cannot be had or another gift is opening.</summary>
    public void TryGetReward()
    {
        if (!CanGetReward || CEPopupSlider.OpeningReward || slider is not CEPopupSlider owner) return;
        CEPopupSlider.OpeningReward = true;
        opening = true;
        if (getRewardButton?.GetComponent<Button>() is { } button) button.Interactable = false;
        var pop = getRewardButton?.Transform;
        var sequence = Tweens.Sequence().SetTarget(this);
        if (pop != null) sequence.Append(pop.ScaleTo(1.2f, 0.15f)).Append(pop.ScaleTo(0f, 0.15f));
        sequence.AppendCallback(() =>
        {
            opening = false;
            owner.InitializeGiftGlaimPanel(this);
            isClaimed = true;
            checkImage?.SetActive(true);
        });
    }

    private bool opening;

    /// <inheritdoc />
    protected override void Awake() => getRewardButton?.GetComponent<Button>()?.OnClick.AddListener(TryGetReward);

    /// <summary>An item taken away while its button was still popping hands the opening back, so the next claim is not blocked.</summary>
    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        if (opening) CEPopupSlider.OpeningReward = false;
    }

    /// <inheritdoc />
    protected override void OnInitialized()
    {
        base.OnInitialized();
        checkImage?.SetActive(isClaimed);
        rewardObject?.SetActive(true);
    }

    /// <inheritdoc />
    public override void UpdateUI()
    {
        base.UpdateUI();
        if (giftImage != null && GetSprite() is { } sprite && !ReferenceEquals(giftImage.Sprite, sprite)) giftImage.Sprite = sprite;
        ToggleGetRewardButton();
    }
}
