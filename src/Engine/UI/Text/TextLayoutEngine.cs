/*
 * Break is the core: it measures each character, then walks the text word by word and records
 * lines as index ranges with width and height. Measure sums those lines, BestFitSize calls Break
 * repeatedly in a binary search over sizes, and Layout breaks once more at the chosen size, then
 * truncates, aligns and cuts runs. All of them share the same scratch list and width array, so a
 * result from Break is valid just until the next call.
 */
using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// Breaks text into lines (at spaces; a word wider than the line is split between characters), shrinks it for
/// best fit, drops lines past the bottom when truncating, aligns it in the rectangle and cuts it into runs.
/// Line breaking works in shared scratch buffers (main thread only), so measuring allocates nothing.
/// </summary>
internal static class TextLayoutEngine
{
    /// <summary>
    /// Slack for rounding in summed widths and heights, so content that exactly fills the rectangle
    /// still counts as fitting.
    /// </summary>
    private const float Epsilon = 0.001f;
    private static readonly List<Line> lineScratch = new(8);
    private static float[] widthScratch = new float[64];

    /// <summary>
    /// End is exclusive and leaves out the newline or the spaces at which the line was broken.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Height);

    /// <summary>The widest line and the total height at the text's own size, wrapping at <paramref name="maxWidth"/>.</summary>
    public static Vector2 Measure(ParsedText text, in TextSettings s, float maxWidth, IFontMetrics metrics)
    {
        var lines = Break(text, s, s.FontSize, maxWidth, metrics, out _, out _);
        float widest = 0f, height = 0f;
        foreach (var l in lines)
        {
            widest = MathF.Max(widest, l.Width);
            height += l.Height;
        }
        return new Vector2(widest, height);
    }

    /// <summary>The full layout in a rectangle.</summary>
    public static TextLayout Layout(ParsedText text, in TextSettings s, Rect rect, IFontMetrics metrics)
    {
        if (text.Flat.Length == 0) return TextLayout.Empty;
        bool wrap = s.HorizontalOverflow == HorizontalWrapMode.Wrap;
        float maxWidth = wrap ? rect.Width : float.PositiveInfinity;
        // Best fit has to finish before the Break below, because its trials overwrite the scratch
        // buffers that Layout reads afterwards.
        int size = s.BestFit ? BestFitSize(text, s, rect, metrics) : s.FontSize;
        var lines = Break(text, s, size, maxWidth, metrics, out var widths, out _);
        int kept = lines.Count;
        float height = 0f, widest = 0f;
        for (int i = 0; i < lines.Count; i++)
        {
            // Truncation keeps whole lines, so a rectangle lower than the first line keeps none.
            if (s.VerticalOverflow == VerticalWrapMode.Truncate && height + lines[i].Height > rect.Height + Epsilon)
            {
                kept = i;
                break;
            }
            height += lines[i].Height;
            widest = MathF.Max(widest, lines[i].Width);
        }
        // The anchor is read as a row-by-row 3 by 3 grid: value 5 gives a horizontal factor of 1
        // and a vertical factor of 0.5.
        float hAlign = (int)s.Alignment % 3 * 0.5f, vAlign = (int)s.Alignment / 3 * 0.5f;
        // With y up, layout starts at the top edge and moves down by a share of the spare height:
        // 100 high with 40 of text at factor 0.5 starts 30 below YMax.
        float top = rect.YMax - (rect.Height - height) * vAlign;
        var runs = new List<TextRun>();
        for (int li = 0; li < kept; li++)
        {
            var line = lines[li];
            float x = rect.X + (rect.Width - line.Width) * hAlign;
            float bottom = top - line.Height;
            for (int a = line.Start; a < line.End;)
            {
                int style = text.StyleOf[a], b = a;
                float w = 0f;
                while (b < line.End && text.StyleOf[b] == style) w += widths[b++];
                var span = text.Spans[style];
                float runSize = span.Size ?? size;
                float runHeight = metrics.LineHeight(runSize) * s.LineSpacing;
                runs.Add(new TextRun(text.Flat[a..b], new Vector2(x, bottom + runHeight), w, runHeight, runSize, span.Color, s.Bold || span.Bold, li));
                x += w;
                a = b;
            }
            top = bottom;
        }
        return new TextLayout([.. runs], kept, widest, height, size);
    }

