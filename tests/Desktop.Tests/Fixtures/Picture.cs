using Raylib_cs;

namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>A PNG read back into memory (through raylib, which needs no window for this); colours without alpha.</summary>
internal sealed class Picture
{
    private readonly int[] rgb;

    private Picture(int width, int height, int[] rgb)
    {
        Width = width;
        Height = height;
        this.rgb = rgb;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Reads <paramref name="path"/>.</summary>
    public static Picture Load(string path)
    {
        Assert.True(File.Exists(path), $"no picture at {path}");
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0 && image.Height > 0, $"{path} is not a readable picture");
            var pixels = new int[image.Width * image.Height];
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    pixels[y * image.Width + x] = c.R << 16 | c.G << 8 | c.B;
                }
            return new Picture(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The colour at (x, y) from the top-left, as 0xRRGGBB.</summary>
    public int this[int x, int y]
    {
        get => rgb[y * Width + x];
    }

    /// <summary>Number of different colours in the picture.</summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++) seen.Add(this[x, y]);
        return seen.Count;
    }

    /// <summary>The share of pixels (0..1) whose colour passes <paramref name="test"/>.</summary>
    public double Share(Func<int, bool> test)
    {
        int count = 0;
        foreach (var c in rgb) if (test(c)) count++;
        return count / (double)rgb.Length;
    }

    /// <summary>The part of the picture from column <paramref name="x"/> on, <paramref name="width"/> wide and from row <paramref name="y"/> down, <paramref name="height"/> tall.</summary>
    public Picture Crop(int x, int y, int width, int height)
    {
        var part = new int[width * height];
        for (int row = 0; row < height; row++) Array.Copy(rgb, (y + row) * Width + x, part, row * width, width);
        return new Picture(width, height, part);
    }

    /// <summary>True when both pictures have the same size and pixels.</summary>
    public bool SameAs(Picture other) => Width == other.Width && Height == other.Height && rgb.AsSpan().SequenceEqual(other.rgb);
}
