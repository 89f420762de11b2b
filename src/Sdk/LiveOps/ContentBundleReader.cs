using System.Text.Json;

namespace Foldway.Sdk.LiveOps;

/// <summary>
/// Reads a content bundle: a folder of *.json files, each a JSON object whose members are tables, each table an
/// array of record objects. A bundle that is missing or has any file that does not read gives an empty set and
/// one log line, so the game falls back on its built-in tuning instead of running on half a bundle. An entry that is
/// no ordinary file of a sane size (a folder, pipe or device, or larger than <see cref="MostBytes"/>) is logged
/// and skipped without being waited on.
/// </summary>
internal static class ContentBundleReader
{
    /// <summary>The largest bundle file read, in bytes; the shipped ones are tens of kilobytes.</summary>
    public const int MostBytes = 4 * 1024 * 1024;

    /// <summary>The bundle in <paramref name="folder"/>, or an empty set with one log line.</summary>
    public static ContentSet Read(string folder, string label)
    {
        if (!Directory.Exists(folder))
        {
            Log.Warning($"LiveOps: the {label} content bundle '{folder}' is missing; running on built-in tuning");
            return ContentSet.Empty;
        }
        var tables = new Dictionary<string, IReadOnlyList<JsonElement>>(StringComparer.Ordinal);
        string? file = null;
        try
        {
            // Folders, pipes and devices under a .json name are listed too, so that each is reported, not silently passed over.
            var files = Directory.GetFileSystemEntries(folder, "*.json");
            Array.Sort(files, StringComparer.Ordinal);
            foreach (var path in files)
            {
                file = path;
                if (!RegularFile.TryReadText(path, MostBytes, out var text, out var whyNot)) Skip(path, whyNot);
                else if (text.Length == 0) Skip(path, "it is empty or not an ordinary file");
                else ReadFile(text, tables);
            }
            return new ContentSet(tables);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"LiveOps: the {label} content bundle '{folder}' could not be read ({Path.GetFileName(file)}: {exception.Message}); running on built-in tuning");
            return ContentSet.Empty;
        }
    }

    private static void Skip(string path, string why) =>
        Log.Warning($"LiveOps: skipped '{Path.GetFileName(path)}' in the content bundle '{Path.GetDirectoryName(path)}': {why}");

    /// <summary>Adds the tables of one bundle file's text to <paramref name="tables"/>.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="InvalidDataException">The text is not an object of tables of record objects, or repeats a table.</exception>
    public static void ReadFile(string text, Dictionary<string, IReadOnlyList<JsonElement>> tables)
    {
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the file is not a JSON object of tables");
        foreach (var table in document.RootElement.EnumerateObject())
        {
            if (table.Value.ValueKind != JsonValueKind.Array) throw new InvalidDataException($"table '{table.Name}' is not an array");
            if (tables.ContainsKey(table.Name)) throw new InvalidDataException($"table '{table.Name}' is given twice");
            var records = new List<JsonElement>(table.Value.GetArrayLength());
            foreach (var record in table.Value.EnumerateArray())
            {
                if (record.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"a record of table '{table.Name}' is not an object");
                records.Add(record.Clone());
            }
            tables.Add(table.Name, records);
        }
    }
}
