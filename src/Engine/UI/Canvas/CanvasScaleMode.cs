namespace Foldway.Engine.UI;

/// <summary>How a canvas scaler picks its scale factor.</summary>
public enum CanvasScaleMode
{
    /// <summary>A fixed scale factor.</summary>
    ConstantPixelSize,

    /// <summary>Scales a reference resolution to the screen, matching width, height or a blend of both.</summary>
    ScaleWithScreenSize,
}
