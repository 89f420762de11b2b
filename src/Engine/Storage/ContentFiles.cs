namespace Foldway.Engine.Storage;

/// <summary>Authored content files that sit beside a main file and add to it.</summary>
public static class ContentFiles
{
    /// <summary>The files in <paramref name="mainFile"/>'s folder whose names start with <paramref name="prefix"/> and end ".json", in ordinal name order; none when the folder is missing.</summary>
    public static IReadOnlyList<string> Beside(string mainFile, string prefix)
    {
        var folder = Path.GetDirectoryName(mainFile);
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return [];
        var files = Directory.GetFiles(folder, prefix + "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }
}
