namespace Foldway.Engine.Assets;

/// <summary>
/// Object templates by resource path or addressable key. A template is built once, on first load, under a
/// hidden inactive holder that survives scene loads, so its components are never awoken and its objects are
/// never found among the scene's active ones; <see cref="Object.Instantiate{T}(T, Transform?, bool)"/> clones
/// it into the scene, active.
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Transform?, GameObject>> builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> built = new(StringComparer.Ordinal);
    private static GameObject? holder;

    /// <summary>Registers the builder of a template; it receives the parent to build under and returns the template's root.</summary>
    public static void Register(string path, Func<Transform?, GameObject> builder)
    {
        builders[path] = builder;
        if (built.Remove(path, out var stale)) Object.Destroy(stale);
    }

    /// <summary>True when a template is registered under the path or key.</summary>
    public static bool Exists(string path) => builders.ContainsKey(path);

    /// <summary>The template of a path, built on first use; null (with an error line) when none is registered.</summary>
    public static GameObject? Load(string path)
    {
        if (built.TryGetValue(path, out var template) && template) return template;
        if (!builders.TryGetValue(path, out var builder))
        {
            Log.Error($"Template not found: '{path}'");
            return null;
        }
        try
        {
            return built[path] = Build(path, builder);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"building template '{path}'");
            return null;
        }
    }

    /// <summary>A clone of the template under a parent (or at the scene's root); null when none is registered.</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null)
    {
        var template = Load(path);
        return template is null ? null : Object.Instantiate(template, parent);
    }

    /// <summary>
    /// Loads the template of an addressable key on the next frame. The task fails with
    /// <see cref="TemplateNotFoundException"/> for an unknown key and is cancelled with the token.
    /// </summary>
    public static Task<GameObject> LoadAsync(string key, CancellationToken token = default)
    {
        var result = new TaskCompletionSource<GameObject>();
        EngineTask.NextFrame(token).ContinueWith(wait =>
        {
            if (wait.IsCanceled) result.TrySetCanceled(token);
            else if (Load(key) is { } template) result.TrySetResult(template);
            else result.TrySetException(new TemplateNotFoundException(key));
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return result.Task;
    }

    private static GameObject Build(string path, Func<Transform?, GameObject> builder)
    {
        if (!holder)
        {
            holder = new GameObject("[Templates]");
            holder.SetActive(false);
            Object.DontDestroyOnLoad(holder);
        }
        var parent = holder!.Transform;
        GameObject root;
        using (Lifecycle.Defer())
        {
            root = builder(parent);
            if (root.Transform.Parent != parent) root.Transform.SetParent(parent, false);
        }
        if (root.Name.Length == 0) root.Name = path;
        return root;
    }

    internal static void Reset()
    {
        builders.Clear();
        built.Clear();
        holder = null;
    }
}
