using Foldway.Art;
using Foldway.Desktop.Art;
using Foldway.Desktop.Fonts;

namespace Foldway.Desktop.Hosting;

/// <summary>
/// The start-up work that needs no window, run on worker threads while the window opens: the save store, the art
/// catalogue, the font metrics and the sprite cache's index. Each is awaited where it is first needed.
/// </summary>
internal sealed class StartupWork
{
    private readonly Task<bool> prefs;
    private readonly Task catalogue;
    private readonly Task<DesktopFontMetrics?> metrics;
    private readonly Task<ArtDiskCache?> artCache;

    private StartupWork(FontBank fonts, string? dataFolder)
    {
        // The library's first connection and statement, warmed beside the store's own start, overlap with it.
        // Should the library fail to load, the store fails the same way and falls back to memory.
        Task.Run(PrefsStartup.WarmLibrary);
        prefs = Task.Run(PrefsStartup.Open);
        catalogue = Task.Run(() => ArtCatalogue.Default.Recipes.Count);
        metrics = Task.Run(() => LoadMetrics(fonts));
        artCache = Task.Run(() => dataFolder is null ? null : ArtDiskCache.Open(Path.Combine(dataFolder, "art-cache")));
    }

    /// <summary>Starts the work; the data folder is resolved first, here, so the workers never race to make it.</summary>
    public static StartupWork Begin(FontBank fonts)
    {
        string? folder = null;
        try
        {
            folder = DataFolder.Path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"The data folder cannot be used ({exception.Message})");
        }
        return new StartupWork(fonts, folder);
    }

    /// <summary>The font metrics, or null when the bundled font could not be read.</summary>
    public DesktopFontMetrics? Metrics => metrics.Result;

    /// <summary>The sprite cache on disk, or null without a data folder.</summary>
    public ArtDiskCache? ArtCache => artCache.Result;

    /// <summary>The art catalogue, once built.</summary>
    public ArtCatalogue Catalogue
    {
        get
        {
            catalogue.Wait();
            return ArtCatalogue.Default;
        }
    }

    /// <summary>Waits until the save store is connected (before the game starts).</summary>
    public void WaitForSaves() => prefs.Wait();

    private static DesktopFontMetrics? LoadMetrics(FontBank fonts)
    {
        try
        {
            return DesktopFontMetrics.Load(fonts);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            Log.Warning($"The bundled font could not be read ({exception.Message}); text is measured with fixed advances");
            return null;
        }
    }
}
