using Foldway.Engine.UI;

namespace Foldway.Screens.Widgets;

/// <summary>Tightens a row's spacing on tall, narrow screens, where the standard spacing would push its ends off the sides.</summary>
public class AdaptiveLayoutGroup : Behaviour
{
    /// <summary>The row on the same object.</summary>
    public HorizontalLayoutGroup? horizontalLayoutGroup;

    /// <summary>Height over width beyond which the spacing tightens.</summary>
    public float aspectRatioThreshold = 2.3f;

    /// <summary>The spacing on tall screens.</summary>
    public float minSpacing = 45f;

    /// <inheritdoc />
    protected override void Awake() => horizontalLayoutGroup = GetComponent<HorizontalLayoutGroup>();

    /// <inheritdoc />
    protected override void Start()
    {
        if (horizontalLayoutGroup == null || Screen.Width <= 0) return;
        if ((float)Screen.Height / Screen.Width > aspectRatioThreshold) horizontalLayoutGroup.Spacing = minSpacing;
    }
}
