namespace Foldway.Art;

/// <summary>
/// The first-time tutorial's pieces: "ui/tutorial/hand" (a white pointing hand, fingertip at the top centre),
/// "ui/tutorial/hand-down" (the same hand pointing down, for targets low on the screen) and
/// "ui/tutorial/spotlight" (a dark veil with a soft clear hole in its middle, laid over the screen around the target).
/// </summary>
public static class TutorialArt
{
    /// <summary>The pointing hand's id.</summary>
    public const string Hand = "ui/tutorial/hand";

    /// <summary>The downward hand's id.</summary>
    public const string HandDown = "ui/tutorial/hand-down";

    /// <summary>The spotlight veil's id.</summary>
    public const string Spotlight = "ui/tutorial/spotlight";

    private static readonly ArtColor Ink = ArtColor.Hex(0x2A205E);
    private static readonly ArtColor Skin = ArtColor.Hex(0xFFFFFF);
    private static readonly ArtColor Shade = ArtColor.Hex(0xDCD6F2);

    /// <summary>Every tutorial recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe(Hand, HandWidth, HandHeight, HandShapes(down: false));
        yield return new SpriteRecipe(HandDown, HandWidth, HandHeight, HandShapes(down: true));
        yield return new SpriteRecipe(Spotlight, 512, 512,
        [
            SpriteShape.Rect(0, 0, 512, 512, 0, ArtColor.Black.WithAlpha(0.5f)),
            SpriteShape.Circle(256, 256, 22, ArtColor.White).Soft(14).Erase(),
        ]);
    }

    private const int HandWidth = 128, HandHeight = 160;

    // A finger, a palm and a thumb, outlined by the same shapes grown and painted behind; mirrored top to bottom for the downward hand.
    private static List<SpriteShape> HandShapes(bool down)
    {
        SpriteShape Part(float x, float y, float w, float h, float r, ArtColor c, float turn = 0f) =>
            SpriteShape.Rect(x, down ? HandHeight - y - h : y, w, h, r, c).Rotate(down ? -turn : turn);
        return
        [
            Part(44, 4, 32, 96, 16, Skin).Fill(Skin, Shade),
            Part(26, 62, 84, 84, 30, Skin).Fill(Skin, Shade),
            Part(8, 74, 34, 52, 17, Skin, -28).Fill(Skin, Shade),
            Part(44, 4, 32, 96, 16, Ink).Grow(6).Behind(),
            Part(26, 62, 84, 84, 30, Ink).Grow(6).Behind(),
            Part(8, 74, 34, 52, 17, Ink, -28).Grow(6).Behind(),
            Part(50, 12, 20, 14, 7, ArtColor.Hex(0xFFD6E0)),
        ];
    }
}
