/*
 * Checks where layout groups, size fitting and images put UI children, by building a small canvas
 * through UiKit, stepping the host and reading rectangles back. Setting properties alone isn't
 * enough: a Host.Step or RunFrames has to stand between a change and its assertion. Positions come
 * from UiKit.FromTopLeft, measured from the parent's top-left corner with y downwards. Two tests
 * guard cost instead, counting rebuilds and allocated bytes over idle frames.
 */
using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.UI;

/// <summary>
/// Classes in one xUnit collection don't run in parallel. The rebuild counts need that, because
/// LayoutRebuilder.RebuildCount is static and another test's layout would shift it.
/// </summary>
[Collection("Engine")]
public class LayoutGroupTests
{
    // Container 400 × 100 (rows) or 100 × 400 (columns), padding 5 on every side, spacing 10; children prefer 50, 60, 70.
    [Theory]
    [InlineData("row", "5,5,50,20 65,5,60,20 135,5,70,20")]
    [InlineData("row expand width", "5,5,113.33,20 128.33,5,123.33,20 261.67,5,133.33,20")]
    [InlineData("row expand height", "5,5,50,90 65,5,60,90 135,5,70,90")]
    [InlineData("row centred", "100,40,50,20 160,40,60,20 230,40,70,20")]
    [InlineData("row lower right", "195,75,50,20 255,75,60,20 325,75,70,20")]
    [InlineData("row flexible middle", "5,5,50,20 65,5,250,20 325,5,70,20")]
    [InlineData("row middle inactive", "5,5,50,20 65,5,70,20")]
    [InlineData("row middle ignores layout", "5,5,50,20 65,5,70,20")]
    [InlineData("row no size control", "5,5,30,30 45,5,30,30 85,5,30,30")]
    [InlineData("column", "5,5,20,50 5,65,20,60 5,135,20,70")]
    [InlineData("column squeezed", "5,5,20,0 5,15,20,0 5,25,20,0")]
    public void Horizontal_and_vertical_groups_place_children(string setup, string expected)
    {
        var kit = new UiKit();
        // The prefix of the setup string picks the axis and the full text switches on one
        // variation, so a misspelt name silently runs as the plain row or column.
        bool column = setup.StartsWith("column");
        // At 20 high, padding takes 10 and the two gaps ask for 20, so children shrink to 0, not
        // below, while the gaps still put the tops at 5, 15 and 25.
        float tall = setup == "column squeezed" ? 20f : 400f;
        var container = UiKit.Rect("Group", kit.Root, new Vector2(0.5f), Vector2.Zero, column ? new Vector2(100f, tall) : new Vector2(400f, 100f));
        HorizontalOrVerticalLayoutGroup group = column
            ? container.GameObject.AddComponent<VerticalLayoutGroup>()
            : container.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new RectOffset(5, 5, 5, 5);
        group.Spacing = 10f;
        // Expanding shares out the spare room equally: 400 − 10 − 20 − 180 = 190, so 63.33 goes on
        // top of each preferred width, giving 113.33, 123.33 and 133.33.
        group.ChildForceExpandWidth = setup == "row expand width";
        group.ChildForceExpandHeight = setup == "row expand height";
        group.ChildControlWidth = group.ChildControlHeight = setup != "row no size control";
        // Alignment moves the children as one block, 180 + 20 = 200 wide: centred it starts at 5 +
        // (390 − 200) / 2 = 100, at the right at 400 − 5 − 200 = 195.
        group.ChildAlignment = setup switch
        {
            "row centred" => TextAnchor.MiddleCenter,
            "row lower right" => TextAnchor.LowerRight,
            _ => TextAnchor.UpperLeft,
        };
        var children = new List<RectTransform>();
        float[] sizes = [50f, 60f, 70f];
        for (int i = 0; i < 3; i++)
        {
            var child = UiKit.Rect($"Child{i}", container, new Vector2(0.5f), Vector2.Zero, new Vector2(30f));
            var element = child.GameObject.AddComponent<LayoutElement>();
            element.PreferredWidth = column ? 20f : sizes[i];
            element.PreferredHeight = column ? sizes[i] : 20f;
            if (i == 1 && setup == "row flexible middle") element.FlexibleWidth = 1f;
            if (i == 1 && setup == "row middle ignores layout") element.IgnoreLayout = true;
            if (i == 1 && setup == "row middle inactive") child.GameObject.SetActive(false);
            children.Add(child);
        }
        kit.Host.Step();

        // A child the group skips is left out here too, and its gap must go with it: the third
        // child then starts at 5 + 50 + 10 = 65, not 135.
        var laidOut = children.Where(c => c.GameObject.ActiveSelf && !c.GameObject.GetComponent<LayoutElement>()!.IgnoreLayout);
        Assert.Equal(expected, string.Join(" ", laidOut.Select(Describe)));
    }

