/*
 * Drives pointer input at world-space boxes and checks which handler hears down, up and click.
 * Card builds a box with a TriggerLog that records its calls; the tests then tap through the host
 * or feed the pointer frame by frame. xunit creates the class anew for each test, so each starts
 * with its own HeadlessHost.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.UserInput;

[Collection("Engine")]
public class ColliderPointerTests
{
    private readonly HeadlessHost host = new();

    private static TriggerLog Card(string name, Vector3 at)
    {
        var box = WorldScene.Box(name, at, new Vector3(1f, 0.1f, 1.4f), layer: 3);
        return box.GameObject.AddComponent<TriggerLog>();
    }

    [Fact]
    public void Tap_on_a_card_presses_releases_and_clicks_it()
    {
        WorldScene.TopDownCamera(new Vector3(0f, 10f, 0f));
        var card = Card("card", new Vector3(1f, 0f, 2f));
        var other = Card("other", new Vector3(-2f, 0f, -2f));
        // The tap lands 0.2 and 0.3 off the card's centre, so a hit anywhere on the box must
        // count.
        host.TapWorld(new Vector3(1.2f, 0f, 2.3f));
        Assert.Equal(["down", "up", "click:card"], card.Calls);
        Assert.Empty(other.Calls);
        host.TapWorld(new Vector3(3f, 0f, 3f));
        // A tap on empty ground adds nothing to the three calls already logged.
        Assert.Equal(3, card.Calls.Count);
    }

    [Fact]
    public void Release_away_from_the_pressed_card_is_no_click()
    {
        var camera = WorldScene.TopDownCamera();
        var card = Card("card", Vector3.Zero);
        var other = Card("other", new Vector3(3f, 0f, 0f));
        var start = camera.WorldToScreenPoint(Vector3.Zero);
        var end = camera.WorldToScreenPoint(new Vector3(3f, 0f, 0f));
        // Each pointer state gets its own step, so press, drag and release are seen in separate
        // frames. The up still goes to the pressed card, not to the one under the pointer.
        Input.FeedPointer(new Vector2(start.X, start.Y), true);
        host.Step();
        Input.FeedPointer(new Vector2(end.X, end.Y), true);
        host.Step();
        Input.FeedPointer(new Vector2(end.X, end.Y), false);
        host.Step();
        Assert.Equal(["down", "up"], card.Calls);
        Assert.Empty(other.Calls);
    }

    [Fact]
    public void Disabled_handler_hears_nothing_and_tap_world_needs_a_main_camera()
    {
        // This must come before the camera is made, since its absence is what makes TapWorld
        // throw.
        Assert.Throws<InvalidOperationException>(() => host.TapWorld(Vector3.Zero));
        WorldScene.TopDownCamera();
        var card = Card("card", Vector3.Zero);
        card.Enabled = false;
        host.TapWorld(Vector3.Zero);
        Assert.Empty(card.Calls);
    }
}
