/*
 * Checks which element, or which object in the world, gets a pointer press and when that counts as
 * a click. The tests overlap buttons, groups, masks, colliders and world-space canvases, feed taps
 * or single pointer states to the host, and count the clicks and world presses that come out.
 * Pointer state is read in Step, so press, move and release each need their own step when a test
 * spells them out. The cases also cover how a button looks while disabled or held.
 */
using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.UI;

[Collection("Engine")]
public class EventSystemTests
{
    /// <summary>
    /// The middle of a 1080 × 1920 screen, where a button with zero offset sits.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    [Fact]
    public void Front_most_element_wins_by_sort_order_then_later_sibling()
    {
        var kit = new UiKit();
        var clicked = new List<string>();
        // Each button is centred on the same point, so a single tap tests the stacking order. The
        // name is logged on click to show who won.
        Button Make(string name, Transform parent)
        {
            var b = kit.Button(name, parent, Vector2.Zero, new Vector2(300f));
            b.OnClick.AddListener(() => clicked.Add(name));
            return b;
        }
        var overlay = UiObjects.Create("Overlay").AddComponent<Canvas>();
        // Sorting order comes before anything else: this canvas is in front although it was made
        // before the other two buttons.
        overlay.SortingOrder = 3;
        var onOverlay = Make("overlay", overlay.Transform);
        Make("first", kit.Root);
        var second = Make("second", kit.Root);

        kit.Host.Tap(Centre);
        // With the overlay gone, the later sibling wins over the earlier one.
        onOverlay.GameObject.SetActive(false);
        kit.Host.Tap(Centre);
        second.Enabled = false;
        kit.Host.Tap(Centre);
        second.GetComponent<Image>()!.RaycastTarget = false;
        kit.Host.Tap(Centre);

        // A disabled button still blocks with its image; without a raycast target the click reaches the one behind.
        Assert.Equal(["overlay", "second", "first"], clicked);
    }

    [Fact]
    public void Canvas_groups_disable_and_let_through_as_asked()
    {
        var kit = new UiKit();
        int behind = 0, front = 0;
        // Lies outside the panel, so the group does not affect it, and at 500 it covers all of the
        // 300 wide front button.
        kit.Button("Behind", kit.Root, Vector2.Zero, new Vector2(500f)).OnClick.AddListener(() => behind++);
        var panel = UiKit.Fill("Panel", kit.Root);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        var button = kit.Button("Front", panel, Vector2.Zero, new Vector2(300f));
        button.OnClick.AddListener(() => front++);
        var world = new GameObject("Board").AddComponent<WorldTapCounter>();
        kit.Host.Step();

        // Not interactable but still blocking: the front button takes the tap without a click, and
        // neither the button behind nor the world hears of it.
        group.Interactable = false;
        kit.Host.Tap(Centre);
        Assert.Equal((0, 0, 0), (front, behind, world.Presses));
        Assert.Equal(button.DisabledColor, button.TargetGraphic!.Tint);

        // No longer blocking, so the tap goes through to the button behind, which in turn shields
        // the world.
        group.BlocksRaycasts = false;
        kit.Host.Tap(Centre);
        Assert.Equal((0, 1, 0), (front, behind, world.Presses));

        group.Interactable = group.BlocksRaycasts = true;
        kit.Host.Tap(Centre);
        Assert.Equal((1, 1, 0), (front, behind, world.Presses));
        // The tint must return to white by itself once the group is interactable again.
        Assert.Equal(Color.White, button.TargetGraphic!.Tint);
    }

    [Fact]
    public void Taps_on_the_interface_never_reach_the_world_behind()
    {
        var kit = new UiKit();
        kit.Button("Deal", kit.Root, Vector2.Zero, new Vector2(200f));
        var world = new GameObject("Board").AddComponent<WorldTapCounter>();
        kit.Host.Step();

        kit.Host.Tap(Centre);
        Assert.Equal((0, 0), (world.Presses, world.Releases));

        kit.Host.Tap(new Vector2(100f, 100f));
        Assert.Equal((1, 1), (world.Presses, world.Releases));

        // A press that begins on the button belongs to the interface to the end. Dragged off and
        // released over bare world, it adds neither a press nor a release there, although the
        // pointer is no longer over the UI.
        Input.FeedPointer(Centre, true);
        kit.Host.Step();
        Input.FeedPointer(new Vector2(100f, 100f), true);
        kit.Host.Step();
        Assert.False(EventSystem.IsPointerOverUI);
        Input.FeedPointer(new Vector2(100f, 100f), false);
        kit.Host.Step();
        Assert.Equal((1, 1), (world.Presses, world.Releases));
    }

