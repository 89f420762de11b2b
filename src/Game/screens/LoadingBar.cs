using Foldway.Engine.UI;

namespace Foldway;

/// <summary>
/// The loading screen's bar: it eases toward full over the start-up wait, so the player sees the game
/// working while it waits for the content profile.
/// </summary>
public class LoadingBar : Behaviour
{
    /// <summary>Seconds the bar takes to get most of the way.</summary>
    public float expectedSeconds = 10f;

    /// <summary>The filled image.</summary>
    public Image? fill;

    private float elapsed;

    /// <inheritdoc />
    protected override void Update()
    {
        if (fill == null) return;
        elapsed += Time.UnscaledDeltaTime;
        // Approaches but never reaches the end: the scene change completes it.
        fill.FillAmount = 0.95f * (1f - MathF.Exp(-3f * elapsed / expectedSeconds));
    }
}
