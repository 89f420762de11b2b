namespace Foldway.Store.Products;

/// <summary>
/// The game's product records as authored (content/store/products.json, then the files "products-*.json" beside it
/// in name order, so each feature authors its own). A missing or damaged file gives an empty list and one log line:
/// the store then sells nothing of the game's own from it.
/// </summary>
[Serializable]
public class IAPProductList
{
    /// <summary>The records, in authored order; look-ups take the first match.</summary>
    public List<IAPProduct> products = new();

    /// <summary>Where the list is shipped.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", "store", "products.json");

    /// <summary>The records in the file at <paramref name="path"/> (default: the shipped ones).</summary>
    public static List<IAPProduct> Load(string? path = null)
    {
        if (path != null) return LoadFile(path);
        var records = LoadFile(DefaultPath);
        foreach (var extra in ContentFiles.Beside(DefaultPath, "products-")) records.AddRange(LoadFile(extra));
        return records;
    }

    private static List<IAPProduct> LoadFile(string path)
    {
        if (!AtomicFile.TryReadAllText(path, out var text))
        {
            Log.Warning($"Store: the product list '{path}' was not read; the game sells none of its own products");
            return new List<IAPProduct>();
        }
        if (JsonRecord.TryFromJson<IAPProductList>(text, out var list, out var error) && list is not null) return list.products;
        Log.Warning($"Store: the product list '{path}' could not be read ({error}); the game sells none of its own products");
        return new List<IAPProduct>();
    }
}
