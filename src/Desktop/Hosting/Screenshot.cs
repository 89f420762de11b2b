using Raylib_cs;

namespace Foldway.Desktop.Hosting;

/// <summary>Saves what the window shows as a PNG, the right way up.</summary>
internal static class Screenshot
{
    /// <summary>Reads the frame drawn so far (call before it is presented) and writes it; false with a log line on failure.</summary>
    public static bool Save(string path)
    {
        bool saved = Write(path);
        if (saved && WholeShot.Redraw is { } redraw)
        {
            redraw();
            saved = Write(WholeShot.PathFor(path));
        }
        return saved;
    }

    private static bool Write(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            if (Raylib.ExportImage(image, full)) return true;
            Log.Error($"The screenshot could not be written to {full}");
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be written to {path}: {exception.Message}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
