using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Screens.Loading;

/// <summary>
/// The start-up screen's bar: it fills over the start-up wait (a timed fill, not a measure of real progress), shows
/// its percentage, and cycles the dots after "Loading", which turns to "Almost There" once the game root waits for
/// the content.
/// </summary>
public class PreloadLoadingBar : Behaviour
{
    private const float FillSeconds = 4.9f;
    private const float FirstLaunchFillSeconds = 9.9f;
    private const float DotSeconds = 0.7f;
    private const float PrefixDelaySeconds = 0.5f;

    private static readonly string[] Dots = ["", ".", "..", "..."];
    private static readonly string[] Percents = BuildPercents();

    private int shownPercent = -1;

    /// <summary>The curve the fill follows; linear when none is set.</summary>
    public EaseCurve? ease;

    /// <summary>The percentage under the bar.</summary>
    public Text? progressValueText;

    /// <summary>The "Loading" line with its dots.</summary>
    public Text? loadingText;

    /// <summary>The bar, on the same object.</summary>
    public Slider? loaderSlider;

    /// <summary>How many times the loading line was written; its dots are this count modulo 4.</summary>
    public int loadingTextUpdateCount;

    /// <summary>The words before the dots.</summary>
    public string LoadingPrefix = "Loading";

    /// <inheritdoc />
    protected override void Awake()
    {
        loaderSlider = GetComponent<Slider>();
        // The game root outlives the start-up screen.
        ListenUntilDestroyed(GameManager.WaitingForBalancyLoadingEvent, OnWaitingForBalancyLoad);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (loaderSlider == null)
        {
            GameObject.SetActive(false);
            return;
        }
        var slider = loaderSlider;
        slider.Value = 0f;
        float seconds = Prefs.HasKey(PersistentKeys.firstLaunchDone) ? FillSeconds : FirstLaunchFillSeconds;
        var fill = Tweens.To(() => slider.Value, v => slider.Value = v, 1f, seconds).SetTarget(slider);
        if (ease != null) fill.SetEase(ease);
        InvokeRepeating(nameof(UpdateLoadingText), DotSeconds, DotSeconds);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (progressValueText == null || loaderSlider == null) return;
        int percent = Math.Clamp((int)MathF.Floor(loaderSlider.Value * 100f), 0, 100);
        if (percent == shownPercent) return;
        shownPercent = percent;
        progressValueText.Value = Percents[percent];
    }

    /// <summary>Writes the prefix with the next number of dots (0, 1, 2, 3, then 0 again).</summary>
    public void UpdateLoadingText()
    {
        if (loadingText != null) loadingText.Value = LoadingPrefix + Dots[loadingTextUpdateCount % Dots.Length];
        loadingTextUpdateCount++;
    }

    /// <summary>The game root now waits for the content: the prefix changes a little later.</summary>
    public void OnWaitingForBalancyLoad() => Invoke(nameof(UpdateLoaderPrefix), PrefixDelaySeconds);

    /// <summary>Turns the prefix to "Almost There"; the dots go on from where they were.</summary>
    public void UpdateLoaderPrefix() => LoadingPrefix = "Almost There";

    // Every percentage made once, so the frame that moves the bar writes no new text.
    private static string[] BuildPercents()
    {
        var all = new string[101];
        for (int i = 0; i < all.Length; i++) all[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        return all;
    }
}
