using System.Numerics;

namespace Foldway.Board;

public partial class DynamicCamera
{
    private const float MaxHeaderShare = 0.5f;

    /// <summary>
    /// Far edge of what a short window must show (world z from the board), by highest unlocked row: the farthest
    /// shown row of decks with room for its piles. Empty: every window uses the phone framing.
    /// </summary>
    public List<float> heightFitTops = new();

    /// <summary>Near edge of what a short window must show (world z from the board): the front of the collectors.</summary>
    public float heightFitBottom;

    /// <summary>
    /// Share of a square window's height that the in-level header covers; the header scales with the canvas, so
    /// its share grows with the square root of width over height.
    /// </summary>
    public float headerShare;

    /// <summary>
    /// The window is less tall than 16:9 (a wide or near-square one): the phone framing, authored for 16:9 and
    /// taller, leaves too little height there.
    /// </summary>
    public static bool IsShortWindow => aspectRatio > 0f && aspectRatio < BandLimits[0];

    /// <summary>
    /// The framing of a short window by its height: the camera keeps its height and sideways offset and spans from
    /// <see cref="heightFitBottom"/> to the row's top, leaving the header's share of the window free.
    /// </summary>
    public (float size, Vector3 position) FitHeight(Vector3 board, Vector3 offset, int index)
    {
        float top = heightFitTops[Math.Clamp(index, 0, heightFitTops.Count - 1)];
        float share = MathF.Min(headerShare * MathF.Sqrt(1f / aspectRatio), MaxHeaderShare);
        float size = (top - heightFitBottom) / (2f * (1f - share));
        return (size, board + new Vector3(offset.X, offset.Y, heightFitBottom + size));
    }

    // A short window takes the height framing when the phone framing would cut the board or hide it under the header.
    private (float size, Vector3 position) FitShortWindow(float size, Vector3 position, Vector3 board, Vector3 offset, int index)
    {
        if (!IsShortWindow || heightFitTops.Count == 0) return (size, position);
        var fit = FitHeight(board, offset, index);
        return fit.size > size ? fit : (size, position);
    }
}