    /// <summary>
    /// A move of 9 is still a click and one of 10 is not, so reaching the threshold already counts
    /// as a drag. Even 40 stays inside the button, which reaches 150 from its centre, so distance
    /// alone decides.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(9f, true)]
    [InlineData(10f, false)]
    [InlineData(40f, false)]
    public void A_click_is_a_press_and_release_within_the_drag_threshold(float move, bool clicks)
    {
        var kit = new UiKit();
        int count = 0;
        var button = kit.Button("Button", kit.Root, Vector2.Zero, new Vector2(300f));
        button.OnClick.AddListener(() => count++);

        Input.FeedPointer(Centre, true);
        kit.Host.Step();
        // The press shows as soon as its step has run, before it is known whether a click will
        // follow.
        Assert.True(button.IsPressed);
        Input.FeedPointer(Centre + new Vector2(move, 0f), true);
        kit.Host.Step();
        Input.FeedPointer(Centre + new Vector2(move, 0f), false);
        kit.Host.Step();

        Assert.Equal(clicks ? 1 : 0, count);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Releasing_over_another_element_is_no_click()
    {
        var kit = new UiKit();
        int a = 0, b = 0;
        // A covers x from 365 to 515 and B from 565 to 715, so the pointer clearly changes element
        // between the press and the release.
        kit.Button("A", kit.Root, new Vector2(-100f, 0f), new Vector2(150f)).OnClick.AddListener(() => a++);
        kit.Button("B", kit.Root, new Vector2(100f, 0f), new Vector2(150f)).OnClick.AddListener(() => b++);
        // The pointer travels 200, which would cancel the click as a drag. The large threshold
        // leaves the change of element as the only reason for no click.
        EventSystem.DragThreshold = 1000f;

        Input.FeedPointer(Centre + new Vector2(-100f, 0f), true);
        kit.Host.Step();
        Input.FeedPointer(Centre + new Vector2(100f, 0f), false);
        kit.Host.Step();

        Assert.Equal((0, 0), (a, b));
    }

    [Fact]
    public void Masks_clip_hit_tests()
    {
        var kit = new UiKit();
        // The window reaches 100 to either side of the centre and the button inside it 300.
        var window = UiKit.Rect("Window", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(200f));
        window.GameObject.AddComponent<RectMask2D>();
        int clicks = 0;
        kit.Button("Wide", window, Vector2.Zero, new Vector2(600f, 100f)).OnClick.AddListener(() => clicks++);
        var world = new GameObject("Board").AddComponent<WorldTapCounter>();

        // On the button but outside the window: the clipped part takes no hit and the tap reaches
        // the world. The tap at +50 lies inside both.
        kit.Host.Tap(Centre + new Vector2(250f, 0f));
        Assert.Equal((0, 1), (clicks, world.Presses));
        kit.Host.Tap(Centre + new Vector2(50f, 0f));
        Assert.Equal((1, 1), (clicks, world.Presses));
    }

    [Fact]
    public void Colliders_behind_the_interface_do_not_hear_its_taps()
    {
        var kit = new UiKit();
        MainCamera();
        var board = new GameObject("Board");
        // Wider and taller than the camera's view, so either tap would hit it if the interface did
        // not come first.
        board.AddComponent<BoxCollider>().Size = new Vector3(20f, 20f, 1f);
        var counter = board.AddComponent<ColliderTapCounter>();
        int clicks = 0;
        kit.Button("Deal", kit.Root, Vector2.Zero, new Vector2(200f)).OnClick.AddListener(() => clicks++);

        kit.Host.Tap(Centre);
        Assert.Equal((1, 0), (clicks, counter.Presses));
        kit.Host.Tap(new Vector2(100f, 100f));
        Assert.Equal((1, 1), (clicks, counter.Presses));
    }

    // A canvas built before the camera has none of its own; it is drawn through the main camera, so it is hit through it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void World_space_canvases_are_hit_through_their_camera(bool ownCamera)
    {
        var kit = new UiKit();
        var go = UiObjects.Create("WorldCanvas");
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        // Created after the canvas on purpose, so the case without its own camera has to find the
        // main one later.
        var camera = MainCamera();
        if (ownCamera) canvas.WorldCamera = camera;
        // In world units here, not pixels.
        canvas.RectTransform.SizeDelta = new Vector2(4f, 2f);
        canvas.RectTransform.Position = Vector3.Zero;
        int clicks = 0;
        var button = UiKit.Fill("Sign", canvas.Transform).GameObject;
        button.AddComponent<Image>();
        button.AddComponent<Button>().OnClick.AddListener(() => clicks++);

        // The camera shows 10 world units over 1920 pixels: the 4 × 2 sign spans 540 ± 384 by 960 ± 192.
        Assert.Equal((156f, 768f, 924f, 1152f), UiKit.Screen((RectTransform)button.Transform));
        // 300 is inside the sign's half-width of 384 pixels and 400 is outside, so just the first
        // tap clicks.
        kit.Host.Tap(Centre + new Vector2(300f, 0f));
        kit.Host.Tap(Centre + new Vector2(400f, 0f));
        Assert.Equal(1, clicks);
    }

    private static Camera MainCamera()
    {
        // The tag is what makes this the main camera; ten units back on z it faces objects at the
        // origin.
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        return go.AddComponent<Camera>();
    }

    [Fact]
    public void Scale_transition_shrinks_while_pressed_and_restores()
    {
        var kit = new UiKit();
        var button = kit.Button("Claim", kit.Root, Vector2.Zero, new Vector2(300f));
        button.Transition = SelectableTransition.Scale;
        button.PressedScale = 0.8f;
        // A scale other than 1 shows that the pressed scale multiplies the button's own (2 × 0.8 =
        // 1.6) and that release brings back 2, not 1.
        button.Transform.LocalScale = new Vector3(2f);

        Input.FeedPointer(Centre, true);
        kit.Host.Step();
        Assert.Equal(new Vector3(1.6f), button.Transform.LocalScale);
        Input.FeedPointer(Centre, false);
        kit.Host.Step();
        Assert.Equal(new Vector3(2f), button.Transform.LocalScale);
    }
}
