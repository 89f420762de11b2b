/*
 * Checks CoverCutter, which spares the drawing of card faces hidden under later ones. Card builds
 * faces, OpaqueCover.Of gives the boxes each face covers opaquely, and Cut takes faces, flags and
 * boxes as parallel arrays in draw order and writes its cuts into the faces. The tests check three
 * things: when a face is cut, hidden or left whole, how much of a pile is still drawn, and that
 * planning a warm frame allocates nothing. AssertLeftOutUnder guards the rule that matters most:
 * nothing may be left out that would have been seen.
 */
using System.Numerics;
using Foldway.Desktop.Art;
using Foldway.Desktop.Rendering;
using Raylib_cs;

namespace Foldway.Desktop.Tests.Rendering;

public sealed class CoverCutterTests
{
    private const float Width = 60f, Height = 90f;
    // Screen pixels per local unit: cards as large as on a tall window, so a cut saves more than its extra quads cost.
    private const float Zoom = 3f;
    // A rounded card: opaque but for a two-pixel rim (and more at the corners, where only the square cut is opaque).
    private static readonly OpaqueShape CardOpaque = new(new OpaqueArea(0, 0, 60, 90), new OpaqueArea(2, 6, 56, 78), new OpaqueArea(6, 2, 48, 86), new OpaqueArea(3, 3, 54, 84));

    public enum Outcome { Whole, Cut, Hidden }

    [Theory]
    [InlineData("aligned pile", Outcome.Cut)]
    [InlineData("card shifted sideways", Outcome.Cut)]
    [InlineData("narrower cover", Outcome.Cut)]
    [InlineData("card right under its twin", Outcome.Cut)]
    [InlineData("card under a larger cover", Outcome.Hidden)]
    [InlineData("turned cover", Outcome.Whole)]
    [InlineData("turned card under a large cover", Outcome.Hidden)]
    [InlineData("turned card half under", Outcome.Whole)]
    [InlineData("translucent cover", Outcome.Whole)]
    [InlineData("cover drawn earlier", Outcome.Whole)]
    [InlineData("cover not drawn", Outcome.Whole)]
    [InlineData("cover far away", Outcome.Whole)]
    public void A_face_is_cut_only_where_a_later_opaque_face_covers_it(string setup, Outcome expected)
    {
        var under = Card(100f, 100f);
        // The larger cover hides the card through its square area: half of 54 by 84 is 27 by 42,
        // which scaled by 70/60 and 100/90 gives 31.5 by 46.7, more than the card's 30 by 45. The
        // twin at the same size reaches only 27 by 42 there, so a rim stays visible and the card
        // is cut, not hidden.
        FaceQuad over = setup switch
        {
            "aligned pile" or "cover drawn earlier" or "cover not drawn" => Card(100f, 80f),
            "card shifted sideways" => Card(125f, 80f),
            "narrower cover" => Card(100f, 60f, width: 30f),
            "card right under its twin" or "turned card half under" => Card(100f, 100f),
            "card under a larger cover" => Card(100f, 100f, width: 70f, height: 100f),
            "turned cover" => Card(100f, 80f, turn: 0.2f),
            "turned card under a large cover" => Card(100f, 100f, width: 200f, height: 240f),
            "translucent cover" => Card(100f, 80f, alpha: 200),
            _ => Card(400f, 400f),
        };
        // Only the two "turned card" setups replace the lower card; "turned cover" turns the upper
        // one instead. A turned card can be hidden completely but is not cut in part.
        if (setup.StartsWith("turned card", StringComparison.Ordinal)) under = Card(100f, setup.EndsWith("half under", StringComparison.Ordinal) ? 40f : 100f, turn: 0.3f);
        bool earlier = setup == "cover drawn earlier", drawn = setup != "cover not drawn";
        FaceQuad[] faces = earlier ? [over, under] : [under, over];
        bool[] described = earlier ? [true, true] : [true, drawn];
        // A face that is not described gets empty boxes, so it has nothing to cover others with.
        CoverBoxes[] covers = [.. faces.Select((f, i) => described[i] ? OpaqueCover.Of(f, CardOpaque) : default)];
        int at = earlier ? 1 : 0;

        new CoverCutter().Cut(faces, described, covers);

        var cut = faces[at];
        // Hidden is tested first, so a face that is both hidden and cut counts as hidden.
        var outcome = cut.IsHidden ? Outcome.Hidden : cut.IsCut ? Outcome.Cut : Outcome.Whole;
        Assert.Equal(expected, outcome);
        if (outcome == Outcome.Cut) AssertLeftOutUnder(cut, covers[1 - at]);
    }

