namespace Foldway.Engine.Storage;

/// <summary>
/// Connects <see cref="Prefs"/> to the SQLite store at a path, written behind on its own thread so no frame waits for
/// the disk. When the store cannot be used the session plays in memory: the reason is logged and
/// <see cref="SavesUnavailable"/> says so, with where the player's file was kept, so the game can tell the player.
/// </summary>
public static class DiskPrefs
{
    /// <summary>Uses the store at <paramref name="path"/>; true when it is in use, false when playing in memory.</summary>
    public static bool Use(string path, TimeProvider? clock = null)
    {
        try
        {
            Prefs.UseBackend(new WriteBehindPrefsBackend(new SqlitePrefsBackend(path, clock)));
            return true;
        }
        catch (PrefsStoreUnusableException exception)
        {
            Log.Error($"{exception.Message}; this session keeps progress in memory only and it is lost on exit");
            return InMemory(path, exception.KeptAt);
        }
        catch (Exception exception)
        {
            Log.Error($"Saves cannot be stored at '{path}' ({exception.GetType().Name}: {exception.Message}); " +
                "this session keeps progress in memory only and it is lost on exit");
            return InMemory(path, File.Exists(path) ? path : null);
        }
    }

    /// <summary>Plays this session in memory because no store folder could be made for <paramref name="path"/>.</summary>
    public static bool InMemory(string path, string? keptFile)
    {
        SavesUnavailable.Report(path, keptFile);
        Prefs.UseBackend(new MemoryPrefsBackend());
        return false;
    }
}
