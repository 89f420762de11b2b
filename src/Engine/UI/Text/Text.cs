using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// A label. Its <see cref="Value"/> (rich text unless <see cref="RichText"/> is off) is laid out in the rectangle with
/// the current <see cref="FontMetrics"/>: aligned, wrapped or overflowing, truncated or not, optionally shrunk to
/// the largest size between <see cref="MinSize"/> and <see cref="MaxSize"/> that fits. The host draws
/// <see cref="Layout"/>'s runs. Layout is recomputed only when something it depends on changed.
/// </summary>
public class Text : Graphic, ILayoutElement
{
    private string value = "";
    private int fontSize = 14, minSize = 10, maxSize = 40, version;
    private bool bold, richText = true, bestFit;
    private float lineSpacing = 1f;
    private TextAnchor alignment = TextAnchor.UpperLeft;
    private HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    private ParsedText? parsed;
    private TextLayout? layout;
    private (int version, int metrics, Rect rect) layoutKey;
    private (int version, int metrics) preferredWidthKey = (-1, -1);
    private (int version, int metrics, float width) preferredHeightKey = (-1, -1, 0f);
    private float preferredWidth, preferredHeight;

    /// <summary>Creates a label in the default dark grey.</summary>
    public Text() => Color = Color.FromBytes(50, 50, 50);

    /// <summary>The text shown (none reads as empty).</summary>
    public string Value
    {
        get => value;
        set
        {
            value ??= "";
            if (value == this.value) return;
            this.value = value;
            parsed = null;
            Changed();
        }
    }

    /// <summary>The host's font id; empty is the default font.</summary>
    public string Font { get; set; } = "";

    /// <summary>Base font size in canvas units.</summary>
    public int FontSize { get => fontSize; set => Set(ref fontSize, Math.Max(1, value)); }

    /// <summary>Draw everything bold.</summary>
    public bool Bold { get => bold; set => Set(ref bold, value); }

    /// <summary>Where the text block sits in the rectangle.</summary>
    public TextAnchor Alignment { get => alignment; set => Set(ref alignment, value); }

    /// <summary>Wrap at the right edge or run past it.</summary>
    public HorizontalWrapMode HorizontalOverflow { get => horizontalOverflow; set => Set(ref horizontalOverflow, value); }

    /// <summary>Drop lines past the bottom edge or run past it.</summary>
    public VerticalWrapMode VerticalOverflow { get => verticalOverflow; set => Set(ref verticalOverflow, value); }

    /// <summary>Read colour, size, bold and break tags (see <see cref="UI.RichText"/>); off shows them as typed.</summary>
    public bool RichText
    {
        get => richText;
        set { if (richText != value) { richText = value; parsed = null; Changed(); } }
    }

    /// <summary>Shrink or grow the base size to the largest that fits the rectangle.</summary>
    public bool BestFit { get => bestFit; set => Set(ref bestFit, value); }

    /// <summary>Smallest size best fit may use.</summary>
    public int MinSize { get => minSize; set => Set(ref minSize, Math.Max(1, value)); }

    /// <summary>Largest size best fit may use.</summary>
    public int MaxSize { get => maxSize; set => Set(ref maxSize, Math.Max(1, value)); }

    /// <summary>Line height multiplier.</summary>
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }

    /// <summary>Draw an outline around the glyphs.</summary>
    public bool Outline { get; set; }

    /// <summary>Outline colour.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline offset in canvas units (the host draws the glyphs shifted by ±X and ±Y in the outline colour).</summary>
    public Vector2 OutlineDistance { get; set; } = new(1f, -1f);

    /// <summary>The parsed spans of <see cref="Value"/>.</summary>
    public IReadOnlyList<TextSpan> Spans => Parsed.Spans;

    /// <summary>The layout in the current rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            var key = (version, FontMetrics.Version, RectTransform.Rect);
            if (layout is null || layoutKey != key)
            {
                layout = TextLayoutEngine.Layout(Parsed, Settings, key.Rect, FontMetrics.Current);
                layoutKey = key;
            }
            return layout;
        }
    }

    /// <summary>The base size used after best fit.</summary>
    public int ResolvedFontSize => Layout.FontSize;

    /// <summary>The colour to draw a run with: its rich-text colour (alpha times this text's alpha) or this text's colour, with tint and group alpha.</summary>
    public Color GetRunDrawColor(TextRun run) => ApplyDrawTint(run.Color is { } c ? c with { A = c.A * Color.A } : Color);

    /// <inheritdoc/>
    public float MinWidth => 0f;

    /// <summary>The width of the text on unwrapped lines at <see cref="FontSize"/>.</summary>
    public float PreferredWidth
    {
        get
        {
            var key = (version, FontMetrics.Version);
            if (preferredWidthKey != key)
            {
                preferredWidth = TextLayoutEngine.Measure(Parsed, Settings, float.PositiveInfinity, FontMetrics.Current).X;
                preferredWidthKey = key;
            }
            return preferredWidth;
        }
    }

    /// <inheritdoc/>
    public float FlexibleWidth => -1f;

    /// <inheritdoc/>
    public float MinHeight => 0f;

    /// <summary>The height of all lines at <see cref="FontSize"/>, wrapped at the current width when wrapping.</summary>
    public float PreferredHeight
    {
        get
        {
            float width = horizontalOverflow == HorizontalWrapMode.Wrap ? RectTransform.Rect.Width : float.PositiveInfinity;
            var key = (version, FontMetrics.Version, width);
            if (preferredHeightKey != key)
            {
                preferredHeight = TextLayoutEngine.Measure(Parsed, Settings, width, FontMetrics.Current).Y;
                preferredHeightKey = key;
            }
            return preferredHeight;
        }
    }

    /// <inheritdoc/>
    public float FlexibleHeight => -1f;

    /// <inheritdoc/>
    public int LayoutPriority => 0;

    /// <inheritdoc/>
    public void CalculateLayoutInputHorizontal() { }

    /// <inheritdoc/>
    public void CalculateLayoutInputVertical() { }

    private ParsedText Parsed
    {
        get
        {
            if (parsed is not null) return parsed;
            var spans = new List<TextSpan>();
            if (richText) UI.RichText.Parse(value, spans);
            else UI.RichText.ParsePlain(value, spans);
            return parsed = spans.Count == 0 ? ParsedText.Empty : new ParsedText(spans);
        }
    }

    private TextSettings Settings => new(fontSize, bold, lineSpacing, alignment, horizontalOverflow, verticalOverflow, bestFit, minSize, maxSize);

    private void Set<T>(ref T field, T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(field, newValue)) return;
        field = newValue;
        Changed();
    }

    private void Changed()
    {
        version++;
        if (IsAttached) SetLayoutDirty();
    }

    private protected override void OnCloned()
    {
        layout = null;
        preferredWidthKey = (-1, -1);
        preferredHeightKey = (-1, -1, 0f);
    }
}
