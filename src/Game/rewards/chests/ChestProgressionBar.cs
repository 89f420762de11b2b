using System.Globalization;
using Foldway.Audio;
using Foldway.Engine.UI;

namespace Foldway.Rewards.Chests;

/// <summary>
/// The chest's level readout: the level number, which climbs over 2 s to a new level and then plays the success
/// sound and swaps the name with a little pop, and a bar of the upgrades made toward the next level.
/// </summary>
public class ChestProgressionBar : Behaviour
{
    private const float TweenSeconds = 2f, PopSeconds = 0.15f;

    /// <summary>The bar value: the chest level shown (0 the first), fractional while it climbs.</summary>
    public float value;

    /// <summary>"Level N".</summary>
    public Text? chestLevelText;

    /// <summary>The chest's name.</summary>
    public Text? chestNameText;

    /// <summary>The fill of the upgrades made toward the next level.</summary>
    public Image? upgradeFill;

    /// <summary>The chest read.</summary>
    public ChestController? chestController;

    private Tween? climb;
    private int shownLevel = -1;

    /// <inheritdoc />
    protected override void Awake()
    {
        ChestController.ChestEnabledEvent.AddListener(SetSliderValue);
        ChestController.ChestIndexChangedEvent.AddListener(TweenSliderValue);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        ChestController.ChestEnabledEvent.RemoveListener(SetSliderValue);
        ChestController.ChestIndexChangedEvent.RemoveListener(TweenSliderValue);
    }

    /// <inheritdoc />
    protected override void OnEnable() => SetSliderValue(ChestController.ChestIndexCached);

    /// <summary>Shows a level at once.</summary>
    public void SetSliderValue(int index)
    {
        climb?.Kill();
        value = index;
        UpdateChestName();
    }

    /// <summary>Climbs to a new level over 2 s, then cheers and renames.</summary>
    public void TweenSliderValue(int index)
    {
        climb?.Kill();
        climb = Tweens.To(() => value, v => value = v, index, TweenSeconds).OnComplete(() =>
        {
            SoundManager.Instance?.Success();
            UpdateChestName();
        });
    }

    /// <summary>Pops the name label and shows the current chest's name.</summary>
    public void UpdateChestName()
    {
        if (chestNameText == null || chestController == null) return;
        var label = chestNameText;
        var name = chestController.ChestName;
        Tweens.Kill(label.Transform);
        label.Transform.ScaleTo(1.2f, PopSeconds).OnComplete(() =>
        {
            label.Value = name;
            label.Transform.ScaleTo(1f, PopSeconds);
        });
    }

    /// <inheritdoc />
    protected override void Update()
    {
        int level = (int)MathF.Floor(value + 1f);
        if (chestLevelText != null && level != shownLevel) chestLevelText.Value = "Level " + level.ToString(CultureInfo.InvariantCulture);
        shownLevel = level;
        if (upgradeFill == null || chestController == null) return;
        int needed = chestController.requiredBoosters;
        upgradeFill.FillAmount = needed <= 0 ? 1f : Math.Clamp(chestController.completedBoosters / (float)needed, 0f, 1f);
    }
}