    [Fact]
    public void A_pile_draws_each_covered_card_as_the_strip_that_shows_and_the_top_card_whole()
    {
        const float Step = 15f;
        var faces = new FaceQuad[20];
        // Later cards are drawn on top, each 15 units further along y, so every card but the last
        // has the next one over it.
        for (int i = 0; i < faces.Length; i++) faces[i] = Card(100f, 400f - i * Step);
        var described = Enumerable.Repeat(true, faces.Length).ToArray();
        var covers = faces.Select(f => OpaqueCover.Of(f, CardOpaque)).ToArray();

        var (whole, drawn) = new CoverCutter().Cut(faces, described, covers);

        Assert.False(faces[^1].IsCut);
        for (int i = 0; i < faces.Length - 1; i++)
        {
            Assert.True(faces[i].IsCut && !faces[i].IsHidden, $"card {i}");
            // What shows of a covered card is its strip above the next card and its rim, each reaching two pixels
            // (a texel of filtering and the cut's pixel) under the next card's opaque rectangle.
            const float TopRim = 6f + 2f, SideRim = 2f + 2f;
            float shown = faces[i].ShownArea(out _);
            // The bounds are 60 * 15 = 900 and 60 * 23 + 2 * 4 * 90 + 1 = 2101, out of 5400 for a
            // whole face.
            Assert.InRange(shown, Width * Step, Width * (Step + TopRim) + 2f * SideRim * Height + 1f);
        }
        // Follows from those bounds: 19 cut cards and one whole give (19 * 900 + 5400) / 108000 =
        // 0.21 at best and (19 * 2101 + 5400) / 108000 = 0.42 at worst.
        Assert.InRange(drawn, whole * 0.2, whole * 0.45);
    }

    [Fact]
    public void Planning_a_warm_frame_of_six_hundred_cards_allocates_nothing()
    {
        var faces = new FaceQuad[600];
        // Makes 30 piles of 20 cards. Piles stand 70 units apart, wider than a card, so they do
        // not overlap; i / 30 is an integer division that gives the card's place in its pile, so
        // card 31 lies at (110, 885).
        for (int i = 0; i < faces.Length; i++) faces[i] = Card(40f + i % 30 * 70f, 900f - i / 30 * 15f);
        var described = Enumerable.Repeat(true, faces.Length).ToArray();
        var covers = faces.Select(f => OpaqueCover.Of(f, CardOpaque)).ToArray();
        var cutter = new CoverCutter();
        // The first call may allocate its working memory, so it is kept out of the measurement.
        cutter.Cut(faces, described, covers);

        // Counts this thread's allocations alone, so tests running on other threads do not disturb
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++) cutter.Cut(faces, described, covers);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the measured calls really planned cuts, since doing nothing would allocate
        // nothing too.
        Assert.True(faces[0].IsCut && !faces[^1].IsCut);
    }

    // Everything left out of the face lies under the cover's opaque pixels.
    private static void AssertLeftOutUnder(in FaceQuad face, in CoverBoxes covers)
    {
        // A face has up to two left-out rectangles, each clipped here to the part of the face
        // still shown; one that lies outside it comes out empty.
        AssertUnder(face.Map, MathF.Max(face.CoverX0, face.ShowX0), MathF.Max(face.CoverY0, face.ShowY0), MathF.Min(face.CoverX1, face.ShowX1), MathF.Min(face.CoverY1, face.ShowY1), covers);
        AssertUnder(face.Map, MathF.Max(face.SecondX0, face.ShowX0), MathF.Max(face.SecondY0, face.ShowY0), MathF.Min(face.SecondX1, face.ShowX1), MathF.Min(face.SecondY1, face.ShowY1), covers);
    }

    private static void AssertUnder(in Affine2 map, float x0, float y0, float x1, float y1, in CoverBoxes covers)
    {
        // An empty rectangle leaves nothing out, which is how an unused second cut passes.
        if (x1 <= x0 || y1 <= y0) return;
        for (int i = 0; i <= 10; i++)
        for (int j = 0; j <= 10; j++)
        {
            // Samples 11 by 11 points, edges included, and maps them from the face's units to the
            // screen, where the boxes are. Each point may lie in any of the three boxes, since
            // together they cover more than one alone.
            var p = map.Map(x0 + (x1 - x0) * i / 10f, y0 + (y1 - y0) * j / 10f);
            Assert.True(covers.Wide.Contains(p) || covers.Tall.Contains(p) || covers.Square.Contains(p), $"{p} is left out but not under {covers}");
        }
    }

    // A card face centred at (x, y) (in local units, Zoom pixels each) on the screen, turned by `turn` radians.
    private static FaceQuad Card(float x, float y, float width = Width, float height = Height, float turn = 0f, byte alpha = 255)
    {
        // The second axis is the first one turned by a quarter, so the card keeps its right angles
        // at any turn.
        var axisX = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        var axisY = new Vector2(-axisX.Y, axisX.X);
        // Size goes into the map, not the corners, which stay at 30 and 45 units from the centre:
        // a width of 70 gives 3.5 pixels per unit, so 60 units span 210 pixels. The opaque areas,
        // given in source pixels, therefore scale with the card.
        var face = new FaceQuad
        {
            Texture = new Texture2D { Id = 7, Width = 64, Height = 96 }, Source = new Rectangle(0, 0, 60, 90),
            Map = new Affine2(new Vector2(x, y) * Zoom, axisX * (width / Width * Zoom), axisY * (height / Height * Zoom)),
            X0 = -Width / 2f, Y0 = -Height / 2f, X1 = Width / 2f, Y1 = Height / 2f, Tint = new Raylib_cs.Color(255, 255, 255, (int)alpha), Art = "card",
        };
        face.Reset();
        return face;
    }
}
