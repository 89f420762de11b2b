using System.Text;

namespace Foldway.Engine.Storage;

/// <summary>
/// Whole-file writes that never leave a half-written file: the bytes go to a temporary file in the same
/// folder, are flushed to the disk, and the temporary file is renamed over the old one.
/// </summary>
public static class AtomicFile
{
    /// <summary>The largest file <see cref="TryReadAllText"/> reads; the game's records are far smaller.</summary>
    public const int MostBytesRead = 16 * 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Replaces the file's contents with <paramref name="text"/> in UTF-8 (no byte-order mark).</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8.GetBytes(text));

    /// <summary>Replaces the file's contents with <paramref name="bytes"/>; creates the folder when needed.</summary>
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var temp = full + ".tmp";
        try
        {
            // Whatever stands under the temporary name goes first: opening a pipe there to write would wait for a reader.
            File.Delete(temp);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// Reads the whole file as UTF-8 text. False, with an empty text, when the file is missing or cannot be
    /// read; a file that exists but cannot be read, or is no ordinary file of at most <see cref="MostBytesRead"/>
    /// (a pipe, a device, a folder; see <see cref="RegularFile"/>), is logged.
    /// </summary>
    public static bool TryReadAllText(string path, out string text)
    {
        text = "";
        if (!File.Exists(path)) return false;
        try
        {
            if (RegularFile.TryReadText(path, MostBytesRead, out text, out var whyNot)) return true;
            Log.Warning($"Could not read '{path}': {whyNot}");
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read '{path}': {exception.Message}");
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove the temporary file '{path}': {exception.Message}");
        }
    }
}
