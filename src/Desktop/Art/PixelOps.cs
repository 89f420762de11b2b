namespace Foldway.Desktop.Art;

/// <summary>CPU passes over RGBA8 pixel buffers read back from the supersampled pages.</summary>
internal static class PixelOps
{
    /// <summary>
    /// Averages <paramref name="factor"/>×<paramref name="factor"/> blocks of a premultiplied image into a
    /// straight-alpha image, flipping rows when the source came from a render texture.
    /// </summary>
    public static byte[] Downsample(ReadOnlySpan<byte> src, int width, int height, int factor, bool flip)
    {
        var w = width / factor;
        var h = height / factor;
        var dst = new byte[w * h * 4];
        var area = factor * factor;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                int r = 0, g = 0, b = 0, a = 0;
                for (var dy = 0; dy < factor; dy++)
                {
                    var sy = y * factor + dy;
                    var row = (flip ? height - 1 - sy : sy) * width * 4;
                    for (var dx = 0; dx < factor; dx++)
                    {
                        var i = row + (x * factor + dx) * 4;
                        r += src[i]; g += src[i + 1]; b += src[i + 2]; a += src[i + 3];
                    }
                }
                var o = (y * w + x) * 4;
                if (a == 0) continue;
                dst[o] = (byte)Math.Min(255, (r * 255 + a / 2) / a);
                dst[o + 1] = (byte)Math.Min(255, (g * 255 + a / 2) / a);
                dst[o + 2] = (byte)Math.Min(255, (b * 255 + a / 2) / a);
                dst[o + 3] = (byte)((a + area / 2) / area);
            }
        }
        Bleed(dst, w, h);
        return dst;
    }

    /// <summary>Gives fully transparent pixels the colour of an opaque neighbour, so bilinear sampling shows no dark fringe.</summary>
    public static void Bleed(byte[] px, int w, int h)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var source = (byte[])px.Clone();
            for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var o = (y * w + x) * 4;
                if (source[o + 3] != 0 || source[o] + source[o + 1] + source[o + 2] != 0) continue;
                int r = 0, g = 0, b = 0, n = 0;
                for (var dy = -1; dy <= 1; dy++)
                for (var dx = -1; dx <= 1; dx++)
                {
                    int nx = x + dx, ny = y + dy;
                    if ((uint)nx >= w || (uint)ny >= h) continue;
                    var q = (ny * w + nx) * 4;
                    if (source[q + 3] == 0 && source[q] + source[q + 1] + source[q + 2] == 0) continue;
                    r += source[q]; g += source[q + 1]; b += source[q + 2]; n++;
                }
                if (n == 0) continue;
                px[o] = (byte)(r / n); px[o + 1] = (byte)(g / n); px[o + 2] = (byte)(b / n);
            }
        }
    }
}
