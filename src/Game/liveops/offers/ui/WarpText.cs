using System.Collections;
using System.Numerics;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>
/// Bends a text line along a curve of height over the text's normalised width: each character is lifted by the
/// curve's height at its centre and tilted along the curve's slope. The text draws as one child per character
/// while its own text stays in place for layout. It is bent again only when the text changes, when
/// <see cref="CurveScale"/> changes or when the curve's second key changes.
/// </summary>
public sealed class WarpText : Behaviour
{
    private const float Step = 0.0001f;
    private const float Pause = 0.025f;

    /// <summary>The height of the line over its normalised width.</summary>
    public AnimationCurve VertexCurve = new(new Keyframe(0f, 0f), new Keyframe(0.25f, 2f), new Keyframe(0.5f, 0f), new Keyframe(0.75f, 2f), new Keyframe(1f, 0f));

    /// <summary>The height scale, a tenth of the scale applied.</summary>
    public float CurveScale = 1f;

    private readonly List<Glyph> glyphs = new();
    private readonly List<Text> glyphTexts = new();
    private Text? textComponent;
    private string? bentText;
    private float bentScale = float.NaN;
    private float bentSecondKey = float.NaN;

    /// <summary>One bent character: where it sits across the line (0 to 1), how far it is lifted and how much it tilts.</summary>
    public readonly record struct Glyph(char Character, float X0, float Lift, float Angle);

    /// <summary>The characters as last bent, left to right.</summary>
    public IReadOnlyList<Glyph> Glyphs => glyphs;

    /// <inheritdoc />
    protected override void Awake() => textComponent = GetComponent<Text>();

    /// <inheritdoc />
    protected override void Start()
    {
        CurveScale *= 10f;
        StartCoroutine(Bend());
    }

    private IEnumerator Bend()
    {
        while (true)
        {
            if (textComponent is null || !Changed())
            {
                yield return null;
                continue;
            }
            bentText = textComponent.Value;
            bentScale = CurveScale;
            bentSecondKey = SecondKey();
            Warp(textComponent);
            if (glyphs.Count == 0)
            {
                yield return null;
                continue;
            }
            yield return new WaitForSeconds(Pause);
        }
    }

    private bool Changed() => !string.Equals(textComponent!.Value, bentText, StringComparison.Ordinal) || CurveScale != bentScale || SecondKey() != bentSecondKey;

    private float SecondKey() => VertexCurve.Keys.Count > 1 ? VertexCurve.Keys[1].Value : 0f;

    private void Warp(Text text)
    {
        glyphs.Clear();
        var runs = text.Layout.Runs;
        float minX = float.MaxValue, maxX = float.MinValue;
        foreach (var run in runs)
        {
            minX = MathF.Min(minX, run.Position.X);
            maxX = MathF.Max(maxX, run.Position.X + run.Width);
        }
        var metrics = FontMetrics.Current;
        var centre = text.RectTransform.Rect.Center;
        int used = 0;
        foreach (var run in runs)
        {
            var baseline = run.Position.Y - run.Height / 2f;
            for (int i = 0; i < run.Text.Length; i++)
            {
                var c = run.Text[i];
                if (char.IsWhiteSpace(c)) continue;
                var before = metrics.MeasureWidth(run.Text.AsSpan(0, i), run.FontSize, run.Bold);
                var width = metrics.MeasureWidth(run.Text.AsSpan(i, 1), run.FontSize, run.Bold);
                var mid = new Vector2(run.Position.X + before + width / 2f, baseline);
                var span = maxX - minX;
                var x0 = span > 0f ? (mid.X - minX) / span : 0.5f;
                var x1 = x0 + Step;
                var y0 = VertexCurve.Evaluate(x0) * CurveScale;
                var y1 = VertexCurve.Evaluate(x1) * CurveScale;
                var tangent = new Vector2(x1 * span + minX - mid.X, y1 - y0);
                var direction = tangent.Length() > 0.00001f ? Vector2.Normalize(tangent) : Vector2.Zero;
                var between = direction == Vector2.Zero ? 0f : MathF.Acos(Math.Clamp(direction.X, -1f, 1f)) * 180f / MathF.PI;
                var angle = y1 - y0 > 0f ? between : 360f - between;
                glyphs.Add(new Glyph(c, x0, y0, angle));
                Place(text, used++, c, mid - centre + new Vector2(0f, y0), angle, width, run);
            }
        }
        for (int i = used; i < glyphTexts.Count; i++) glyphTexts[i].GameObject.SetActive(false);
        text.Enabled = used == 0;
    }

    private void Place(Text source, int index, char c, Vector2 position, float angle, float width, TextRun run)
    {
        if (index >= glyphTexts.Count)
        {
            var made = UiObjects.Create("Glyph" + index, Transform).AddComponent<Text>();
            made.RaycastTarget = false;
            made.Alignment = TextAnchor.MiddleCenter;
            made.HorizontalOverflow = HorizontalWrapMode.Overflow;
            made.VerticalOverflow = VerticalWrapMode.Overflow;
            glyphTexts.Add(made);
        }
        var glyph = glyphTexts[index];
        glyph.GameObject.SetActive(true);
        glyph.Value = c.ToString();
        glyph.FontSize = (int)run.FontSize;
        glyph.Bold = run.Bold;
        glyph.Color = source.Color;
        glyph.Outline = source.Outline;
        glyph.OutlineColor = source.OutlineColor;
        glyph.OutlineDistance = source.OutlineDistance;
        var rect = glyph.RectTransform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(width + run.FontSize, run.Height);
        rect.AnchoredPosition = position;
        rect.LocalEulerAngles = new Vector3(0f, 0f, angle);
    }
}
