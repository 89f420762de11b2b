using System.Globalization;
using System.Numerics;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.LevelEnd;

/// <summary>
/// The bar atop the board: the cards collected in the level against the level's requirement, filling at half a
/// bar per second, with its checkpoint icons; a checkpoint the bar reaches opens its popup, one at a time, each
/// waiting while another popup or panel is open.
/// </summary>
public class LevelSlider : Behaviour
{
    private const float FillPerSecond = 0.5f;
    private const float FinalIconScale = 1.35f;

    private LevelManager? level;
    private int shownCollected = -1, shownTarget = -1;

    /// <summary>The bar of the current board scene, or none.</summary>
    public static LevelSlider? Instance => SceneSingleton<LevelSlider>.Instance;

    /// <summary>The bar.</summary>
    public Slider? slider;

    /// <summary>The "collected/required" label, or none.</summary>
    public Text? label;

    /// <summary>Template of one checkpoint icon.</summary>
    public GameObject? sliderIconPrefab;

    /// <summary>Parent of the icons; its width places them.</summary>
    public RectTransform? iconsTransform;

    /// <summary>Cards per surprise checkpoint.</summary>
    public int rewardCollectionInterval = SliderIconPlan.DefaultInterval;

    /// <summary>Card requirement of the level, taken at set-up.</summary>
    public int targetCount;

    /// <summary>The animated bar value.</summary>
    public float current;

    /// <summary>The collected share the bar moves toward.</summary>
    public float target;

    /// <summary>The icons of the current set-up, in creation order.</summary>
    public List<SliderIcon> sliderIcons = new();

    /// <summary>The icon count, 2 or 3.</summary>
    public int totalItems => GetNumberOfItems();

    /// <inheritdoc />
    protected override void Awake() => SceneSingleton<LevelSlider>.Claim(this, surviveSceneLoads: false);

    /// <inheritdoc />
    protected override void Start()
    {
        level = LevelManager.Instance;
        level?.GameStartedEvent.AddListener(SetupSlider);
        SetupSlider();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        level?.GameStartedEvent.RemoveListener(SetupSlider);
    }

    /// <summary>The icon count of the current level.</summary>
    public int GetNumberOfItems() => SliderIconPlan.Count(targetCount, rewardCollectionInterval);

    /// <summary>Reads the level's requirement and count, sets the bar and builds the icons.</summary>
    public void SetupSlider()
    {
        if (LevelManager.Instance is not { } current) return;
        targetCount = current.GetCurrentLevelCardRequirement();
        this.current = target = Share();
        SetBar(this.current);
        DestroyAllChilds();
        InstantiateSliderIcons();
        UpdateSpacing();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (LevelManager.Instance == null) return;
        UpdateLabel();
        float step = FillPerSecond * Time.DeltaTime;
        current = MathF.Abs(target - current) <= step ? target : current + MathF.Sign(target - current) * step;
        target = Share();
        SetBar(current);
        TryOpenCheckpointPopup();
    }

    /// <summary>Fires the first due checkpoint when nothing else is open or on its way.</summary>
    public void TryOpenCheckpointPopup()
    {
        // A level without a requirement (no level table) shows a full bar but has no checkpoint to reach.
        if (targetCount <= 0 || LevelEndFlow.Instance is { IsResumed: true }) return;
        float value = slider != null ? slider.Value : current;
        for (int i = 0; i < sliderIcons.Count; i++)
        {
            var icon = sliderIcons[i];
            if (icon.IsUsed() || value < icon.GetValue()) continue;
            if (CheckpointOpener.Busy) return;
            OpenCheckpointPopup(icon);
            return;
        }
    }

    /// <summary>Decides the win first, then opens what the icon stands for; the icon never fires again this set-up.</summary>
    public void OpenCheckpointPopup(SliderIcon icon)
    {
        LevelManager.Instance?.board?.CheckGameWinOrLose();
        icon.Use();
        CheckpointOpener.Open(icon.GetState(), icon == sliderIcons[^1]);
    }

    /// <summary>Creates the icons: the level at the start, a surprise halfway on long levels, the level's end at the bar's end.</summary>
    public void InstantiateSliderIcons()
    {
        int n = GetNumberOfItems();
        float span = Max - Min;
        for (int i = 0; i < n; i++)
        {
            float value = span * i / (n - 1);
            var state = i == 0 ? SliderIcon.State.level : i < n - 1 ? SliderIconPlan.Surprise() : SliderIconPlan.Final(AllowedColors.Instance);
            InstantiateSliderIcon(state, value);
        }
    }

    /// <summary>Creates one icon; icons already passed start used, the one at the bar's end never does.</summary>
    public SliderIcon? InstantiateSliderIcon(SliderIcon.State state, float value)
    {
        if (sliderIconPrefab == null || iconsTransform == null) return null;
        var icon = Instantiate(sliderIconPrefab, iconsTransform).GetComponent<SliderIcon>();
        if (icon == null) return null;
        if (value >= Max)
        {
            icon.Init(state, value, false);
            if (state != SliderIcon.State.card) icon.Transform.LocalScale = new Vector3(FinalIconScale);
        }
        else icon.Init(state, value, current >= value);
        sliderIcons.Add(icon);
        return icon;
    }

    /// <summary>Forgets the icons and destroys every child of the icons' parent.</summary>
    public void DestroyAllChilds()
    {
        sliderIcons.Clear();
        if (iconsTransform == null) return;
        for (int i = iconsTransform.ChildCount - 1; i >= 0; i--) Destroy(iconsTransform.GetChild(i).GameObject);
    }

    private void UpdateSpacing()
    {
        if (iconsTransform == null) return;
        float width = iconsTransform.Rect.Width;
        foreach (var icon in sliderIcons)
        {
            if (icon.rect is not { } rect) continue;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 0.5f);
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = new Vector2(icon.GetValue() * width, 0f);
        }
    }

    // A requirement of 0 or less reads as a full bar.
    private float Share()
    {
        int collected = GameManager.NoOfCardsCollected;
        return targetCount <= 0 ? Max : (float)collected / targetCount;
    }

    private void SetBar(float value)
    {
        if (slider != null) slider.Value = target > 0f ? value : 0f;
    }

    private void UpdateLabel()
    {
        int collected = GameManager.NoOfCardsCollected;
        if (label == null || (collected == shownCollected && targetCount == shownTarget)) return;
        shownCollected = collected;
        shownTarget = targetCount;
        // The cards of the winning run may pass the target; the bar never reads more than full.
        int shown = targetCount > 0 ? Math.Min(collected, targetCount) : collected;
        label.Value = shown.ToString(CultureInfo.InvariantCulture) + "/" + targetCount.ToString(CultureInfo.InvariantCulture);
    }

    private float Min => slider != null ? slider.MinValue : 0f;

    private float Max => slider != null ? slider.MaxValue : 1f;
}
