using Foldway.Engine.UI;

namespace Lumo;

/// <summary>Turns a reward bubble inwards on its first frame when it would stick out of the screen.</summary>
public class RotateReward : Behaviour
{
    /// <summary>The bubble's rectangle.</summary>
    public RectTransform? maskRect;

    /// <inheritdoc />
    protected override void Start()
    {
        if (maskRect == null) return;
        var screen = maskRect.GetScreenRect();
        float width = Screen.Width;
        if (screen.XMin >= 0f && screen.XMax <= width) return;
        float shift = screen.Center.X < width / 2f ? 180f : -180f;
        maskRect.AnchoredPosition += new System.Numerics.Vector2(shift, 0f);
    }
}
