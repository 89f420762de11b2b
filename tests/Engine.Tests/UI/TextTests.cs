/*
 * Checks rich-text parsing and the layout of the Text component: best fit, wrapping, alignment,
 * truncation and a change of font metrics. Parser cases compare a compact string built by
 * Describe; layout cases put a Text under a UiKit root and read its resolved size or its runs. The
 * expected numbers rest on default metrics of half the font size per character and 1.2 times the
 * font size per line. FontMetrics.Current is static, and xunit runs the tests of one collection
 * one after another.
 */
using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.UI;

[Collection("Engine")]
public class TextTests
{
    /// <summary>
    /// A tag that cannot be applied stays as literal text: a stray closer, an unknown tag, or a
    /// size or colour that does not parse. A tag left open styles the rest, and \r\n is one break,
    /// so \r\n&lt;br&gt; gives two.
    /// </summary>
    [Theory]
    [InlineData("Hello", "Hello")]
    [InlineData("<color=#FF0000>red</color> rest", "red#FF0000FF| rest")]
    [InlineData("Reach <color=\"yellow\">Epic Prizes!</color>", "Reach |Epic Prizes!#FFFF00FF")]
    [InlineData("<size=40>big</size>small", "big@40|small")]
    [InlineData("<b>bold <color=#00FF0080>green</color></b>", "bold *|green#00FF0080*")]
    [InlineData("a\nb", "a|¶|b")]
    [InlineData("a\r\n<br>b", "a|¶|¶|b")]
    [InlineData("1 < 2 </b> <i>x</i>", "1 < 2 </b> <i>x</i>")]
    [InlineData("<size=huge>x <color=nocolor>y", "<size=huge>x <color=nocolor>y")]
    [InlineData("<color=#0000FF>open <size=20>nested", "open #0000FFFF|nested#0000FFFF@20")]
    [InlineData("", "")]
    public void Rich_text_parses_into_styled_spans(string source, string expected)
    {
        var spans = RichText.Parse(source);
        Assert.Equal(expected, string.Join("|", spans.Select(Describe)));
    }

    /// <summary>
    /// At size 36 the 11 characters take 198 of 200; 37 would need 203.5. In the 100 by 40 box, 18
    /// gives one line of 99, while 19 wraps to two lines, 45.6 high. The last row fits at no size
    /// and stays at MinSize.
    /// </summary>
    [Theory]
    [InlineData(HorizontalWrapMode.Overflow, 200f, 50f, 36)]
    [InlineData(HorizontalWrapMode.Wrap, 100f, 100f, 40)]
    [InlineData(HorizontalWrapMode.Wrap, 100f, 40f, 18)]
    [InlineData(HorizontalWrapMode.Wrap, 40f, 100f, 16)]
    [InlineData(HorizontalWrapMode.Overflow, 50f, 10f, 10)]
    public void Best_fit_picks_the_largest_size_that_fits(HorizontalWrapMode wrap, float width, float height, int expected)
    {
        var kit = new UiKit();
        var text = UiKit.Rect("Label", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(width, height)).GameObject.AddComponent<Text>();
        text.Value = "Hello World";
        text.HorizontalOverflow = wrap;
        text.BestFit = true;
        text.MinSize = 10;
        text.MaxSize = 40;

        Assert.Equal(expected, text.ResolvedFontSize);
    }

    [Fact]
    public void Wrapped_text_is_aligned_and_truncated_into_runs()
    {
        var kit = new UiKit();
        var rect = UiKit.Rect("Label", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 50f));
        var text = rect.GameObject.AddComponent<Text>();
        text.FontSize = 10;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Value = "alpha <color=#FF0000>beta</color> gamma delta epsilon";

        var runs = text.Layout.Runs;
        Assert.Equal(2, text.Layout.LineCount);
        Assert.Equal(["alpha ", "beta", " gamma", "delta epsilon"], runs.Select(r => r.Text));
        // The first line has 16 characters, 80 wide, so centring starts it at -40; two lines are
        // 24 high, so the top is at 12. The second run starts six characters on, at -40 + 30 =
        // -10.
        Assert.Equal(new Vector2(-40f, 12f), runs[0].Position);
        Assert.Equal(new Vector2(-10f, 12f), runs[1].Position);
        Assert.Equal(Color.FromBytes(255, 0, 0), runs[1].Color);
        Assert.Equal(new Vector2(-32.5f, 0f), runs[3].Position);
        Assert.Equal(12f, runs[3].Height);

        // A height of 20 holds one line of 12 but not two, so the second is dropped until overflow
        // is allowed.
        rect.SizeDelta = new Vector2(100f, 20f);
        Assert.Equal(1, text.Layout.LineCount);
        text.VerticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(2, text.Layout.LineCount);
    }

    [Fact]
    public void A_word_wider_than_the_line_is_split_between_characters()
    {
        // At 5 units per character, 50 holds exactly ten.
        var kit = new UiKit();
        var text = UiKit.Rect("Label", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(50f, 100f)).GameObject.AddComponent<Text>();
        text.FontSize = 10;
        text.Value = "1234567890123";

        Assert.Equal(["1234567890", "123"], text.Layout.Runs.Select(r => r.Text));
    }

    [Fact]
    public void Host_metrics_are_used_and_a_change_re_lays_out()
    {
        var kit = new UiKit();
        var text = UiKit.Rect("Label", kit.Root, new Vector2(0.5f), Vector2.Zero, new Vector2(500f, 100f)).GameObject.AddComponent<Text>();
        text.FontSize = 10;
        text.Value = "wide";
        text.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        kit.Host.Step();
        Assert.Equal(20f, text.RectTransform.Rect.Width);

        FontMetrics.Current = new DoubleWidthMetrics();
        // The text itself is untouched, so only the new metrics can turn 4 * 5 into 4 * 10; the
        // step lets the fitter resize the rect.
        kit.Host.Step();
        Assert.Equal(40f, text.RectTransform.Rect.Width);
        Assert.Equal(40f, text.Layout.Width);
    }

    private sealed class DoubleWidthMetrics : IFontMetrics
    {
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize;

        public float LineHeight(float fontSize) => fontSize;
    }

    /// <summary>
    /// Marks follow a fixed order, colour, size, then bold, and an unset style adds none, so
    /// "green#00FF0080*" is coloured and bold with no size of its own.
    /// </summary>
    private static string Describe(TextSpan s)
    {
        if (s.IsLineBreak) return "¶";
        var d = s.Text;
        if (s.Color is { } c) d += "#" + c.ToHtml(true);
        if (s.Size is { } size) d += "@" + size;
        if (s.Bold) d += "*";
        return d;
    }
}
