namespace Foldway.Desktop.Scripting;

/// <summary>Writes a state file whole or not at all: into a temporary file beside it, flushed, then renamed over it.</summary>
internal static class StateFile
{
    /// <summary>Writes <paramref name="contents"/> to <paramref name="path"/>; false with a log line when it cannot.</summary>
    public static bool Write(string path, byte[] contents)
    {
        var full = Path.GetFullPath(path);
        var temporary = full + ".writing";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, full, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The state file {full} could not be written: {e.Message}");
            try { File.Delete(temporary); } catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }
}
