namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// The content service's asset loader as the shop uses it: templates built in code, registered under the asset
/// names the content's looks give. The first load of a name answers on the next frame; a name loaded before answers
/// at once with the same template. An unknown name, or a builder that fails, answers none (logged). Templates are
/// kept inactive across scene loads; the caller instantiates them.
/// </summary>
public static class ShopAssetLoader
{
    private static readonly Dictionary<string, Func<GameObject>> builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> loaded = new(StringComparer.Ordinal);
    private static GameObject? holder;

    static ShopAssetLoader() => EngineReset.Register(Reset);

    /// <summary>Registers the builder of the template named <paramref name="assetName"/>, replacing an earlier one.</summary>
    public static void Register(string assetName, Func<GameObject> build)
    {
        builders[assetName] = build;
        if (loaded.Remove(assetName, out var old)) Object.Destroy(old);
    }

    /// <summary>Asks for the template named <paramref name="assetName"/>; <paramref name="onLoaded"/> gets it, or none.</summary>
    public static void Load(string assetName, Action<GameObject?> onLoaded)
    {
        if (loaded.TryGetValue(assetName, out var known) && !known.IsDestroyed)
        {
            onLoaded(known);
            return;
        }
        void Answer()
        {
            EngineLoop.BeforeUpdates -= Answer;
            onLoaded(Build(assetName));
        }
        EngineLoop.BeforeUpdates += Answer;
    }

    private static GameObject? Build(string assetName)
    {
        if (loaded.TryGetValue(assetName, out var known) && !known.IsDestroyed) return known;
        if (!builders.TryGetValue(assetName, out var build))
        {
            Log.Warning($"LiveOps: the shop has no asset named '{assetName}'");
            return null;
        }
        try
        {
            var template = build();
            template.SetActive(false);
            template.Transform.SetParent(Holder().Transform, false);
            loaded[assetName] = template;
            return template;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"LiveOps: building the shop asset '{assetName}' failed");
            return null;
        }
    }

    private static GameObject Holder()
    {
        if (holder is { IsDestroyed: false }) return holder;
        holder = new GameObject("ShopAssets");
        holder.SetActive(false);
        Object.DontDestroyOnLoad(holder);
        return holder;
    }

    private static void Reset()
    {
        builders.Clear();
        loaded.Clear();
        holder = null;
    }
}
