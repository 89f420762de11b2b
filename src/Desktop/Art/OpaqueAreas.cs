using Raylib_cs;

namespace Foldway.Desktop.Art;

/// <summary>
/// The opaque and visible rectangles of each painted sprite (<see cref="OpaqueShape"/>), measured from its pixels when it is painted or loaded from
/// the disk cache, so the renderer knows what a sprite hides without reading textures back. The disk cache fills it
/// while it decodes, before the window's cache takes it over; after that only the drawing thread uses it.
/// </summary>
internal sealed class OpaqueAreas
{
    private readonly Dictionary<string, OpaqueShape> areas = new(StringComparer.Ordinal);

    /// <summary>Measures the sprite <paramref name="id"/> lying at <paramref name="rect"/> in RGBA rows <paramref name="stride"/> pixels wide.</summary>
    public void Measure(string id, ReadOnlySpan<byte> rgba, int stride, Rectangle rect)
    {
        areas[id] = OpaqueRect.Measure(rgba, stride, (int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
    }

    /// <summary>Measures a sprite lying at <paramref name="rect"/> on a decoded page; a page in another pixel format gives nothing.</summary>
    public unsafe void Measure(string id, Image page, Rectangle rect)
    {
        if (page.Data == null || page.Format != PixelFormat.UncompressedR8G8B8A8)
        {
            areas.Remove(id);
            return;
        }
        Measure(id, new ReadOnlySpan<byte>(page.Data, page.Width * page.Height * 4), page.Width, rect);
    }

    /// <summary>The measured shape of the sprite, when it was measured.</summary>
    public bool TryGet(string id, out OpaqueShape shape) => areas.TryGetValue(id, out shape);
}
