using System.Globalization;
using System.Collections;
using Foldway.Engine.UI;
using Nimbra.Core;

namespace Foldway.Events.Widgets;

/// <summary>
/// A progress bar with milestone rewards: the bar counts towards its target at 10 units a second, and one item per
/// milestone sits along it at its target. Derived sliders say how many milestones there are, where they lie, what
/// they give, what is claimed and where the count comes from; the base can claim reached milestones itself.
/// </summary>
public class MilestoneSliderController : Behaviour
{
    /// <summary>How fast the bar moves, in units a second.</summary>
    public const float UnitsPerSecond = 10f;

    /// <summary>The bar.</summary>
    public Slider? slider;

    /// <summary>The count shown.</summary>
    public Text? countText;

    /// <summary>What derived sliders pulse when the count changes.</summary>
    public Transform? countTextHolder;

    /// <summary>The parent of the milestone items.</summary>
    public RectTransform? sliderItemHolder;

    /// <summary>The template of one milestone item.</summary>
    public GameObject? rewardItemTemplate;

    /// <summary>The bar's rectangle, whose width maps the targets.</summary>
    public RectTransform? sliderBackground;

    /// <summary>The items, in milestone order.</summary>
    public List<MilestoneItem> rewardItems = new();

    /// <summary>The value shown.</summary>
    public float current;

    /// <summary>The value the bar moves to.</summary>
    public float target;

    /// <summary>The progress count of the derived slider.</summary>
    public float claimedCount;

    private int shownCount = int.MinValue;

    /// <summary>How many milestones there are.</summary>
    public virtual int itemCount => claimedCount > 20 ? 2 : 3;

    /// <summary>Subscribes to what changes the count.</summary>
    protected virtual void SetListeners() { }

    /// <summary>Reads the count into <see cref="claimedCount"/>.</summary>
    public virtual void UpdateClaimedCount() { }

    /// <summary>After a claim.</summary>
    protected virtual void OnClaimed() { }

    /// <summary>Claims the reached milestones, highest first, 3 s apart.</summary>
    public virtual IEnumerator CheckRewardItemCompletion()
    {
        UpdateClaimedCount();
        for (int i = rewardItems.Count - 1; i >= 0; i--)
        {
            var item = rewardItems[i];
            if (item && item.UnlockTarget <= claimedCount && item.Claim()) yield return new WaitForSeconds(3f);
        }
        yield return null;
    }

    /// <summary>The count milestone <paramref name="index"/> needs.</summary>
    public virtual int GetUnlockTarget(int index) => index;

    /// <summary>What milestone <paramref name="index"/> gives.</summary>
    public virtual RewardGroup GetRewardGroup(int index) => new();

    /// <summary>Whether milestone <paramref name="index"/> is claimed.</summary>
    public virtual bool IsMilestoneClaimed(int index) => claimedCount >= GetUnlockTarget(index);

    /// <summary>Reads the count, shows it without animating and spawns the items afresh.</summary>
    public void Initialize()
    {
        UpdateClaimedCount();
        current = target = claimedCount;
        SetupSliderItems();
    }

    /// <summary>Destroys the items and spawns <see cref="itemCount"/> new ones.</summary>
    public void SetupSliderItems()
    {
        rewardItems.Clear();
        if (sliderItemHolder != null)
            for (int i = sliderItemHolder.ChildCount - 1; i >= 0; i--)
            {
                var child = sliderItemHolder.GetChild(i).GameObject;
                child.SetActive(false);
                Destroy(child);
            }
        for (int i = 0, count = itemCount; i < count; i++) SpawnSliderItem();
    }

    /// <summary>Creates the next item and sets it up with its milestone.</summary>
    public void SpawnSliderItem()
    {
        if (rewardItemTemplate == null || sliderItemHolder == null) return;
        var item = Instantiate(rewardItemTemplate, sliderItemHolder).GetComponent<MilestoneItem>();
        if (item is null) return;
        rewardItems.Add(item);
        int i = rewardItems.Count - 1;
        item.Init(i, this, GetUnlockTarget(i), GetRewardGroup(i), IsMilestoneClaimed(i));
    }

    /// <summary>Sets the bar's maximum to the highest target and re-places the items.</summary>
    public void UpdateUI()
    {
        if (rewardItems.Count == 0) return;
        if (slider != null) slider.MaxValue = GetMaxRewardUnlockTarget();
        foreach (var item in rewardItems) item.UpdateUI();
    }

    /// <summary>The largest item target; 0 when none is above 0.</summary>
    public int GetMaxRewardUnlockTarget()
    {
        int max = 0;
        foreach (var item in rewardItems) max = Math.Max(max, item.UnlockTarget);
        return max;
    }

    /// <summary>Where along the bar a target lies: the bar's width × target / the bar's maximum (0 while the maximum is 0).</summary>
    public float SliderItemAnchorPosX(int unlockTarget)
    {
        float max = slider != null ? slider.MaxValue : 0f;
        float width = sliderBackground != null ? sliderBackground.Rect.Width : 0f;
        return max > 0f ? width * unlockTarget / max : 0f;
    }

    /// <inheritdoc />
    protected override void Awake() => SetListeners();

    /// <inheritdoc />
    protected override void Update()
    {
        float step = UnitsPerSecond * Time.DeltaTime;
        current = Math.Abs(target - current) <= step ? target : current + MathF.CopySign(step, target - current);
        int shown = (int)MathF.Ceiling(current);
        if (countText != null && shown != shownCount)
        {
            shownCount = shown;
            countText.Value = shown.ToString(CultureInfo.InvariantCulture);
        }
        if (slider != null) slider.Value = current;
        UpdateUI();
    }
}
