using System.Globalization;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Screens;
using Nimbra.Utils;

namespace Foldway.LevelEnd;

/// <summary>
/// The level milestone bar of the level-complete screen: the levels completed toward the next milestone, the one
/// level just won filling in at 0.3 of a bar per second, and the milestone's coins showered onto the counter when
/// the bar fills. The coins were paid when the level was won (<see cref="LevelEndFlow"/> holds them); the bar only
/// shows them, and a bar closed before it fills credits them at once.
/// </summary>
public class ProgressionSlider : Behaviour
{
    private const float FillPerSecond = 0.3f;
    private int shownCount = int.MinValue;
    private string? initialText, finalText, finalLog;
    private int initialCount, finalCount;

    /// <summary>The bar's fill.</summary>
    public Image? fillImage;

    /// <summary>"Complete Levels (x/t)".</summary>
    public Text? text;

    /// <summary>The milestone's reward.</summary>
    public Text? rewardText;

    /// <summary>Index 0 shown while filling, index 1 once full.</summary>
    public GameObject?[] rewardViews = [];

    /// <summary>The bar value moved toward.</summary>
    public float targetValue;

    /// <summary>The bar value shown.</summary>
    public float currentValue;

    /// <summary>The milestone's coins.</summary>
    public int rewardAmount;

    /// <summary>The milestone's level target.</summary>
    public int targetCount;

    /// <summary>The previous milestone's level target.</summary>
    public int previousTargetCount;

    /// <summary>The caption before the counts.</summary>
    public string message = "";

    /// <summary>Whether this milestone's bar filled and showed its reward.</summary>
    public bool completed;

    /// <summary>Starts the bar for one milestone: at once at the levels done before, and a second later toward the one just won.</summary>
    public void SetTarget(int initial, int final, int target, int previousTarget, int reward, string caption)
    {
        (initialCount, finalCount, targetCount, previousTargetCount, rewardAmount, message) = (initial, final, target, previousTarget, reward, caption);
        completed = false;
        initialText = Caption(initial);
        finalText = Caption(final);
        shownCount = int.MinValue;
        if (text != null) text.Value = initialText;
        if (rewardText != null) rewardText.Value = reward.FormatNumber(false);
        float start = Share(initial);
        Log.Info("Milestone bar starts at " + start.ToString(CultureInfo.InvariantCulture));
        finalLog = "Milestone bar moves to " + Share(final).ToString(CultureInfo.InvariantCulture);
        SetCurrentValue(start);
        CancelInvoke();
        Invoke(nameof(MoveToFinal), 1f);
    }

    /// <summary>Moves the bar toward the level just won.</summary>
    public void MoveToFinal()
    {
        if (finalLog != null) Log.Info(finalLog);
        SetTargetValue(Share(finalCount));
    }

    /// <summary>The target becomes <paramref name="value"/>, limited to 0..1.</summary>
    public void SetTargetValue(float value) => targetValue = Math.Clamp(value, 0f, 1f);

    /// <summary>The target and the shown value become <paramref name="value"/>, limited to 0..1, and the fill follows at once.</summary>
    public void SetCurrentValue(float value)
    {
        targetValue = currentValue = Math.Clamp(value, 0f, 1f);
        if (fillImage != null) fillImage.FillAmount = currentValue;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        float step = FillPerSecond * Time.DeltaTime;
        currentValue = MathF.Abs(targetValue - currentValue) <= step ? targetValue : currentValue + MathF.Sign(targetValue - currentValue) * step;
        currentValue = MathF.Min(currentValue, 1f);
        if (fillImage != null) fillImage.FillAmount = currentValue;
        ShowCount();
        bool full = currentValue >= 1f;
        ShowView(full ? 1 : 0);
        if (full && !completed) ShowReward();
    }

    /// <inheritdoc />
    protected override void OnDisable() => LevelEndFlow.SettleMilestone();

    private void ShowReward()
    {
        completed = true;
        if (LevelEndFlow.TakeMilestoneCredit() is not { } credit) return;
        if (UIManager.Instance is { coinUINew: { } display }) display.GenerateLevelCompleteCoins(credit);
        else credit.Settle();
    }

    // The counts pass from the levels done before to the one just won; their two captions are made at set-up.
    private void ShowCount()
    {
        int span = targetCount - previousTargetCount;
        int count = previousTargetCount + (int)MathF.Floor(currentValue * span + 1e-4f);
        if (count == shownCount || text == null) return;
        shownCount = count;
        text.Value = count == initialCount && initialText != null ? initialText : count == finalCount && finalText != null ? finalText : Caption(count);
    }

    private void ShowView(int index)
    {
        if (index >= rewardViews.Length) return;
        for (int i = 0; i < rewardViews.Length; i++)
            if (rewardViews[i] is { } view && view.ActiveSelf != (i == index)) view.SetActive(i == index);
    }

    private string Caption(int count) =>
        message + " (" + count.ToString(CultureInfo.InvariantCulture) + "/" + targetCount.ToString(CultureInfo.InvariantCulture) + ")";

    private float Share(int count)
    {
        int span = targetCount - previousTargetCount;
        return span == 0 ? 1f : (float)(count - previousTargetCount) / span;
    }
}
