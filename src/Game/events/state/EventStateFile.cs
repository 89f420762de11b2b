using System.Text;

namespace Events;

/// <summary>
/// The live events' state file "EventPersonalData.dat" in the data folder. A save writes "tmp_EventPersonalData.dat",
/// flushes it to the disk and renames it over the file, so a kill at any moment leaves the old or the new states. A
/// file that does not read is logged and moved aside (kept for inspection) before anything can overwrite it; a
/// readable temporary file then stands in for it.
/// </summary>
internal static class EventStateFile
{
    /// <summary>The state file's name.</summary>
    public const string FileName = "EventPersonalData.dat";

    /// <summary>The temporary file's name.</summary>
    public const string TempFileName = "tmp_" + FileName;

    // The states of every live event and quest group take some kilobytes; far larger is no state file of the game's.
    private const int MostBytes = 4 * 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The file's path.</summary>
    public static string TargetPath => Path.Combine(DataFolder.Path, FileName);

    /// <summary>The temporary file's path.</summary>
    public static string TempPath => Path.Combine(DataFolder.Path, TempFileName);

    /// <summary>The stored states, or none when neither file holds any that read.</summary>
    public static EventPersonalData? Load()
    {
        var target = TargetPath;
        if (Path.Exists(target))
        {
            if (TryRead(target, out var loaded, out var refused)) return loaded;
            if (!refused) MoveAside(target);
        }
        return Path.Exists(TempPath) && TryRead(TempPath, out var fromTemp, out _) ? fromTemp : null;
    }

    /// <summary>Writes <paramref name="data"/> through the temporary file; a failure is logged and leaves the old file.</summary>
    public static void Save(EventPersonalData data)
    {
        try
        {
            Directory.CreateDirectory(DataFolder.Path);
            var bytes = Utf8.GetBytes(data.Serialize());
            // Whatever stands under the temporary name goes first: opening a pipe there to write would wait for a reader.
            File.Delete(TempPath);
            using (var stream = new FileStream(TempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(TempPath, TargetPath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or NotSupportedException)
        {
            Log.Error($"Save {typeof(EventPersonalData).FullName} error: {exception.Message}");
        }
    }

    // A file that is no ordinary file of a sane size is kept aside at once, with its one log line (refused).
    private static bool TryRead(string path, out EventPersonalData? data, out bool refused)
    {
        data = null;
        refused = false;
        try
        {
            if (!RegularFile.TryReadText(path, MostBytes, out var text, out var whyNot))
            {
                refused = true;
                RegularFile.KeepAside(path, whyNot, Foldway.Flow.GameClock.Provider);
                return false;
            }
            var read = new EventPersonalData();
            read.Deserialize(text);
            data = read;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or NotSupportedException)
        {
            Log.Error($"Load {typeof(EventPersonalData).FullName} error: {exception.Message}");
            return false;
        }
    }

    private static void MoveAside(string path)
    {
        try
        {
            var aside = FileAside.MoveAside(path, Foldway.Flow.GameClock.Provider);
            Log.Warning($"Events: the unreadable state file was kept as '{Path.GetFileName(aside)}'");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Events: the unreadable state file could not be moved aside: {exception.Message}");
        }
    }
}
