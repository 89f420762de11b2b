/*
 * Turns markup into a flat list of spans by walking the text once and gathering characters in a
 * buffer. State holds a stack of colours, a stack of sizes and a bold depth; before one of these
 * changes, the buffer is emitted as a span in the old style. A line break becomes a span of its
 * own. ParsePlain builds the same kind of list without reading tags.
 */
using System.Globalization;
using System.Text;

namespace Foldway.Engine.UI;

/// <summary>
/// Parses the rich-text subset the game writes: &lt;color=#RRGGBB&gt; (or #RRGGBBAA, or a name, quoted or not) with
/// &lt;/color&gt;, &lt;size=N&gt; with &lt;/size&gt;, &lt;b&gt; with &lt;/b&gt;, and line breaks ("\n" or &lt;br&gt;).
/// Tags nest; anything that is not one of these tags, or a closing tag with nothing open, stays as text.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.FromBytes(0, 0, 0), ["white"] = Color.FromBytes(255, 255, 255),
        ["red"] = Color.FromBytes(255, 0, 0), ["green"] = Color.FromBytes(0, 128, 0),
        ["blue"] = Color.FromBytes(0, 0, 255), ["yellow"] = Color.FromBytes(255, 255, 0),
        ["cyan"] = Color.FromBytes(0, 255, 255), ["aqua"] = Color.FromBytes(0, 255, 255),
        ["magenta"] = Color.FromBytes(255, 0, 255), ["fuchsia"] = Color.FromBytes(255, 0, 255),
        ["orange"] = Color.FromBytes(255, 165, 0), ["purple"] = Color.FromBytes(128, 0, 128),
        ["grey"] = Color.FromBytes(128, 128, 128), ["gray"] = Color.FromBytes(128, 128, 128),
        ["lime"] = Color.FromBytes(0, 255, 0), ["brown"] = Color.FromBytes(165, 42, 42),
        ["silver"] = Color.FromBytes(192, 192, 192), ["navy"] = Color.FromBytes(0, 0, 128),
        ["teal"] = Color.FromBytes(0, 128, 128), ["maroon"] = Color.FromBytes(128, 0, 0),
        ["olive"] = Color.FromBytes(128, 128, 0), ["lightblue"] = Color.FromBytes(173, 216, 230),
        ["darkblue"] = Color.FromBytes(0, 0, 160),
    };

    /// <summary>The spans of a rich text.</summary>
    public static List<TextSpan> Parse(string? text)
    {
        var spans = new List<TextSpan>();
        Parse(text, spans);
        return spans;
    }

    /// <summary>Parses into a list (cleared first).</summary>
    public static void Parse(string? text, List<TextSpan> into)
    {
        into.Clear();
        if (string.IsNullOrEmpty(text)) return;
        var state = new State(into);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            // Dropping the carriage return makes "\r\n" count as one break.
            if (c == '\r') continue;
            if (c == '\n') { state.Break(); continue; }
            if (c == '<')
            {
                int close = text.IndexOf('>', i + 1);
                // A refused tag falls through and just its "<" is kept as text, so scanning
                // resumes at the next character. In "1 < 2 <b>x" the first "<" pairs with the ">"
                // of the bold tag and is refused, yet the real tag is still found afterwards.
                if (close > i && state.TryApply(text.AsSpan(i + 1, close - i - 1)))
                {
                    i = close;
                    continue;
                }
            }
            state.Text.Append(c);
        }
        // Text after the last tag or break is still in the buffer here.
        state.Flush();
    }

    /// <summary>Plain text: only line breaks split it.</summary>
    internal static void ParsePlain(string? text, List<TextSpan> into)
    {
        into.Clear();
        if (string.IsNullOrEmpty(text)) return;
        int start = 0;
        // The index runs one past the end so that the end of the text closes the last segment as a
        // newline would. "a\n\nb" gives "a", "\n", "\n", "b".
        for (int i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != '\n') continue;
            if (i > start) into.Add(new TextSpan(text[start..i].Replace("\r", "")));
            if (i < text.Length) into.Add(new TextSpan("\n"));
            start = i + 1;
        }
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        var v = value.Trim().Trim('"').Trim('\'').ToString();
        if (v.StartsWith('#')) return Color.TryParseHtml(v, out color);
        return named.TryGetValue(v, out color);
    }

    private sealed class State(List<TextSpan> into)
    {
        private readonly List<Color> colors = new();
        private readonly List<float> sizes = new();
        private int bold;

        public StringBuilder Text { get; } = new();

        public void Flush()
        {
            if (Text.Length == 0) return;
            // The innermost open colour and size win; with none open the span carries null and the
            // label's own value applies.
            into.Add(new TextSpan(Text.ToString(), colors.Count > 0 ? colors[^1] : null, sizes.Count > 0 ? sizes[^1] : null, bold > 0));
            Text.Clear();
        }

        public void Break()
        {
            Flush();
            // The break span carries no style, so an empty line inside a size tag gets the base
            // size's height.
            into.Add(new TextSpan("\n"));
        }

        /// <summary>
        /// Returns false with the state untouched when the tag is not understood, which tells Parse
        /// to keep it as text. An unknown colour name or a size of zero or less is refused this way
        /// too.
        /// </summary>
        public bool TryApply(ReadOnlySpan<char> tag)
        {
            tag = tag.Trim();
            if (tag.Equals("b", StringComparison.OrdinalIgnoreCase)) { Flush(); bold++; return true; }
            if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase)) return Pop(ref bold);
            if (tag.Equals("br", StringComparison.OrdinalIgnoreCase) || tag.Equals("br/", StringComparison.OrdinalIgnoreCase)) { Break(); return true; }
            if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) return Pop(colors);
            if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase)) return Pop(sizes);
            if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryColor(tag[6..], out var color))
            {
                Flush();
                colors.Add(color);
                return true;
            }
            if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase)
                && float.TryParse(tag[5..].Trim().Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0f)
            {
                Flush();
                sizes.Add(size);
                return true;
            }
            return false;
        }

        /// <summary>
        /// Each kind of tag closes against its own stack, so crossed tags work: in
        /// "&lt;b&gt;&lt;color=red&gt;x&lt;/b&gt;y" the "y" is still red but no longer bold. The
        /// flush must come before the removal, or the buffered text would lose its style.
        /// </summary>
        private bool Pop<T>(List<T> stack)
        {
            if (stack.Count == 0) return false;
            Flush();
            stack.RemoveAt(stack.Count - 1);
            return true;
        }

        private bool Pop(ref int depth)
        {
            if (depth == 0) return false;
            Flush();
            depth--;
            return true;
        }
    }
}
