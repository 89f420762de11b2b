using Foldway.Art;
using Foldway.Desktop.Art;

namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>A sprite cache folder holding one painted sprite, as a first start leaves it.</summary>
internal static class DiskCacheSeed
{
    /// <summary>Paints <paramref name="id"/> and writes the cache to <paramref name="folder"/>.</summary>
    public static void PaintOne(string folder, FontBank fonts, string id)
    {
        var first = new SpriteCache(ArtCatalogue.Default, fonts, disk: ArtDiskCache.Open(folder));
        first.Request(id);
        first.PaintPending();
        first.SaveToDisk();
        first.Dispose();
    }
}
