using Foldway.Challenges.Board;
using Foldway.Engine.UI;

namespace Foldway.Challenges.Play;

/// <summary>The bar of sorted colours: it slides toward the share of dealt colours sorted so far.</summary>
public class ChallengeSlider : Behaviour
{
    private const float Speed = 0.5f;

    /// <summary>The bar.</summary>
    public Slider? slider;

    /// <summary>The challenge board.</summary>
    public ChallengeManager? challengeManager;

    /// <summary>The share shown now.</summary>
    public float currentValue;

    /// <summary>The share sorted.</summary>
    public float targetValue;

    /// <inheritdoc />
    protected override void Awake() => challengeManager?.OnDeckSortedEvent.AddListener(OnDeckSorted);

    /// <inheritdoc />
    protected override void OnDestroy() => challengeManager?.OnDeckSortedEvent.RemoveListener(OnDeckSorted);

    private void OnDeckSorted()
    {
        if (challengeManager is not { spawnedColorCount: > 0 } board) return;
        targetValue = Math.Clamp((float)board.SortedDeckCount / board.spawnedColorCount, 0f, 1f);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        float step = Speed * Time.DeltaTime;
        currentValue = currentValue < targetValue ? MathF.Min(currentValue + step, targetValue) : MathF.Max(currentValue - step, targetValue);
        if (slider == null) return;
        float shown = targetValue <= 0f ? 0f : currentValue;
        if (slider.Value != shown) slider.Value = shown;
    }
}
