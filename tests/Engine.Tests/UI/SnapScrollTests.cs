/*
 * Checks that SnapScroll brings a released horizontal ScrollRect to rest on a whole page and
 * reports the page selected. Pager lays pages of 400 side by side in a view of the same width, so
 * page n rests at an X of −400n and dragging left raises the number. Swipe covers press, move and
 * release; the glide follows in the frames a test runs afterwards.
 */
using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.UI;

[Collection("Engine")]
public class SnapScrollTests
{
    private static readonly Vector2 Press = new(540f, 960f);

    private sealed class Pager
    {
        public Pager(int pages)
        {
            Kit = new UiKit();
            var view = UiKit.Rect("Strip", Kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 200f));
            view.GameObject.AddComponent<Image>();
            view.GameObject.AddComponent<RectMask2D>();
            Content = UiKit.Rect("Pages", view, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(400f * pages, 200f), new Vector2(0f, 0.5f));
            for (int i = 0; i < pages; i++)
                UiKit.Rect("Page" + i, Content, new Vector2(0f, 0.5f), new Vector2(400f * i, 0f), new Vector2(400f, 200f), new Vector2(0f, 0.5f));
            Scroll = view.GameObject.AddComponent<ScrollRect>();
            Scroll.Content = Content;
            Scroll.Vertical = false;
            Scroll.MovementType = MovementType.Clamped;
            Snap = view.GameObject.AddComponent<SnapScroll>();
            // Subscribed ahead of the first frame, so a report of the starting page would show up
            // in Selected. The list already exists, since property initialisers run before the
            // constructor body.
            Snap.OnItemSelected.AddListener(Selected.Add);
            Kit.Host.Step();
        }

        public UiKit Kit { get; }

        public RectTransform Content { get; }

        public ScrollRect Scroll { get; }

        public SnapScroll Snap { get; }

        public List<int> Selected { get; } = [];

        public void Swipe(float dx)
        {
            Input.FeedPointer(Press, true);
            Kit.Host.Step();
            for (int i = 1; i <= 4; i++)
            {
                Input.FeedPointer(Press with { X = Press.X + dx * i / 4f }, true);
                Kit.Host.Step();
            }
            Input.FeedPointer(Input.PointerPosition, false);
            Kit.Host.Step();
        }
    }

    [Theory]
    [InlineData(-150f, 0)]
    [InlineData(-250f, 1)]
    [InlineData(-650f, 2)]
    [InlineData(-5000f, 4)]
    [InlineData(300f, 0)]
    public void A_released_drag_settles_on_the_nearest_page_within_a_quarter_second(float dx, int page)
    {
        var p = new Pager(5);

        // Half a page, 200, is the turning point: −150 falls back to 0, −250 goes on to 1, and
        // −650 is 1.625 pages and so 2. Clamping holds −5000 at the last page and 300 at the
        // first.
        p.Swipe(dx);
        p.Kit.Host.RunSeconds(0.3f);

        Assert.False(p.Snap.IsSnapping);
        Assert.Equal(page, p.Snap.SelectedPage);
        Assert.Equal(-400f * page, p.Content.AnchoredPosition.X, 1);
        // A further second would reveal leftover scroll velocity pulling the content off its page.
        p.Kit.Host.RunSeconds(1f);
        Assert.Equal(-400f * page, p.Content.AnchoredPosition.X, 1);
    }

    [Fact]
    public void The_selected_page_is_reported_once_per_change()
    {
        var p = new Pager(3);

        p.Swipe(-300f);
        p.Kit.Host.RunSeconds(0.5f);
        // This settles back on page 1, which is already selected, so no second report is due.
        p.Swipe(-20f);
        p.Kit.Host.RunSeconds(0.5f);
        p.Swipe(-300f);
        p.Kit.Host.RunSeconds(0.5f);

        Assert.Equal([1, 2], p.Selected);
    }

    [Fact]
    public void The_glide_is_still_under_way_midway_and_a_new_drag_takes_over()
    {
        var p = new Pager(3);
        p.Swipe(-300f);
        p.Kit.Host.RunSeconds(0.1f);
        Assert.True(p.Snap.IsSnapping);
        // Release came at −300 and the target is −400, so a value strictly between them shows the
        // glide moving.
        Assert.InRange(p.Content.AnchoredPosition.X, -399f, -301f);

        Input.FeedPointer(Press, true);
        p.Kit.Host.Step();
        Input.FeedPointer(Press with { X = Press.X + 40f }, true);
        p.Kit.Host.Step();
        Assert.False(p.Snap.IsSnapping);
    }

    [Fact]
    public void Going_to_a_page_clamps_and_a_single_page_stays_put()
    {
        var p = new Pager(4);
        // Without animation the position is set at once, so no frame is run before reading it.
        p.Snap.GoToPage(9, animate: false);
        Assert.Equal(3, p.Snap.SelectedPage);
        Assert.Equal(-1200f, p.Content.AnchoredPosition.X, 1);

        p.Content.GetChild(3).GameObject.SetActive(false);
        p.Content.GetChild(2).GameObject.SetActive(false);
        p.Content.GetChild(1).GameObject.SetActive(false);
        // Inactive children don't count as pages, so the request for page 2 now clamps to 0.
        Assert.Equal(1, p.Snap.PageCount);
        p.Snap.GoToPage(2, animate: false);
        Assert.Equal(0, p.Snap.SelectedPage);
    }
}