    // Container 400 × 400, cells 100 × 50, spacing 10; five children.
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.UpperLeft, "0,0 110,0 220,0 0,60 110,60")]
    [InlineData(GridConstraint.FixedColumnCount, 2, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.UpperLeft, "0,0 110,0 0,60 110,60 0,120")]
    [InlineData(GridConstraint.FixedColumnCount, 2, GridCorner.UpperRight, GridAxis.Horizontal, TextAnchor.UpperLeft, "110,0 0,0 110,60 0,60 110,120")]
    [InlineData(GridConstraint.FixedColumnCount, 2, GridCorner.LowerLeft, GridAxis.Horizontal, TextAnchor.UpperLeft, "0,120 110,120 0,60 110,60 0,0")]
    [InlineData(GridConstraint.FixedRowCount, 2, GridCorner.UpperLeft, GridAxis.Vertical, TextAnchor.UpperLeft, "0,0 0,60 110,0 110,60 220,0")]
    [InlineData(GridConstraint.FixedColumnCount, 2, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.MiddleCenter, "95,115 205,115 95,175 205,175 95,235")]
    public void Grid_places_cells(GridConstraint constraint, int count, GridCorner corner, GridAxis axis, TextAnchor alignment, string expected)
    {
        var kit = new UiKit();
        var container = UiKit.Rect("Grid", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(400f));
        var grid = container.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 50f);
        grid.Spacing = new Vector2(10f);
        grid.Constraint = constraint;
        // A flexible grid passes 0 and leaves the count untouched, so the width decides: three
        // cells with gaps take 320, a fourth would need 430, and the row breaks after three.
        if (count > 0) grid.ConstraintCount = count;
        // The start corner orders cells within the block without moving the block: from the upper
        // right, the first of two columns is at 110, not at the container's edge.
        grid.StartCorner = corner;
        grid.StartAxis = axis;
        // Centring also acts on the block. Two columns by three rows measure 210 × 170, so it
        // starts at (400 − 210) / 2 = 95 and (400 − 170) / 2 = 115.
        grid.ChildAlignment = alignment;
        var children = Enumerable.Range(0, 5).Select(i => UiKit.Rect($"Cell{i}", container, new Vector2(0.5f), Vector2.Zero, new Vector2(10f))).ToList();
        kit.Host.Step();

        Assert.All(children, c => Assert.Equal(new Vector2(100f, 50f), c.Rect.Size));
        Assert.Equal(expected, string.Join(" ", children.Select(c => { var r = UiKit.FromTopLeft(c); return $"{r.Left},{r.Top}"; })));
    }

    [Fact]
    public void Fitter_sizes_a_column_of_texts_and_follows_text_changes()
    {
        var kit = new UiKit();
        var list = UiKit.Rect("List", kit.Root, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(200f, 10f), new Vector2(0.5f, 1f));
        var group = list.GameObject.AddComponent<VerticalLayoutGroup>();
        group.ChildForceExpandHeight = false;
        group.Spacing = 4f;
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var labels = new List<Text>();
        foreach (var words in new[] { "one", "two words here", "three" })
        {
            var label = UiObjects.Create(words, list).AddComponent<Text>();
            label.FontSize = 20;
            label.Value = words;
            labels.Add(label);
        }
        kit.Host.Step();

        // 200 wide holds 20 characters at size 20 (10 each): every label is one 24-high line; the long one wraps to three.
        Assert.Equal(3 * 24f + 2 * 4f, list.Rect.Height, 3);

        // Lines break between words within 20 characters: "a label long enough" (19), "to wrap
        // onto three" (18), "lines". That is 3 × 24 = 72, and the label below must move down.
        labels[1].Value = "a label long enough to wrap onto three lines";
        kit.Host.Step();

        Assert.Equal(2 * 24f + 72f + 2 * 4f, list.Rect.Height, 3);
        Assert.Equal(24f + 4f + 72f + 4f, UiKit.FromTopLeft(labels[2].RectTransform).Top, 2);
    }

    [Fact]
    public void Unchanged_frames_do_no_layout_work_and_changes_rebuild_once()
    {
        var kit = new UiKit();
        var container = UiKit.Rect("Row", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 100f));
        container.GameObject.AddComponent<HorizontalLayoutGroup>();
        var child = UiKit.Rect("Child", container, new Vector2(0.5f), Vector2.Zero, new Vector2(10f));
        kit.Host.RunFrames(2);
        // The counter is static, so only the difference from this reading counts. The two frames
        // before it let the first layout finish.
        int before = LayoutRebuilder.RebuildCount;

        kit.Host.RunFrames(10);
        Assert.Equal(before, LayoutRebuilder.RebuildCount);

        // Two separate changes to one row within the same frame must merge into a single rebuild.
        child.GameObject.SetActive(false);
        UiKit.Rect("Second", container, new Vector2(0.5f), Vector2.Zero, new Vector2(10f));
        kit.Host.Step();
        Assert.Equal(before + 1, LayoutRebuilder.RebuildCount);
    }

    [Fact]
    public void Images_report_their_sprites_pixel_size()
    {
        var kit = new UiKit();
        var row = UiKit.Rect("Row", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 100f));
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = false;
        var coin = UiObjects.Create("Coin", row).AddComponent<Image>();
        coin.Sprite = new Sprite("coin", new Vector2(0.64f, 0.32f));
        var panel = UiObjects.Create("Panel", row).AddComponent<Image>();
        // A sliced image asks only for its borders, not for the sprite's full size: 10 + 14 = 24
        // wide and 12 + 16 = 28 high.
        panel.Sprite = new Sprite("panel", new Vector2(2f, 2f)) { Border = new Vector4(10f, 12f, 14f, 16f) };
        panel.Type = ImageType.Sliced;
        kit.Host.Step();

        Assert.Equal((0f, 0f, 64f, 32f), UiKit.FromTopLeft(coin.RectTransform));
        Assert.Equal((64f, 0f, 24f, 28f), UiKit.FromTopLeft(panel.RectTransform));
    }

    [Fact]
    public void Destroying_a_child_closes_the_gap()
    {
        var kit = new UiKit();
        var row = UiKit.Rect("Row", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 100f));
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.ChildForceExpandWidth = false;
        var tiles = Enumerable.Range(0, 3).Select(i =>
        {
            var tile = UiObjects.Create($"Tile{i}", row);
            tile.AddComponent<Image>();
            tile.AddComponent<LayoutElement>().PreferredWidth = 100f;
            return (RectTransform)tile.Transform;
        }).ToList();
        kit.Host.Step();

        Object.Destroy(tiles[1].GameObject);
        // Unexpanded tiles of 100 start at 0, 100 and 200, so the last must move to 100 once the
        // middle one is gone.
        kit.Host.RunFrames(2);

        Assert.Equal(100f, UiKit.FromTopLeft(tiles[2]).Left);
    }

    [Fact]
    public void An_idle_frame_over_a_busy_interface_allocates_nothing()
    {
        var kit = new UiKit();
        var list = UiKit.Rect("List", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 1200f));
        list.GameObject.AddComponent<VerticalLayoutGroup>();
        list.GameObject.AddComponent<ScrollRect>().Content = list;
        for (int i = 0; i < 20; i++)
        {
            var button = kit.Button($"Row{i}", list, Vector2.Zero, new Vector2(100f));
            UiObjects.Create("Label", button.Transform).AddComponent<Text>().Value = $"Row {i}";
        }
        UiObjects.Create("Field", kit.Root).AddComponent<InputField>();
        kit.Host.Tap(new Vector2(540f, 960f));
        // The tap and these frames let first-use allocations and pending layout happen before the
        // baselines are read.
        kit.Host.RunFrames(5);
        int rebuilds = LayoutRebuilder.RebuildCount;

        // Counts the current thread only. The difference is taken before the assertions, so their
        // own allocations stay out of it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        kit.Host.RunFrames(30);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(rebuilds, LayoutRebuilder.RebuildCount);
    }

    /// <summary>
    /// Matches the form of the expected strings. These carry two decimals at most, so the
    /// comparison relies on FromTopLeft returning rounded values.
    /// </summary>
    private static string Describe(RectTransform c)
    {
        var r = UiKit.FromTopLeft(c);
        return $"{r.Left},{r.Top},{r.Width},{r.Height}";
    }
}
