using System.Numerics;
using BenchmarkDotNet.Attributes;
using Foldway.Engine.UI;

namespace Foldway.Bench;

/// <summary>
/// Layout cost of a 2,000-element interface: a vertical list of 100 rows, each a horizontal group of a label and
/// 18 icons (20 elements a row). One benchmark resizes the list and rebuilds everything; the other steps a frame
/// in which nothing changed, which must do no layout work and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class UiLayoutBench
{
    private HeadlessHost host = null!;
    private RectTransform list = null!;
    private bool wide;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(1);
        var canvas = UiObjects.Create("Canvas").AddComponent<Canvas>();
        canvas.GameObject.AddComponent<CanvasScaler>();
        list = (RectTransform)UiObjects.Create("List", canvas.Transform).Transform;
        list.AnchorMin = list.AnchorMax = new Vector2(0.5f, 1f);
        list.Pivot = new Vector2(0.5f, 1f);
        list.SizeDelta = new Vector2(1000f, 100f);
        var column = list.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 4f;
        column.ChildForceExpandHeight = false;
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (int r = 0; r < 100; r++)
        {
            var row = UiObjects.Create($"Row{r}", list);
            var group = row.AddComponent<HorizontalLayoutGroup>();
            group.Padding = new RectOffset(8, 8, 4, 4);
            group.Spacing = 2f;
            var label = UiObjects.Create("Label", row.Transform).AddComponent<Text>();
            label.Value = $"Row {r}";
            label.FontSize = 24;
            for (int i = 0; i < 18; i++)
            {
                var icon = UiObjects.Create($"Icon{i}", row.Transform);
                icon.AddComponent<Image>();
                var element = icon.AddComponent<LayoutElement>();
                element.PreferredWidth = 40f;
                element.PreferredHeight = 40f;
            }
        }
        host.RunFrames(3);
    }

    /// <summary>Every element changes: the list's width flips, then the whole tree is rebuilt.</summary>
    [Benchmark]
    public void FullRebuild()
    {
        wide = !wide;
        list.SizeDelta = new Vector2(wide ? 1010f : 1000f, list.SizeDelta.Y);
        LayoutRebuilder.ForceRebuildLayoutImmediate(list);
    }

    /// <summary>A whole engine frame with nothing changed.</summary>
    [Benchmark]
    public int IdleFrame()
    {
        int before = LayoutRebuilder.RebuildCount;
        host.Step();
        return LayoutRebuilder.RebuildCount - before;
    }
}
