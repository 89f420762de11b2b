/*
 * Checks the curve's arithmetic on small handle sets whose lengths can be worked out by hand, with
 * no host or scene. Points are compared by distance within a small tolerance, since the curve
 * computes in floats.
 */
using System.Numerics;
using Lumo;

namespace Foldway.Game.Tests.Challenges.Lumo;

/// <summary>The belt's curve: its length along the doubled-end control polygon, evenly spaced points and wrapping.</summary>
public sealed class CatmullRomCurveTests
{
    /// <summary>
    /// The two points differ by (4, 0, −3), which makes the segment exactly 5 long.
    /// </summary>
    private static readonly Vector3 A = new(1f, 0f, 2f), B = new(5f, 0f, -1f);

    [Fact]
    public void A_curve_of_two_handles_is_their_segment_and_three_points_are_its_ends_and_middle()
    {
        var curve = new CatmullRomCurve([A, B]);

        Assert.Equal(5f, curve.Length, 4);
        var points = curve.GetPositions(3);
        Assert.Equal(3, points.Length);
        Assert.True(Vector3.Distance(A, points[0]) < 1e-4f);
        Assert.True(Vector3.Distance((A + B) / 2f, points[1]) < 1e-4f);
        Assert.True(Vector3.Distance(B, points[2]) < 1e-4f);
    }

    [Fact]
    public void Distances_past_the_end_wrap_round_while_the_length_itself_is_the_end()
    {
        var curve = new CatmullRomCurve([A, new Vector3(3f, 0f, 4f), B, new Vector3(8f, 0f, 0f)]);
        float length = curve.Length;

        Assert.True(Vector3.Distance(curve.GetPosition(1.5f), curve.GetPosition(length + 1.5f)) < 1e-3f);
        // A plain remainder would turn the full length into 0 and answer the first handle; the end
        // must stay the last handle.
        Assert.True(Vector3.Distance(new Vector3(8f, 0f, 0f), curve.GetPosition(length)) < 1e-4f);
        Assert.True(Vector3.Distance(A, curve.GetPosition(0f)) < 1e-4f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void One_point_or_fewer_is_the_end_alone_and_a_curve_without_handles_has_none(int count)
    {
        // Spacing needs at least two points, so counts 0 and 1 both answer the last handle.
        Assert.Equal([B], new CatmullRomCurve([A, B]).GetPositions(count));
        Assert.Empty(new CatmullRomCurve().GetPositions(count));
    }
}
