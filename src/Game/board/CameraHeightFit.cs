using System.Numerics;

namespace Foldway.Board;

/// <summary>
/// The framing of a short window (less tall than 16:9) by its height: the phone framing, authored for 16:9 and taller,
/// leaves too little height there.
/// </summary>
public static class CameraHeightFit
{
    private const float MaxHeaderShare = 0.5f;

    /// <summary>
    /// The framing of a short window by its height: the camera keeps its height and sideways offset and spans from
    /// <see cref="DynamicCamera.heightFitBottom"/> to the row's top, leaving the header's share of the window free.
    /// </summary>
    public static (float size, Vector3 position) FitHeight(DynamicCamera camera, Vector3 board, Vector3 offset, int index)
    {
        var tops = camera.heightFitTops;
        float top = tops[Math.Clamp(index, 0, tops.Count - 1)];
        float share = MathF.Min(camera.headerShare * MathF.Sqrt(1f / DynamicCamera.aspectRatio), MaxHeaderShare);
        float size = (top - camera.heightFitBottom) / (2f * (1f - share));
        return (size, board + new Vector3(offset.X, offset.Y, camera.heightFitBottom + size));
    }

    /// <summary>A short window takes the height framing when the phone framing would cut the board or hide it under the header.</summary>
    public static (float size, Vector3 position) FitShortWindow(DynamicCamera camera, float size, Vector3 position, Vector3 board, Vector3 offset, int index)
    {
        if (!DynamicCamera.IsShortWindow || camera.heightFitTops.Count == 0) return (size, position);
        var fit = FitHeight(camera, board, offset, index);
        return fit.size > size ? fit : (size, position);
    }
}
