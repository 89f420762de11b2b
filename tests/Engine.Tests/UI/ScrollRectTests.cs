/*
 * Drives ScrollRect with simulated pointer input and checks dragging, edges, coasting and the
 * normalised position. Fixture hangs content 1000 high from the top of a 400-high view, which
 * leaves 600 to scroll: AnchoredPosition.Y goes from 0 at the top to 600 at the bottom,
 * VerticalNormalizedPosition from 1 to 0. Drag leaves the pointer down, so tests of coasting or
 * springing back call Release and then run more frames.
 */
using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.UI;

[Collection("Engine")]
public class ScrollRectTests
{
    private static readonly Vector2 Press = new(540f, 900f);

    private sealed class Fixture
    {
        public Fixture(MovementType movement)
        {
            Kit = new UiKit();
            var view = UiKit.Rect("Scroll", Kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(400f));
            view.GameObject.AddComponent<Image>();
            view.GameObject.AddComponent<RectMask2D>();
            Content = UiKit.Rect("Content", view, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(400f, 1000f), new Vector2(0.5f, 1f));
            Scroll = view.GameObject.AddComponent<ScrollRect>();
            Scroll.Content = Content;
            Scroll.Horizontal = false;
            Scroll.MovementType = movement;
            Kit.Host.Step();
        }

        public UiKit Kit { get; }

        public RectTransform Content { get; }

        public ScrollRect Scroll { get; }

        /// <summary>
        /// Each y takes one frame, so the spacing of the values sets the finger's speed as well as
        /// its distance.
        /// </summary>
        public void Drag(params float[] ys)
        {
            Input.FeedPointer(Press, true);
            Kit.Host.Step();
            foreach (var y in ys)
            {
                Input.FeedPointer(Press with { Y = y }, true);
                Kit.Host.Step();
            }
        }

        public void Release()
        {
            // Lifting at the last fed position adds no movement to the drag.
            Input.FeedPointer(Input.PointerPosition, false);
            Kit.Host.Step();
        }
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_finger()
    {
        var f = new Fixture(MovementType.Elastic);
        Assert.Equal(1f, f.Scroll.VerticalNormalizedPosition, 3);

        f.Drag(1000f, 1100f);

        Assert.True(f.Scroll.IsDragging);
        // 1100 − 900 = 200: the whole way from the press counts, with no drag threshold taken off.
        Assert.Equal(200f, f.Content.AnchoredPosition.Y, 3);
        Assert.Equal(1f - 200f / 600f, f.Scroll.VerticalNormalizedPosition, 3);
        Assert.True(EventSystem.PointerConsumedByUI);
    }

    [Fact]
    public void Clamped_content_stops_at_the_edge()
    {
        var f = new Fixture(MovementType.Clamped);

        f.Drag(1400f, 2000f);
        Assert.Equal(600f, f.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0f, f.Scroll.VerticalNormalizedPosition, 3);

        f.Release();
        f.Kit.Host.RunSeconds(1f);
        Assert.Equal(600f, f.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Elastic_content_stretches_past_the_edge_and_springs_back()
    {
        var f = new Fixture(MovementType.Elastic);

        f.Drag(1400f, 1700f);
        float stretched = f.Content.AnchoredPosition.Y;
        // The finger travels 800, which is 200 more than there is to scroll. The content must pass
        // 600 but may lag behind the finger.
        Assert.InRange(stretched, 600.5f, 800f);

        f.Release();
        f.Kit.Host.RunSeconds(2f);
        Assert.Equal(600f, f.Content.AnchoredPosition.Y, 0);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
    }

    [Fact]
    public void A_fling_coasts_after_release_and_comes_to_rest()
    {
        var f = new Fixture(MovementType.Clamped);
        // Three steps of 30 bring the content to about 90, which leaves room to coast before the
        // edge at 600.
        f.Drag(930f, 960f, 990f);
        float atRelease = f.Content.AnchoredPosition.Y;

        f.Release();
        f.Kit.Host.RunSeconds(0.25f);
        Assert.True(f.Content.AnchoredPosition.Y > atRelease + 20f);

        f.Kit.Host.RunSeconds(5f);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
        Assert.InRange(f.Content.AnchoredPosition.Y, atRelease, 600f);
    }

    [Fact]
    public void Dragging_from_a_button_scrolls_instead_of_clicking()
    {
        var f = new Fixture(MovementType.Elastic);
        int clicks = 0;
        var row = f.Kit.Button("Row", f.Content, new Vector2(0f, 240f), new Vector2(400f, 200f));
        row.OnClick.AddListener(() => clicks++);

        // Five units still count as a press, so the button stays down. The 50 reached next count
        // as a drag, which takes the press away from the button.
        f.Drag(905f);
        Assert.True(row.IsPressed);
        Input.FeedPointer(Press with { Y = 950f }, true);
        f.Kit.Host.Step();
        Assert.False(row.IsPressed);
        f.Release();

        Assert.Equal(0, clicks);
        Assert.True(f.Content.AnchoredPosition.Y > 40f);
    }

    [Fact]
    public void Setting_the_normalised_position_scrolls_and_reports_it()
    {
        var f = new Fixture(MovementType.Elastic);
        var reported = new List<Vector2>();
        f.Scroll.OnValueChanged.AddListener(reported.Add);

        f.Scroll.VerticalNormalizedPosition = 0.25f;
        f.Kit.Host.Step();

        // The value counts from the bottom, so 0.25 means (1 − 0.25) × 600 = 450. Assert.Single
        // below also demands exactly one report.
        Assert.Equal(450f, f.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0.25f, Assert.Single(reported).Y, 3);
    }
}