    private static int BestFitSize(ParsedText text, in TextSettings s, Rect rect, IFontMetrics metrics)
    {
        // Starting from the lower bound means that size is returned when no trial fits. The bounds
        // are ordered first, so a minimum above the maximum still works. For 10 to 40 the first
        // trial is 25, and if it fits the next is 33.
        int lo = Math.Max(1, Math.Min(s.MinSize, s.MaxSize)), hi = Math.Max(s.MinSize, s.MaxSize), best = lo;
        bool wrap = s.HorizontalOverflow == HorizontalWrapMode.Wrap;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            var lines = Break(text, s, mid, wrap ? rect.Width : float.PositiveInfinity, metrics, out _, out bool split);
            float height = 0f, widest = 0f;
            foreach (var l in lines)
            {
                height += l.Height;
                widest = MathF.Max(widest, l.Width);
            }
            // A size that forces a word to be split is rejected even if the height fits. Width is
            // tested just without wrapping.
            bool fits = !split && height <= rect.Height + Epsilon && (wrap || widest <= rect.Width + Epsilon);
            if (fits) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    private static List<Line> Break(ParsedText text, in TextSettings s, float size, float maxWidth, IFontMetrics metrics, out float[] widths, out bool split)
    {
        string f = text.Flat;
        int n = f.Length;
        // The array grows but does not shrink, so entries from n onwards may be left over from a
        // longer text.
        if (widthScratch.Length < n) widthScratch = new float[Math.Max(n, widthScratch.Length * 2)];
        widths = widthScratch;
        for (int i = 0; i < n; i++)
            widths[i] = f[i] == '\n' ? 0f : metrics.MeasureWidth(f.AsSpan(i, 1), text.SizeAt(i, size), text.BoldAt(i, s.Bold));
        var lines = lineScratch;
        lines.Clear();
        split = false;
        if (n == 0) return lines;
        int lineStart = 0, pos = 0;
        float width = 0f;
        // True once the line holds a word; until then spaces do not trigger a break, which avoids
        // a line of spaces alone.
        bool content = false;
        while (pos < n)
        {
            char c = f[pos];
            if (c == '\n')
            {
                lines.Add(MakeLine(text, s, size, lineStart, pos, width, metrics));
                lineStart = ++pos;
                width = 0f;
                content = false;
                continue;
            }
            int end = pos;
            float w = 0f;
            if (c == ' ')
            {
                while (end < n && f[end] == ' ') w += widths[end++];
                int wordEnd = end;
                float wordWidth = 0f;
                while (wordEnd < n && f[wordEnd] != ' ' && f[wordEnd] != '\n') wordWidth += widths[wordEnd++];
                // The spaces and the next word are weighed together. At 10 per character and a
                // limit of 50, "aaa bbb" needs 70, so the line ends after "aaa" with width 30 and
                // the space is dropped.
                if (content && wordEnd > end && width + w + wordWidth > maxWidth + Epsilon)
                {
                    lines.Add(MakeLine(text, s, size, lineStart, pos, width, metrics));
                    lineStart = pos = end;
                    width = 0f;
                    content = false;
                    continue;
                }
                width += w;
                pos = end;
                continue;
            }
            while (end < n && f[end] != ' ' && f[end] != '\n') w += widths[end++];
            if (w > maxWidth + Epsilon)
            {
                for (int k = pos; k < end; k++)
                {
                    // Requiring one character on the line before cutting keeps the loop from
                    // adding empty lines when a single character is wider than the limit. At 10
                    // per character and a limit of 50, a 12-letter word becomes 5, 5 and 2.
                    if (k > lineStart && width + widths[k] > maxWidth + Epsilon)
                    {
                        lines.Add(MakeLine(text, s, size, lineStart, k, width, metrics));
                        lineStart = k;
                        width = 0f;
                        split = true;
                    }
                    width += widths[k];
                }
            }
            else width += w;
            content = true;
            pos = end;
        }
        // The last line is added even when empty, so "a\n" counts as two lines.
        lines.Add(MakeLine(text, s, size, lineStart, n, width, metrics));
        return lines;
    }

    private static Line MakeLine(ParsedText text, in TextSettings s, float size, int start, int end, float width, IFontMetrics metrics)
    {
        float tallest = 0f;
        for (int i = start; i < end; i++) tallest = MathF.Max(tallest, text.SizeAt(i, size));
        // An empty line has no characters to measure, so it takes the size of the character that
        // ended it, or the base size at the end of the text.
        if (tallest == 0f) tallest = end < text.Flat.Length ? text.SizeAt(end, size) : size;
        return new Line(start, end, width, metrics.LineHeight(tallest) * s.LineSpacing);
    }
}
