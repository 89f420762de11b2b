
namespace Nimbra.Utils;

/// <summary>Colours with one HSV or alpha channel replaced.</summary>
public static class ColorExtensions
{
    /// <summary>The colour with its HSV saturation replaced by <paramref name="a"/>; alpha becomes 1.</summary>
    public static Color SetSaturation(this Color color, float a)
    {
        var (h, _, v) = ToHsv(color);
        return FromHsv(h, a, v);
    }

    /// <summary>The colour with its HSV value replaced by <paramref name="a"/>; alpha becomes 1.</summary>
    public static Color SetValue(this Color color, float a)
    {
        var (h, s, _) = ToHsv(color);
        return FromHsv(h, s, a);
    }

    /// <summary>The same red, green and blue with alpha <paramref name="a"/>.</summary>
    public static Color SetAlpha(this Color color, float a) => color with { A = a };

    // Hue in [0, 1).
    private static (float h, float s, float v) ToHsv(Color c)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        var delta = max - min;
        var s = max > 0f ? delta / max : 0f;
        if (delta <= 0f) return (0f, s, max);
        float h;
        if (max == c.R) h = (c.G - c.B) / delta;
        else if (max == c.G) h = 2f + (c.B - c.R) / delta;
        else h = 4f + (c.R - c.G) / delta;
        h /= 6f;
        if (h < 0f) h += 1f;
        return (h, s, max);
    }

    private static Color FromHsv(float h, float s, float v)
    {
        var sector = h * 6f;
        var i = (int)MathF.Floor(sector);
        var f = sector - i;
        float p = v * (1f - s), q = v * (1f - s * f), t = v * (1f - s * (1f - f));
        return (((i % 6) + 6) % 6) switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
