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

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The file's path.</summary>
    public static string TargetPath => Path.Combine(DataFolder.Path, FileName);

    /// <summary>The temporary file's path.</summary>
    public static string TempPath => Path.Combine(DataFolder.Path, TempFileName);

    /// <summary>The stored states, or none when neither file holds any that read.</summary>
    public static EventPersonalData? Load()
    {
        var target = TargetPath;
        if (File.Exists(target))
        {
            if (TryRead(target, out var loaded)) return loaded;
            MoveAside(target);
        }
        return File.Exists(TempPath) && TryRead(TempPath, out var fromTemp) ? fromTemp : null;
    }

    /// <summary>Writes <paramref name="data"/> through the temporary file; a failure is logged and leaves the old file.</summary>
    public static void Save(EventPersonalData data)
    {
        try
        {
            Directory.CreateDirectory(DataFolder.Path);
            var bytes = Utf8.GetBytes(data.Serialize());
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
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

    private static bool TryRead(string path, out EventPersonalData? data)
    {
        data = null;
        try
        {
            var text = File.ReadAllText(path, Encoding.UTF8);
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
