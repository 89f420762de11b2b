namespace Foldway.Engine.UI;

/// <summary>
/// Turns a horizontal <see cref="ScrollRect"/> into a pager: each active child of the scroll's content is a page; the
/// player drags with the pointer as usual and on release the content glides to the nearest page in
/// <see cref="SnapDuration"/> seconds. <see cref="OnItemSelected"/> reports the page it settles on whenever that page
/// changes. Sits on the same object as its scroll (or is given one).
/// </summary>
public sealed class SnapScroll : UIBehaviour
{
    private ScrollRect? scroll;
    private bool wasDragging, snapping;
    private float snapFrom, snapTo, snapElapsed;
    private int selected = -1, target;

    /// <summary>Raised with the page index each time the selected page changes.</summary>
    public EngineEvent<int> OnItemSelected { get; private set; } = new();

    /// <summary>The scroll it pages; the one on this object when none is set.</summary>
    public ScrollRect? Scroll { get => scroll ??= GetComponent<ScrollRect>(); set => scroll = value; }

    /// <summary>Seconds the glide to a page takes after release.</summary>
    public float SnapDuration { get; set; } = 0.25f;

    /// <summary>The page the scroll shows or is gliding to (0 when it has no pages).</summary>
    public int SelectedPage => Math.Max(0, selected);

    /// <summary>True while the content glides to a page.</summary>
    public bool IsSnapping => snapping;

    /// <summary>How many pages the content holds (its active children).</summary>
    public int PageCount
    {
        get
        {
            var content = Scroll?.Content;
            if (content is null) return 0;
            int count = 0;
            for (int i = 0; i < content.ChildCount; i++)
                if (content.GetChild(i).GameObject.ActiveSelf) count++;
            return count;
        }
    }

    /// <summary>Shows <paramref name="page"/> (clamped to the pages there are), gliding unless <paramref name="animate"/> is false.</summary>
    public void GoToPage(int page, bool animate = true)
    {
        var s = Scroll;
        int pages = PageCount;
        if (s is null || pages == 0) return;
        page = Math.Clamp(page, 0, pages - 1);
        float destination = pages == 1 ? 0f : page / (float)(pages - 1);
        s.StopMovement();
        if (!animate || SnapDuration <= 0f)
        {
            snapping = false;
            s.HorizontalNormalizedPosition = destination;
            Select(page);
            return;
        }
        snapFrom = s.HorizontalNormalizedPosition;
        snapTo = destination;
        snapElapsed = 0f;
        target = page;
        snapping = true;
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        snapping = false;
        wasDragging = false;
    }

    /// <inheritdoc/>
    protected internal override void LateUpdate()
    {
        var s = Scroll;
        if (s is null || s.Content is null) return;
        bool dragging = s.IsDragging;
        if (dragging)
        {
            // The finger has the content again: a glide in progress gives way.
            snapping = false;
        }
        else if (wasDragging)
        {
            GoToPage(NearestPage(s), animate: true);
        }
        wasDragging = dragging;
        if (!snapping) return;

        snapElapsed += Time.UnscaledDeltaTime;
        float t = Math.Clamp(snapElapsed / SnapDuration, 0f, 1f);
        float eased = 1f - (1f - t) * (1f - t);
        s.StopMovement();
        s.HorizontalNormalizedPosition = snapFrom + (snapTo - snapFrom) * eased;
        if (t < 1f) return;
        snapping = false;
        Select(target);
    }

    private int NearestPage(ScrollRect s)
    {
        int pages = PageCount;
        if (pages <= 1) return 0;
        float position = Math.Clamp(s.HorizontalNormalizedPosition, 0f, 1f);
        return (int)MathF.Round(position * (pages - 1));
    }

    private void Select(int page)
    {
        if (page == selected) return;
        selected = page;
        OnItemSelected.Invoke(page);
    }

    private protected override void OnCloned()
    {
        OnItemSelected = new EngineEvent<int>();
        snapping = false;
        wasDragging = false;
        selected = -1;
    }
}
