using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Screens.Info;

namespace Demo.Scripts;

/// <summary>
/// The information pages' carousel: one cell per page laid side by side in a horizontal scroll that snaps to a
/// page when let go, stretched over its parent, with cell interval and scroll offset both 0.5.
/// </summary>
public class InfoCarouselView : Behaviour
{
    /// <summary>Where the page dots sit above the bottom.</summary>
    public float progressViewBottomAnchor = 500f;

    /// <summary>The spacing of cells, in cell widths.</summary>
    public float cellInterval = 0.5f;

    /// <summary>Where the active cell sits, as a share of the view.</summary>
    public float scrollOffset = 0.5f;

    /// <summary>The scroll the cells ride in.</summary>
    public ScrollRect? scroll;

    /// <summary>The snapping of <see cref="scroll"/>.</summary>
    public SnapScroll? snap;

    /// <summary>The page dots, or none.</summary>
    public RectTransform? progressView;

    /// <summary>The dots, one per page, lit on the active page.</summary>
    public List<Image> dots = new();

    /// <summary>The lit and unlit dot pictures.</summary>
    public Sprite? dotOn, dotOff;

    private readonly List<InfoCarouselCell> cells = new();
    private InfoData[] items = [];

    /// <summary>How many pages there are.</summary>
    public int DataCount => items.Length;

    /// <summary>The page in view.</summary>
    public int ActiveCellIndex => snap?.SelectedPage ?? 0;

    /// <summary>The cells, in page order.</summary>
    public IReadOnlyList<InfoCarouselCell> Cells => cells;

    protected override void Awake()
    {
        if (snap != null) snap.OnItemSelected.AddListener(ShowDot);
    }

    protected override void Start()
    {
        if (Transform is RectTransform rect) rect.StretchOverParent();
        cellInterval = 0.5f;
        scrollOffset = 0.5f;
        if (progressView != null) progressView.AnchoredPosition = new Vector2(0f, progressViewBottomAnchor);
    }

    protected override void OnDestroy()
    {
        if (snap != null) snap.OnItemSelected.RemoveListener(ShowDot);
    }

    /// <summary>Makes one cell per record, side by side, each showing its record.</summary>
    public void Setup(InfoData[] records)
    {
        items = records;
        var content = scroll?.Content;
        if (content is null || scroll!.Viewport is not { } viewport) return;
        float width = viewport.Rect.Width;
        content.AnchorMin = new Vector2(0f, 0f);
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 0.5f);
        content.SizeDelta = new Vector2(width * records.Length, 0f);
        content.AnchoredPosition = Vector2.Zero;
        for (int i = 0; i < records.Length; i++)
        {
            var slot = (RectTransform)UiObjects.Create("Page" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), content).Transform;
            slot.AnchorMin = new Vector2(0f, 0f);
            slot.AnchorMax = new Vector2(0f, 1f);
            slot.Pivot = new Vector2(0f, 0.5f);
            slot.SizeDelta = new Vector2(width, 0f);
            slot.AnchoredPosition = new Vector2(i * width, 0f);
            var cell = UiObjects.Create("Cell", slot).AddComponent<InfoCarouselCell>();
            cells.Add(cell);
            cell.Refresh(records[i]);
        }
        ShowDot(0);
    }

    /// <summary>Scrolls to page <paramref name="index"/> over <paramref name="seconds"/> (at once for 0).</summary>
    public void ScrollTo(int index, float seconds)
    {
        if (snap == null) return;
        snap.SnapDuration = seconds;
        snap.GoToPage(index, seconds > 0f);
    }

    /// <summary>Moves the scroll to <paramref name="position"/> (0 the first page, 1 the last), keeping interval and offset at 0.5.</summary>
    public void UpdatePosition(float position)
    {
        if (scroll != null) scroll.HorizontalNormalizedPosition = position;
        cellInterval = 0.5f;
        scrollOffset = 0.5f;
    }

    private void ShowDot(int page)
    {
        for (int i = 0; i < dots.Count; i++) dots[i].Sprite = i == page ? dotOn : dotOff;
    }
}
