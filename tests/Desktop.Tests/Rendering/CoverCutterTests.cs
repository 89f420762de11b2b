using System.Numerics;
using Foldway.Desktop.Art;
using Foldway.Desktop.Rendering;
using Raylib_cs;

namespace Foldway.Desktop.Tests.Rendering;

public sealed class CoverCutterTests
{
    private const float Width = 60f, Height = 90f;
    // A rounded card: opaque but for a two-pixel rim.
    private static readonly OpaqueArea CardOpaque = new(2, 2, 56, 86);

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
        if (setup.StartsWith("turned card", StringComparison.Ordinal)) under = Card(100f, setup.EndsWith("half under", StringComparison.Ordinal) ? 40f : 100f, turn: 0.3f);
        bool earlier = setup == "cover drawn earlier", drawn = setup != "cover not drawn";
        FaceQuad[] faces = earlier ? [over, under] : [under, over];
        bool[] described = earlier ? [true, true] : [true, drawn];
        ScreenBox[] covers = [.. faces.Select((f, i) => described[i] ? OpaqueCover.Of(f, CardOpaque) : default)];
        int at = earlier ? 1 : 0;

        new CoverCutter().Cut(faces, described, covers);

        var cut = faces[at];
        var outcome = cut.IsHidden ? Outcome.Hidden : cut.IsCut ? Outcome.Cut : Outcome.Whole;
        Assert.Equal(expected, outcome);
        if (outcome == Outcome.Cut) AssertLeftOutUnder(cut, covers[1 - at]);
    }

    [Fact]
    public void A_pile_draws_each_covered_card_as_the_strip_that_shows_and_the_top_card_whole()
    {
        const float Step = 15f;
        var faces = new FaceQuad[20];
        for (int i = 0; i < faces.Length; i++) faces[i] = Card(100f, 400f - i * Step);
        var described = Enumerable.Repeat(true, faces.Length).ToArray();
        var covers = faces.Select(f => OpaqueCover.Of(f, CardOpaque)).ToArray();

        var (whole, drawn) = new CoverCutter().Cut(faces, described, covers);

        Assert.False(faces[^1].IsCut);
        for (int i = 0; i < faces.Length - 1; i++)
        {
            Assert.True(faces[i].IsCut && !faces[i].IsHidden, $"card {i}");
            // What shows of a covered card is its strip above the next card, its rim and a pixel of overlap at each cut.
            float shown = Width * Height - (faces[i].CoverX1 - faces[i].CoverX0) * (faces[i].CoverY1 - faces[i].CoverY0);
            Assert.InRange(shown, Width * Step, Width * (Step + 2f) + 2f * 4f * Height);
        }
        Assert.InRange(drawn, whole * 0.2, whole * 0.45);
    }

    [Fact]
    public void Planning_a_warm_frame_of_six_hundred_cards_allocates_nothing()
    {
        var faces = new FaceQuad[600];
        for (int i = 0; i < faces.Length; i++) faces[i] = Card(40f + i % 30 * 70f, 900f - i / 30 * 15f);
        var described = Enumerable.Repeat(true, faces.Length).ToArray();
        var covers = faces.Select(f => OpaqueCover.Of(f, CardOpaque)).ToArray();
        var cutter = new CoverCutter();
        cutter.Cut(faces, described, covers);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++) cutter.Cut(faces, described, covers);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(faces[0].IsCut && !faces[^1].IsCut);
    }

    // Everything left out of the face lies under the cover's opaque pixels.
    private static void AssertLeftOutUnder(in FaceQuad face, in ScreenBox cover)
    {
        float x0 = MathF.Max(face.CoverX0, face.X0), x1 = MathF.Min(face.CoverX1, face.X1);
        float y0 = MathF.Max(face.CoverY0, face.Y0), y1 = MathF.Min(face.CoverY1, face.Y1);
        foreach (var p in new[] { face.Map.Map(x0, y0), face.Map.Map(x1, y1), face.Map.Map(x0, y1), face.Map.Map(x1, y0) })
            Assert.True(p.X > cover.X0 && p.X < cover.X1 && p.Y > cover.Y0 && p.Y < cover.Y1, $"{p} is left out but not under {cover}");
    }

    // A card face centred at (x, y) on screen, one local unit a pixel, turned by `turn` radians.
    private static FaceQuad Card(float x, float y, float width = Width, float height = Height, float turn = 0f, byte alpha = 255)
    {
        var axisX = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        var axisY = new Vector2(-axisX.Y, axisX.X);
        return new FaceQuad
        {
            Texture = new Texture2D { Id = 7, Width = 64, Height = 96 }, Source = new Rectangle(0, 0, 60, 90),
            Map = new Affine2(new Vector2(x, y), axisX * (width / Width), axisY * (height / Height)),
            X0 = -Width / 2f, Y0 = -Height / 2f, X1 = Width / 2f, Y1 = Height / 2f, Tint = new Raylib_cs.Color(255, 255, 255, (int)alpha), Art = "card",
        };
    }
}
