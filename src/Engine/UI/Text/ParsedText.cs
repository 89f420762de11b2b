/*
 * Joins spans into one string with a parallel array mapping each character to its span, so the
 * line breaker can work on plain indices and still look up size and weight per character.
 */
using System.Text;

namespace Foldway.Engine.UI;

/// <summary>A text's spans flattened: all characters in one string ("\n" for breaks) and each character's span.</summary>
internal sealed class ParsedText
{
    public static readonly ParsedText Empty = new([]);

    public ParsedText(List<TextSpan> spans)
    {
        Spans = [.. spans];
        var flat = new StringBuilder();
        var styles = new List<int>();
        for (int s = 0; s < Spans.Length; s++)
        {
            flat.Append(Spans[s].Text);
            // Spans "ab" and "\n" give Flat "ab\n" and StyleOf 0, 0, 1.
            for (int k = 0; k < Spans[s].Text.Length; k++) styles.Add(s);
        }
        Flat = flat.ToString();
        StyleOf = [.. styles];
    }

    public TextSpan[] Spans { get; }

    public string Flat { get; }

    public int[] StyleOf { get; }

    public float SizeAt(int index, float baseSize) => Spans[StyleOf[index]].Size ?? baseSize;

    public bool BoldAt(int index, bool baseBold) => baseBold || Spans[StyleOf[index]].Bold;
}
