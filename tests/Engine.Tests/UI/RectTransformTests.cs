/*
 * Checks how RectTransform turns anchors, pivots, offsets and parents into positions, and how
 * clones and the safe area follow from that. UiKit's canvas units equal screen pixels at 1080
 * wide, so the expected numbers can be worked out by hand. Tests that change the Screen step the
 * host before reading, while the position and reparenting tests read at once, with no frame
 * between.
 */
using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.UI;

[Collection("Engine")]
public class RectTransformTests
{
    // Reference 1080 × 1920 matched on width: a taller screen gets a taller canvas, a narrower one a smaller factor.
    [Theory]
    [InlineData(1080, 1920, 860f, 1790f, 1060f, 1890f, 10f, 10f, 1070f, 950f)]
    [InlineData(1080, 2400, 860f, 2270f, 1060f, 2370f, 10f, 10f, 1070f, 1190f)]
    [InlineData(540, 960, 430f, 895f, 530f, 945f, 5f, 5f, 535f, 475f)]
    public void Anchors_and_pivots_place_rects_on_the_screen(int width, int height,
        float cornerXMin, float cornerYMin, float cornerXMax, float cornerYMax,
        float stretchXMin, float stretchYMin, float stretchXMax, float stretchYMax)
    {
        var kit = new UiKit();
        // Anchor and pivot both sit at the top right, so the offset locates that corner: 1080 − 20
        // = 1060 and 1920 − 30 = 1890, with the size reaching back to 860 and 1790. At 540 wide
        // the factor is 0.5, which halves all four.
        var corner = UiKit.Rect("TopRight", kit.Root, Vector2.One, new Vector2(-20f, -30f), new Vector2(200f, 100f), Vector2.One);
        var stretch = UiKit.Fill("BottomHalf", kit.Root);
        stretch.AnchorMax = new Vector2(1f, 0.5f);
        stretch.OffsetMin = new Vector2(10f, 10f);
        stretch.OffsetMax = new Vector2(-10f, -10f);

        // Resizing after placement checks that existing rects are recomputed while
        // AnchoredPosition stays in canvas units.
        Screen.SetSize(width, height);
        kit.Host.Step();

        Assert.Equal((cornerXMin, cornerYMin, cornerXMax, cornerYMax), UiKit.Screen(corner));
        Assert.Equal((stretchXMin, stretchYMin, stretchXMax, stretchYMax), UiKit.Screen(stretch));
        Assert.Equal(new Vector2(-20f, -30f), corner.AnchoredPosition);
    }

    [Fact]
    public void World_position_and_anchored_position_are_one_and_the_same()
    {
        var kit = new UiKit();
        var panel = UiKit.Rect("Panel", kit.Root, new Vector2(0f, 0f), new Vector2(100f, 100f), new Vector2(200f), new Vector2(0f, 0f));

        Assert.Equal(new Vector3(100f, 100f, 0f), panel.Position);
        panel.Position = new Vector3(300f, 250f, 0f);
        Assert.Equal(new Vector2(300f, 250f), panel.AnchoredPosition);

        var child = UiKit.Fill("Inner", panel);
        child.OffsetMin = new Vector2(10f, 10f);
        panel.SizeDelta = new Vector2(400f, 300f);
        // The child fills the 400 × 300 panel less 10 at the left and bottom, so 390 × 290. Rect
        // is measured from the child's own central pivot, hence −195 and −145.
        Assert.Equal(new Rect(-195f, -145f, 390f, 290f), child.Rect);
        Assert.Equal((310f, 260f, 700f, 550f), UiKit.Screen(child));
    }

    [Fact]
    public void Reparenting_keeps_world_placement_or_anchored_placement_as_asked()
    {
        var kit = new UiKit();
        var a = UiKit.Rect("A", kit.Root, Vector2.Zero, new Vector2(100f, 100f), new Vector2(200f), Vector2.Zero);
        var b = UiKit.Rect("B", kit.Root, Vector2.One, new Vector2(-100f, -100f), new Vector2(200f), Vector2.One);
        var item = UiKit.Rect("Item", a, Vector2.Zero, new Vector2(10f, 20f), new Vector2(50f), Vector2.Zero);

        item.SetParent(b, worldPositionStays: true);
        Assert.Equal(new Vector3(110f, 120f, 0f), item.Position);

        item.SetParent(a, worldPositionStays: false);
        // Under B the item's anchored position had become 110 − 780 = −670 and 120 − 1620 = −1500.
        // A move with worldPositionStays false carries that along, so it is set again before the
        // next check.
        item.AnchoredPosition = new Vector2(10f, 20f);
        item.SetParent(b, worldPositionStays: false);
        Assert.Equal(new Vector2(10f, 20f), item.AnchoredPosition);
        Assert.Equal(new Vector3(1080f - 300f + 10f, 1920f - 300f + 20f, 0f), item.Position);
    }

    [Fact]
    public void Cloned_templates_keep_their_rects_and_get_their_own_click_events()
    {
        var kit = new UiKit();
        var template = kit.Button("Template", kit.Root, Vector2.Zero, new Vector2(300f, 120f));
        template.RectTransform.AnchorMin = new Vector2(0f, 1f);
        template.RectTransform.AnchorMax = new Vector2(1f, 1f);
        int templateClicks = 0;
        template.OnClick.AddListener(() => templateClicks++);
        var holder = UiKit.Rect("Holder", kit.Root, new Vector2(0.5f), new Vector2(0f, -500f), new Vector2(600f, 400f));

        var copy = Object.Instantiate(template, holder);
        int copyClicks = 0;
        copy.OnClick.AddListener(() => copyClicks++);
        kit.Host.ClickUi(copy);

        Assert.Equal(template.RectTransform.AnchorMin, copy.RectTransform.AnchorMin);
        Assert.Equal(template.RectTransform.SizeDelta, copy.RectTransform.SizeDelta);
        // With anchors stretched across the parent, SizeDelta adds to the parent's width instead
        // of being the width itself.
        Assert.Equal(600f + 300f, copy.RectTransform.Rect.Width);
        // The template's listener was added before cloning, so a shared or copied event would
        // raise templateClicks as well.
        Assert.Equal((1, 0), (copyClicks, templateClicks));
    }

    [Fact]
    public void Safe_area_fits_its_rectangle_to_the_screens_safe_area()
    {
        var kit = new UiKit(1080, 2400);
        var safe = UiKit.Fill("Safe", kit.Root).GameObject.AddComponent<SafeArea>();
        Screen.SetSafeArea(0f, 150f, 1080f, 2190f);
        kit.Host.Step();

        // The safe area is given as x, y, width and height, so its top is 150 + 2190 = 2340;
        // anchors are fractions of the 2400 screen height.
        Assert.Equal(new Vector2(0f, 150f / 2400f), safe.RectTransform.AnchorMin);
        Assert.Equal(new Vector2(1f, 2340f / 2400f), safe.RectTransform.AnchorMax);
        Assert.Equal((0f, 150f, 1080f, 2340f), UiKit.Screen(safe.RectTransform));
    }
}
