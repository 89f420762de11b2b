using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// Fits its rectangle to <see cref="Screen.SafeArea"/> by anchors (zero offsets), assuming the parent covers the
/// whole screen (a root screen canvas). Re-checks every frame and writes only when the area changed.
/// </summary>
public sealed class SafeArea : UIBehaviour
{
    /// <inheritdoc/>
    protected internal override void OnEnable() => Refresh();

    /// <inheritdoc/>
    protected internal override void Update() => Refresh();

    /// <summary>Applies the current safe area now.</summary>
    public void Refresh()
    {
        var (x, y, w, h) = Screen.SafeArea;
        float sw = Screen.Width, sh = Screen.Height;
        var min = new Vector2(x / sw, y / sh);
        var max = new Vector2((x + w) / sw, (y + h) / sh);
        var rt = RectTransform;
        if (rt.AnchorMin == min && rt.AnchorMax == max && rt.SizeDelta == Vector2.Zero && rt.AnchoredPosition == Vector2.Zero) return;
        rt.AnchorMin = min;
        rt.AnchorMax = max;
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
    }
}
