using System.Numerics;

namespace Foldway.Art;

/// <summary>
/// The challenge's pieces: the sorted deck's check mark "challenge/check", the won panel's stars "challenge/star" and
/// "challenge/star/empty", and the revive's white ring "challenge/ring" (tinted as it drains) with its dark face "challenge/disc".
/// </summary>
public static class ChallengeArt
{
    /// <summary>Art of the sorted deck's check mark.</summary>
    public const string Check = "challenge/check";

    /// <summary>Art of an earned star.</summary>
    public const string Star = "challenge/star";

    /// <summary>Art of a star not earned.</summary>
    public const string EmptyStar = "challenge/star/empty";

    /// <summary>Art of the revive's draining ring, white so its tint shows.</summary>
    public const string Ring = "challenge/ring";

    /// <summary>Art of the revive's face inside the ring.</summary>
    public const string Disc = "challenge/disc";

    private static readonly ArtColor Ink = ArtColor.Hex(0x2A205E);

    /// <summary>Every challenge recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe(Check, 128, 128,
        [
            SpriteShape.Circle(64, 68, 56, Ink.WithAlpha(0.35f)).Soft(4).Behind(),
            SpriteShape.Circle(64, 64, 56, ArtColor.White),
            SpriteShape.Circle(64, 64, 50, ArtColor.Hex(0x4CC95A)).Fill(ArtColor.Hex(0x7BE36A), ArtColor.Hex(0x2E9E45)),
            Stroke(new Vector2(0.27f, 0.52f), new Vector2(0.44f, 0.69f)),
            Stroke(new Vector2(0.44f, 0.69f), new Vector2(0.75f, 0.33f)),
        ]);
        yield return new SpriteRecipe(Ring, 256, 256, [SpriteShape.Circle(128, 128, 124, ArtColor.White)]);
        yield return new SpriteRecipe(Disc, 256, 256,
        [
            SpriteShape.Circle(128, 134, 120, Ink.WithAlpha(0.4f)).Soft(6).Behind(),
            SpriteShape.Circle(128, 128, 120, ArtColor.Hex(0x3A3470)).Fill(ArtColor.Hex(0x4A4290), ArtColor.Hex(0x231E4A)),
        ]);
        yield return StarRecipe(Star, ArtColor.Hex(0xFFE27A), ArtColor.Hex(0xF5A21A));
        yield return StarRecipe(EmptyStar, ArtColor.Hex(0x6A6290), ArtColor.Hex(0x4A4272));
    }

    private static SpriteRecipe StarRecipe(string id, ArtColor top, ArtColor bottom) => new(id, 128, 128,
    [
        SpriteShape.Star(64, 70, 58, 5, 0.48f, Ink).Round(4),
        SpriteShape.Star(64, 64, 58, 5, 0.48f, top).Fill(top, bottom).Round(4),
    ]);

    // A thick white stroke of the check between two points of the unit box.
    private static SpriteShape Stroke(Vector2 a, Vector2 b)
    {
        const float HalfWidth = 0.055f;
        var d = Vector2.Normalize(b - a);
        var n = new Vector2(-d.Y, d.X) * HalfWidth;
        var ends = d * HalfWidth;
        return SpriteShape.Path(0, 0, 128, 128, [a - ends + n, b + ends + n, b + ends - n, a - ends - n], ArtColor.White);
    }
}
