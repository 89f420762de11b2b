namespace Foldway.Sdk.Store;

/// <summary>
/// The products the store sells, read from the catalogue file shipped with the game (content/store/catalogue.json,
/// then the files "catalogue-*.json" beside it in name order, where each feature lists its own products; an id listed
/// twice keeps its first entry). A missing or damaged file gives an empty catalogue and one log line; the store then
/// sells nothing of it.
/// </summary>
[Serializable]
public sealed class StoreCatalogue
{
    /// <summary>The listed products, in file order.</summary>
    public List<CatalogueEntry> products = new();

    /// <summary>Where the catalogue is shipped.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", "store", "catalogue.json");

    /// <summary>The catalogue in the file at <paramref name="path"/> (default: the shipped ones).</summary>
    public static StoreCatalogue Load(string? path = null)
    {
        if (path != null) return LoadFile(path);
        var catalogue = LoadFile(DefaultPath);
        foreach (var extra in ContentFiles.Beside(DefaultPath, "catalogue-"))
        {
            foreach (var entry in LoadFile(extra).products)
                if (catalogue.Find(entry.id) is null) catalogue.products.Add(entry);
        }
        return catalogue;
    }

    private static StoreCatalogue LoadFile(string path)
    {
        if (!AtomicFile.TryReadAllText(path, out var text))
        {
            Log.Warning($"Store: the catalogue '{path}' was not read; the store sells nothing");
            return new StoreCatalogue();
        }
        if (JsonRecord.TryFromJson<StoreCatalogue>(text, out var catalogue, out var error) && catalogue is not null) return catalogue;
        Log.Warning($"Store: the catalogue '{path}' could not be read ({error}); the store sells nothing");
        return new StoreCatalogue();
    }

    /// <summary>The entry of <paramref name="id"/>, or none.</summary>
    public CatalogueEntry? Find(string id) => products.Find(p => p.id == id);
}
