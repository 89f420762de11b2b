/*
 * Checks how a camera turns world points into pixels and viewport fractions and back, how its
 * viewport rectangle changes the pixel area, which camera counts as main, and that a colour
 * survives conversion to HSV. The expected pixels rest on the 1080 by 1920 host, which xUnit
 * builds anew for every test. Most cameras come from WorldScene.TopDownCamera and look down the y
 * axis. Camera.Main is static state, and tests in the shared collection do not run in parallel
 * with one another.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Rendering;

[Collection("Engine")]
public class CameraTests
{
    private readonly HeadlessHost host = new(width: 1080, height: 1920);

    /// <summary>
    /// Compares by straight-line distance, so the tolerance covers the whole vector and not each
    /// component.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The 1920 pixels of height span 10 world units, so one unit is 192 pixels. With the camera at
    /// x = 2, a point at x = 4.8125 lies 2.8125 units to the right: 2.8125 * 192 = 540, which added
    /// to the centre at 540 gives the right edge, 1080. The y = -7 row keeps its pixel and changes
    /// only the depth, to 17, because the projection is orthographic.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 3f, 540f, 960f)]
    [InlineData(2f, 0f, 8f, 540f, 1920f)]
    [InlineData(2f, 0f, -2f, 540f, 0f)]
    [InlineData(4.8125f, 0f, 3f, 1080f, 960f)]
    [InlineData(-0.8125f, 0f, -2f, 0f, 0f)]
    [InlineData(2f, -7f, 3f, 540f, 960f)]
    public void Top_down_camera_maps_board_points_to_pixels(float x, float y, float z, float sx, float sy)
    {
        var camera = WorldScene.TopDownCamera(new Vector3(2f, 10f, 3f));
        var screen = camera.WorldToScreenPoint(new Vector3(x, y, z));
        Near(new Vector3(sx, sy, 10f - y), screen);
        Near(new Vector3(x, y, z), camera.ScreenToWorldPoint(screen));
        var viewport = camera.WorldToViewportPoint(new Vector3(x, y, z));
        Near(new Vector3(sx / 1080f, sy / 1920f, 10f - y), viewport);
        Near(new Vector3(x, y, z), camera.ViewportToWorldPoint(viewport));
    }

    /// <summary>
    /// No pixel values are expected here; the test only demands that the two directions undo each
    /// other under rotation, a custom size and an off-centre viewport.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1.5f, -2f, 4f)]
    [InlineData(-3f, 7f, 12f)]
    public void Turned_and_offset_cameras_round_trip(float x, float y, float z)
    {
        var camera = WorldScene.TopDownCamera(new Vector3(1f, 2f, -10f), size: 3f);
        camera.Transform.EulerAngles = new Vector3(20f, 35f, 10f);
        camera.Rect = new ViewportRect(0.25f, 0.1f, 0.5f, 0.8f);
        var world = new Vector3(x, y, z);
        Near(world, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world)));
        Near(world, camera.ViewportToWorldPoint(camera.WorldToViewportPoint(world)));
    }

    [Fact]
    public void Front_camera_looks_along_plus_z_with_y_up()
    {
        var go = new GameObject("cam") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = go.AddComponent<Camera>();
        // A point 5 units up lands on the top edge, which pins the default half-height at 5.
        Near(new Vector3(540f, 1920f, 10f), camera.WorldToScreenPoint(new Vector3(0f, 5f, 0f)));
        Near(new Vector3(1080f, 960f, 10f), camera.WorldToScreenPoint(new Vector3(5f * 1080f / 1920f, 0f, 0f)));
    }

    [Fact]
    public void Viewport_rect_narrows_the_pixel_area_and_the_aspect()
    {
        var camera = WorldScene.TopDownCamera();
        camera.Rect = new ViewportRect(0.5f, 0f, 0.5f, 1f);
        Assert.Equal(new ViewportRect(540f, 0f, 540f, 1920f), camera.PixelRect);
        Assert.Equal(540f / 1920f, camera.Aspect, 5);
        // The world origin lies at the centre of the narrowed area: 540 + 540 / 2 = 810.
        Near(new Vector3(810f, 960f, 10f), camera.WorldToScreenPoint(Vector3.Zero));
    }

    [Fact]
    public void Screen_ray_of_top_down_camera_starts_at_the_near_plane_and_points_down()
    {
        var camera = WorldScene.TopDownCamera(new Vector3(2f, 10f, 3f));
        var ray = camera.ScreenPointToRay(new Vector2(1080f, 1920f));
        Near(new Vector3(0f, -1f, 0f), ray.Direction);
        // The top right pixel is half a width (2.8125) and half a height (5) from the camera's x
        // and z.
        Near(new Vector3(2f + 5f * 1080f / 1920f, 10f - camera.NearClipPlane, 8f), ray.Origin);
    }

    [Fact]
    public void Main_is_the_first_enabled_tagged_camera_and_follows_destroy_and_disable()
    {
        // Created before the tagged cameras, so Main has to skip it because of its tag and not its
        // age.
        var untagged = new GameObject("other").AddComponent<Camera>();
        var first = WorldScene.TopDownCamera();
        var second = WorldScene.TopDownCamera();
        Assert.Same(first, Camera.Main);
        Object.Destroy(first.GameObject);
        // Asked before the next Step: a destroyed camera stops being main at once, not at the end
        // of the frame.
        Assert.Same(second, Camera.Main);
        host.Step();
        second.Enabled = false;
        Assert.Null(Camera.Main);
        untagged.Tag = Camera.MainCameraTag;
        Assert.Same(untagged, Camera.Main);
    }

    [Fact]
    public void Hsv_round_trip_keeps_the_colour()
    {
        var colour = new Color(0.8f, 0.3f, 0.1f);
        Color.RGBToHSV(colour, out float h, out float s, out float v);
        // V is the largest of the three channels, here red.
        Assert.Equal(0.8f, v, 4);
        var back = Color.HSVToRGB(h, s, v);
        Assert.Equal(colour.R, back.R, 4);
        Assert.Equal(colour.G, back.G, 4);
        Assert.Equal(colour.B, back.B, 4);
    }
}
