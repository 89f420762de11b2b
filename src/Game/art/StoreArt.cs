/*
 * Yields two 128 unit icons, each a ring with a unit-box path laid over it, the slash from a fixed
 * table and the open arc from points that Arc computes.
 */
using System.Numerics;

namespace Foldway.Art;

/// <summary>The store popups' overlay icons: "store/offline" (a struck-through signal) and "store/connecting" (an open ring that turns).</summary>
public static class StoreArt
{
    /// <summary>
    /// Corners in outline order; in its 108 unit box the bar is about 12 wide, close to the ring's
    /// stroke.
    /// </summary>
    private static readonly Vector2[] Slash = [new(0.14f, 0.22f), new(0.22f, 0.14f), new(0.86f, 0.78f), new(0.78f, 0.86f)];

    /// <summary>Every store recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe("store/offline", 128, 128,
        [
            SpriteShape.Circle(64, 64, 52, ArtColor.Hex(0xB8B2D8)).Stroke(12),
            SpriteShape.Circle(64, 64, 14, ArtColor.Hex(0xB8B2D8)),
            SpriteShape.Path(10, 10, 108, 108, Slash, ArtColor.Hex(0xF0504A)).Round(3),
        ]);
        yield return new SpriteRecipe("store/connecting", 128, 128,
        [
            SpriteShape.Circle(64, 64, 50, ArtColor.White.WithAlpha(0.25f)).Stroke(14),
            SpriteShape.Path(8, 8, 112, 112, Arc(), ArtColor.Hex(0xFFE066)).Round(6),
        ]);
    }

    // A quarter-and-a-bit of the ring, as a filled band.
    private static Vector2[] Arc()
    {
        const int Steps = 12;
        var points = new Vector2[2 * (Steps + 1)];
        // The outer edge fills indices 0 to 12 and the inner edge 25 down to 13, so the closed
        // outline goes out along one and back along the other without crossing itself.
        for (int i = 0; i <= Steps; i++)
        {
            // Starts straight up and covers 108 degrees in steps of 9.
            float angle = -MathF.PI / 2f + i * (MathF.PI * 0.6f / Steps);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            points[i] = new Vector2(0.5f) + direction * 0.5f;
            points[2 * Steps + 1 - i] = new Vector2(0.5f) + direction * 0.38f;
        }
        return points;
    }
}
