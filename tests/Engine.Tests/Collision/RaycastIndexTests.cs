/*
 * Casts many parallel rays at a crowd of random boxes and requires Raycast to give the same object
 * and distance as the first entry of RaycastAll. CastAndCompare makes the rays and FullScan
 * supplies the expected answer, while the tests decide how the boxes change between batches. The
 * random source has a fixed seed and is shared by box placement and rays, so adding or reordering
 * a Next call shifts each later value.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Collision;

/// <summary>The ray grid against the full scan: the same nearest hit while boxes move, change, come and go.</summary>
[Collection("Engine")]
public class RaycastIndexTests
{
    private readonly HeadlessHost host = new();
    private readonly Random random = new(5);

    private float Next(float min, float max) => min + (float)random.NextDouble() * (max - min);

    // The nearest hit by testing every box, earliest registered first on equal distances.
    private static (GameObject? Hit, float Distance) FullScan(Ray ray, int mask)
    {
        var hits = Engine.Collision.Physics.RaycastAll(ray, layerMask: mask);
        return hits.Length == 0 ? (null, 0f) : (hits[0].GameObject, hits[0].Distance);
    }

    private void CastAndCompare(Vector3 direction, int rays, int mask)
    {
        for (int i = 0; i < rays; i++)
        {
            // The start is a random point of the cube pushed back 40 units against the ray, so
            // rays begin well outside the boxes and still pass through the crowd.
            var ray = new Ray(new Vector3(Next(-12f, 12f), Next(-12f, 12f), Next(-12f, 12f)) - 40f * Vector3.Normalize(direction), direction);
            bool found = Engine.Collision.Physics.Raycast(ray, out var hit, layerMask: mask);
            var (expected, distance) = FullScan(ray, mask);
            Assert.Equal(expected != null, found);
            if (!found) continue;
            Assert.Equal(distance, hit.Distance, 4);
            // Comparing the object as well as the distance means that ties must be settled alike
            // on both sides.
            Assert.Same(expected, hit.GameObject);
        }
    }

    [Theory]
    [InlineData(0f, -1f, 0f)]
    [InlineData(0.3f, -1f, 0.6f)]
    public void Rays_along_one_direction_meet_what_the_full_scan_meets_while_boxes_move_change_and_go(float dx, float dy, float dz)
    {
        var direction = Vector3.Normalize(new Vector3(dx, dy, dz));
        var parents = Enumerable.Range(0, 4).Select(i => new GameObject("pile" + i)).ToList();
        var boxes = new List<BoxCollider>();
        for (int i = 0; i < 300; i++)
        {
            var box = WorldScene.Box("box" + i, new Vector3(Next(-10f, 10f), Next(-10f, 10f), Next(-10f, 10f)), new Vector3(Next(0.2f, 3f), Next(0.05f, 1f), Next(0.2f, 3f)), layer: i % 3);
            // An even index hangs the box under pile0 or pile2 (box 6 goes to 6 % 4 = 2), so
            // moving that parent later moves the box without touching its own transform.
            if (i % 2 == 0) box.Transform.SetParent(parents[i % 4].Transform, true);
            boxes.Add(box);
        }
        CastAndCompare(direction, 200, Engine.Collision.Physics.AllLayers);
        for (int round = 0; round < 12; round++)
        {
            // About a seventh of the list changes each round. Destroyed boxes stay in the list:
            // box 40 goes in round 0 and is still moved in round 5, since 40 % 7 = 5.
            foreach (var box in boxes.Where((_, i) => i % 7 == round % 7))
            {
                box.Transform.Position += new Vector3(Next(-4f, 4f), Next(-1f, 1f), Next(-4f, 4f));
                box.Center = new Vector3(0f, 0f, Next(-1f, 1f));
                box.Transform.LocalEulerAngles = new Vector3(0f, Next(0f, 360f), 0f);
            }
            parents[round % 4].Transform.Position = new Vector3(Next(-3f, 3f), 0f, Next(-3f, 3f));
            boxes[round].Size = new Vector3(6f, 0.1f, 6f);
            boxes[20 + round].GameObject.SetActive(round % 2 == 0);
            Object.Destroy(boxes[40 + round].GameObject);
            host.Step();
            // Added after the step, so the casts below must find a box that no frame has yet run
            // with.
            boxes.Add(WorldScene.Box("new" + round, new Vector3(Next(-10f, 10f), 0f, Next(-10f, 10f)), layer: 1));
            // A ray along another direction between them: answered by the full scan, the grid untouched.
            CastAndCompare(Vector3.Normalize(new Vector3(1f, -0.2f, 0.1f)), 1, Engine.Collision.Physics.AllLayers);
            CastAndCompare(direction, 100, round % 2 == 0 ? Engine.Collision.Physics.AllLayers : 1 << 1);
        }
    }

    [Fact]
    public void A_ray_after_a_turn_of_the_view_meets_what_the_full_scan_meets()
    {
        for (int i = 0; i < 200; i++) WorldScene.Box("box" + i, new Vector3(Next(-10f, 10f), Next(-2f, 2f), Next(-10f, 10f)), new Vector3(1f, 0.2f, 1.4f));
        // Down comes twice with a tilted direction between, so returning to an earlier direction
        // is covered as well as turning to a new one.
        foreach (var direction in new[] { -Vector3.UnitY, Vector3.Normalize(new Vector3(0f, -1f, 1f)), -Vector3.UnitY, Vector3.UnitX })
            CastAndCompare(direction, 60, Engine.Collision.Physics.AllLayers);
    }
}
