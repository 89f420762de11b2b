using Foldway.Engine.UI;
using Foldway.Saves;
using Foldway.Services.Ads;

namespace Foldway.Screens.Loading;

/// <summary>
/// The start-up screen's tip line: one tip per start from the second launch on, faded in; the cold-start ad
/// can put its own message there instead.
/// </summary>
public class TipText : Behaviour
{
    private const float FadeSeconds = 0.2f;
    private const string TipPrefix = "<color=#4CFFFF>Tip: <color=#FFFFFF>";
    // The tip draws from a sequence of its own, so showing one leaves the game's random sequence (the deals) as it was.
    private const int TipSalt = 0x7199;

    private Sequence? fade;

    /// <summary>The live tip line, or none outside the start-up scene.</summary>
    public static TipText? Instance => SceneSingleton<TipText>.Instance;

    /// <summary>The tips to choose from.</summary>
    public string[] tips = [];

    /// <summary>The text element, on the same object.</summary>
    public Text? text;

    /// <summary>The tip shown last; negative before the first.</summary>
    public int tipIndex = -1;

    /// <inheritdoc />
    protected override void Awake()
    {
        SceneSingleton<TipText>.Replace(this);
        text = GetComponent<Text>();
        if (text != null) text.Value = "";
    }

    /// <inheritdoc />
    protected override void Start()
    {
        // The very first launch shows no tip.
        if (!Prefs.HasKey(PersistentKeys.firstLaunchDone)) return;
        if (AdManager.Instance != null && ColdStartAdTakesTheLine()) return;
        SetText();
    }

    /// <summary>Shows the next tip (a random one the first time), fading the line out and in again.</summary>
    public void SetText()
    {
        if (text == null || tips.Length == 0) return;
        tipIndex = tipIndex < 0 ? Rng.NewStream(TipSalt).Range(0, tips.Length) : tipIndex + 1;
        FadeIn(TipPrefix + tips[tipIndex % tips.Length]);
    }

    /// <summary>Puts a message on the tip line as it is, without the tip prefix; nothing without a tip line.</summary>
    public static void SetText(string message)
    {
        if (Instance is not { text: not null } line) return;
        line.FadeIn(message);
    }

    private void FadeIn(string value)
    {
        var label = text!;
        fade?.Kill();
        Tweens.Kill(label);
        fade = Tweens.Sequence()
            .Append(label.FadeTo(0f, FadeSeconds))
            .AppendCallback(() => label.Value = value)
            .Append(label.FadeTo(1f, FadeSeconds));
    }

    // The app-open ad format, which takes the line for its ad-break message at a cold start, is not built yet.
    private static bool ColdStartAdTakesTheLine() => false;
}
