/*
 * Checks the steps between art data and sprite pixels: outlines are triangulated and offset,
 * sprite sizes are packed onto pages, and painted pixels are scaled down. The path and packing
 * tests draw their cases from the real art data, so they follow it as it grows; the other two use
 * small hand-made inputs with known answers. The tests share no state and can run in any order.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Desktop.Art;

namespace Foldway.Desktop.Tests.Art;

public class ShapeGeometryTests
{
    /// <summary>
    /// Reflection picks up each public property of ArtPaths, so a new path is tested without a
    /// change here. The test reads it with no instance and casts it, so it must be static and hold
    /// a list of points.
    /// </summary>
    public static TheoryData<string> PathNames => new(typeof(ArtPaths).GetProperties().Select(p => p.Name));

    [Theory]
    [MemberData(nameof(PathNames))]
    public void Every_path_is_a_simple_outline_that_fills_completely(string name)
    {
        var points = (IReadOnlyList<Vector2>)typeof(ArtPaths).GetProperty(name)!.GetValue(null)!;
        var shape = SpriteShape.Path(0, 0, 100, 100, points, ArtColor.White).Round(3);
        var outline = ShapeGeometry.Outline(shape, Vector2.Zero, 2);
        Assert.False(SelfIntersects(outline), $"{name} crosses itself");
        var triangles = Triangulator.Triangulate(outline);
        var filled = 0f;
        // Each triangle's area is made positive before adding, so mixed windings can't cancel out.
        // A gap makes the sum smaller than the outline's area, and an overlap makes it larger.
        for (var i = 0; i < triangles.Count; i += 3)
            filled += MathF.Abs(ShapeGeometry.SignedArea([outline[triangles[i]], outline[triangles[i + 1]], outline[triangles[i + 2]]]));
        var area = MathF.Abs(ShapeGeometry.SignedArea(outline));
        // Without this floor a collapsed outline would pass, as zero filled area lies within zero
        // to zero.
        Assert.True(area > 100, $"{name} has almost no area");
        Assert.InRange(filled, area * 0.999f, area * 1.001f);
    }

    [Fact]
    public void Offset_moves_an_outline_outwards_whatever_its_winding()
    {
        List<Vector2> square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];
        var reversed = Enumerable.Reverse(square).ToList();
        foreach (var ring in new[] { square, reversed })
        {
            // Moving each side of the 10 by 10 square out by 1 gives 12 x 12 = 144; moving it in
            // gives 8 x 8 = 64.
            Assert.Equal(144, MathF.Abs(ShapeGeometry.SignedArea(ShapeGeometry.Offset(ring, 1))), 3);
            Assert.Equal(64, MathF.Abs(ShapeGeometry.SignedArea(ShapeGeometry.Offset(ring, -1))), 3);
        }
    }

    [Fact]
    public void Packed_sprites_neither_overlap_nor_leave_their_page()
    {
        var sizes = ArtCatalogue.Default.Recipes.Select(r => (r.Width, r.Height)).ToList();
        var places = AtlasPacker.Pack(sizes, 1024, 2);
        // Pairs place i with size i, so Pack must return its places in the order of the sizes.
        var rects = places.Select((p, i) => (p.Page, X0: p.X, Y0: p.Y, X1: p.X + sizes[i].Width, Y1: p.Y + sizes[i].Height)).ToList();
        Assert.All(rects, r => Assert.True(r.X0 >= 0 && r.Y0 >= 0 && r.X1 <= 1024 && r.Y1 <= 1024));
        for (var i = 0; i < rects.Count; i++)
            for (var j = i + 1; j < rects.Count; j++)
            {
                var (a, b) = (rects[i], rects[j]);
                // The strict comparisons let sprites share an edge: one ending at x = 50 and one
                // starting there do not overlap.
                var overlap = a.Page == b.Page && a.X0 < b.X1 && b.X0 < a.X1 && a.Y0 < b.Y1 && b.Y0 < a.Y1;
                Assert.False(overlap, $"sprites {i} and {j} overlap");
            }
    }

    [Fact]
    public void Downsampling_averages_premultiplied_colour_flips_rows_and_keeps_straight_colour()
    {
        // A 2x2 source: top row opaque red, bottom row transparent (as painted into a render texture, read back upside down).
        byte[] source = [0, 0, 0, 0, 0, 0, 0, 0, 200, 0, 0, 255, 200, 0, 0, 255];
        var result = PixelOps.Downsample(source, 2, 2, 2, flip: true);
        // Alpha averages to 510 / 4 = 127.5, stored as 128. Red stays 200, not 100, because the
        // transparent pixels carry no weight in the colour.
        Assert.Equal(new byte[] { 200, 0, 0, 128 }, result);
        var flipped = PixelOps.Downsample([10, 20, 30, 255, 0, 0, 0, 0], 1, 2, 1, flip: true);
        // The rows swap, and the fully transparent pixel takes its neighbour's colour while its
        // alpha stays 0.
        Assert.Equal(new byte[] { 10, 20, 30, 0, 10, 20, 30, 255 }, flipped);
    }

    private static bool SelfIntersects(IReadOnlyList<Vector2> ring)
    {
        static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        var n = ring.Count;
        for (var i = 0; i < n; i++)
            for (var j = i + 2; j < n; j++)
            {
                // The last edge ends where the first begins, so this pair are neighbours, just
                // like the ones skipped by starting at i + 2.
                if (i == 0 && j == n - 1) continue;
                Vector2 a = ring[i], b = ring[(i + 1) % n], c = ring[j], d = ring[(j + 1) % n];
                // Two edges cross when each one's ends lie strictly on opposite sides of the
                // other; a mere touch gives a product of 0 and doesn't count.
                if (Cross(a, b, c) * Cross(a, b, d) < 0 && Cross(c, d, a) * Cross(c, d, b) < 0) return true;
            }
        return false;
    }
}
