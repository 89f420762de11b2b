namespace Foldway.Art;

/// <summary>
/// The first-time tutorial's pieces: "ui/tutorial/hand" (a white pointing hand, fingertip at the top centre) and
/// "ui/tutorial/spotlight" (a dark veil with a soft clear hole in its middle, laid over the screen around the target).
/// </summary>
public static class TutorialArt
{
    /// <summary>The pointing hand's id.</summary>
    public const string Hand = "ui/tutorial/hand";

    /// <summary>The spotlight veil's id.</summary>
    public const string Spotlight = "ui/tutorial/spotlight";

    private static readonly ArtColor Ink = ArtColor.Hex(0x2A205E);
    private static readonly ArtColor Skin = ArtColor.Hex(0xFFFFFF);
    private static readonly ArtColor Shade = ArtColor.Hex(0xDCD6F2);

    /// <summary>Every tutorial recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe(Hand, 128, 160,
        [
            // The dark outline is the same shapes grown, painted behind.
            SpriteShape.Rect(44, 4, 32, 96, 16, Skin).Fill(Skin, Shade),
            SpriteShape.Rect(26, 62, 84, 84, 30, Skin).Fill(Skin, Shade),
            SpriteShape.Rect(8, 74, 34, 52, 17, Skin).Rotate(-28).Fill(Skin, Shade),
            SpriteShape.Rect(44, 4, 32, 96, 16, Ink).Grow(6).Behind(),
            SpriteShape.Rect(26, 62, 84, 84, 30, Ink).Grow(6).Behind(),
            SpriteShape.Rect(8, 74, 34, 52, 17, Ink).Rotate(-28).Grow(6).Behind(),
            SpriteShape.Rect(50, 12, 20, 14, 7, ArtColor.Hex(0xFFD6E0)),
            SpriteShape.Rect(26, 140, 84, 16, 8, ArtColor.Black.WithAlpha(0.25f)).Soft(6).Behind(),
        ]);
        yield return new SpriteRecipe(Spotlight, 512, 512,
        [
            SpriteShape.Rect(0, 0, 512, 512, 0, ArtColor.Black.WithAlpha(0.5f)),
            SpriteShape.Circle(256, 256, 22, ArtColor.White).Soft(14).Erase(),
        ]);
    }
}
