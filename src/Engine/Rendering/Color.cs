namespace Foldway.Engine.Rendering;

/// <summary>A colour with red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white.</summary>
    public static readonly Color White = new(1f, 1f, 1f);

    /// <summary>Opaque black.</summary>
    public static readonly Color Black = new(0f, 0f, 0f);

    /// <summary>Fully transparent black.</summary>
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>Opaque red.</summary>
    public static readonly Color Red = new(1f, 0f, 0f);

    /// <summary>Opaque green.</summary>
    public static readonly Color Green = new(0f, 1f, 0f);

    /// <summary>Opaque yellow.</summary>
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);

    /// <summary>Opaque grey.</summary>
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Component-wise interpolation, t clamped to [0, 1].</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>Component-wise product (tinting).</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 8-bit channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the leading '#' optional).</summary>
    public static bool TryParseHtml(string text, out Color color)
    {
        color = White;
        var hex = text.StartsWith('#') ? text[1..] : text;
        if ((hex.Length != 6 && hex.Length != 8) || !uint.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out var v)) return false;
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>"RRGGBB" or "RRGGBBAA" text.</summary>
    public string ToHtml(bool withAlpha = false)
    {
        static int Byte(float c) => (int)MathF.Round(Math.Clamp(c, 0f, 1f) * 255f);
        var rgb = $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";
        return withAlpha ? rgb + $"{Byte(A):X2}" : rgb;
    }

    /// <summary>Hue, saturation and value, each from 0 to 1 (alpha is dropped).</summary>
    public static void RGBToHSV(Color color, out float h, out float s, out float v)
    {
        float max = MathF.Max(color.R, MathF.Max(color.G, color.B)), min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        float delta = max - min;
        v = max;
        s = max <= 0f ? 0f : delta / max;
        if (delta <= 0f) { h = 0f; return; }
        float sector = max == color.R ? (color.G - color.B) / delta : max == color.G ? 2f + (color.B - color.R) / delta : 4f + (color.R - color.G) / delta;
        h = sector / 6f;
        if (h < 0f) h += 1f;
    }

    /// <summary>An opaque colour from hue, saturation and value (each 0 to 1; hue wraps).</summary>
    public static Color HSVToRGB(float h, float s, float v)
    {
        h = (h % 1f + 1f) % 1f * 6f;
        int sector = Math.Min((int)h, 5);
        float f = h - sector, p = v * (1f - s), q = v * (1f - s * f), t = v * (1f - s * (1f - f));
        return sector switch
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
