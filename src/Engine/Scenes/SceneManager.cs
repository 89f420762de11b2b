namespace Foldway.Engine.Scenes;

/// <summary>
/// Scene registry and loading. A load is a request: the old scene lives until the end of the frame
/// (synchronous loads) or until the asynchronous load has finished, then its objects, except survivors,
/// are destroyed, the new scene is built and <see cref="SceneLoaded"/> is raised. Start follows next frame.
/// </summary>
public static class SceneManager
{
    private const float AsyncProgressPerFrame = 0.3f;
    private static readonly Dictionary<int, SceneDefinition> byIndex = new();
    private static readonly Dictionary<string, SceneDefinition> byName = new(StringComparer.Ordinal);
    private static readonly List<SceneLoadOperation> asyncLoads = new();
    private static readonly List<Scene> loaded = new();
    private static SceneLoadOperation? pendingSingle;
    private static Scene active = new("", -1, "", 1);
    private static int nextHandle = 2;
    private static int buildingHandle;

    /// <summary>Raised after a scene has been built and its creation callbacks have run.</summary>
    public static event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>Registers a scene builder under its build index, name and path.</summary>
    public static void Register(SceneDefinition scene)
    {
        byIndex[scene.BuildIndex] = scene;
        byName[scene.Name] = scene;
        if (scene.Path.Length > 0) byName[scene.Path] = scene;
    }

    /// <summary>Registers a scene builder.</summary>
    public static void Register(int buildIndex, string name, Action build, string? path = null) =>
        Register(new SceneDefinition(buildIndex, name, path ?? name, build));

    public static Scene GetActiveScene() => active;

    /// <summary>Number of registered scenes.</summary>
    public static int SceneCountInBuildSettings => byIndex.Count;

    /// <summary>Number of loaded scenes.</summary>
    public static int SceneCount => Math.Max(1, loaded.Count);

    /// <summary>True when a scene with that index is registered.</summary>
    public static bool HasScene(int buildIndex) => byIndex.ContainsKey(buildIndex);

    /// <summary>True when a scene with that name or path is registered.</summary>
    public static bool HasScene(string nameOrPath) => Find(nameOrPath) is not null;

    /// <summary>Requests a load by build index; the switch happens at the end of this frame.</summary>
    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Request(Definition(buildIndex), mode);

    /// <summary>Requests a load by name or path; the switch happens at the end of this frame.</summary>
    public static void LoadScene(string nameOrPath, LoadSceneMode mode = LoadSceneMode.Single) => Request(Definition(nameOrPath), mode);

    /// <summary>Starts an asynchronous load by build index.</summary>
    public static SceneLoadOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => StartAsync(Definition(buildIndex), mode);

    /// <summary>Starts an asynchronous load by name or path.</summary>
    public static SceneLoadOperation LoadSceneAsync(string nameOrPath, LoadSceneMode mode = LoadSceneMode.Single) => StartAsync(Definition(nameOrPath), mode);

    private static SceneDefinition Definition(int index) =>
        byIndex.TryGetValue(index, out var s) ? s : throw new ArgumentException($"Scene with build index {index} is not registered");

    private static SceneDefinition Definition(string nameOrPath) =>
        Find(nameOrPath) ?? throw new ArgumentException($"Scene '{nameOrPath}' is not registered");

    private static SceneDefinition? Find(string nameOrPath)
    {
        if (byName.TryGetValue(nameOrPath, out var s)) return s;
        var last = nameOrPath[(nameOrPath.LastIndexOf('/') + 1)..];
        return byName.TryGetValue(last, out s) ? s : null;
    }

    private static readonly Dictionary<SceneLoadOperation, LoadSceneMode> modes = new();

    private static void Request(SceneDefinition scene, LoadSceneMode mode)
    {
        var op = new SceneLoadOperation(scene) { Progress = 0.9f };
        modes[op] = mode;
        if (mode == LoadSceneMode.Single) pendingSingle = op;
        else asyncLoads.Add(op);
    }

    private static SceneLoadOperation StartAsync(SceneDefinition scene, LoadSceneMode mode)
    {
        var op = new SceneLoadOperation(scene);
        modes[op] = mode;
        asyncLoads.Add(op);
        return op;
    }

    /// <summary>Frame start: advances asynchronous loads and activates those that are ready.</summary>
    internal static void AdvanceAsyncLoads()
    {
        for (int i = 0; i < asyncLoads.Count; i++)
        {
            var op = asyncLoads[i];
            if (op.Progress < 0.9f)
            {
                op.Progress = Math.Min(0.9f, op.Progress + AsyncProgressPerFrame);
                continue;
            }
            if (!op.AllowSceneActivation) continue;
            asyncLoads.RemoveAt(i--);
            Activate(op);
        }
    }

    /// <summary>End of frame: carries out a requested synchronous load.</summary>
    internal static void ProcessPendingLoad()
    {
        if (pendingSingle is not { } op) return;
        pendingSingle = null;
        Activate(op);
    }

    private static void Activate(SceneLoadOperation op)
    {
        var mode = modes.Remove(op, out var m) ? m : LoadSceneMode.Single;
        var def = op.Scene;
        var scene = new Scene(def.Name, def.BuildIndex, def.Path, nextHandle++);
        if (mode == LoadSceneMode.Single)
        {
            foreach (var old in loaded) ObjectWorld.DestroySceneRoots(old.Handle);
            ObjectWorld.DestroySceneRoots(active.Handle);
            loaded.Clear();
            active = scene;
        }
        loaded.Add(scene);
        buildingHandle = scene.Handle;
        try
        {
            using (Lifecycle.Defer()) def.Build();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"building scene '{def.Name}'");
        }
        finally
        {
            buildingHandle = 0;
        }
        Time.MarkLevelLoaded();
        op.Finish();
        try
        {
            SceneLoaded?.Invoke(scene, mode);
        }
        catch (Exception e)
        {
            Log.Exception(e, "scene loaded listener");
        }
    }

    internal static int CurrentHandleForNewObjects => buildingHandle != 0 ? buildingHandle : active.Handle;

    internal static Scene SceneByHandle(int handle)
    {
        if (handle == ObjectWorld.SurvivorScene) return new Scene("DontDestroyOnLoad", -1, "", 0);
        if (handle == active.Handle) return active;
        foreach (var s in loaded)
            if (s.Handle == handle) return s;
        return new Scene("", -1, "", handle);
    }

    internal static void Reset()
    {
        byIndex.Clear();
        byName.Clear();
        asyncLoads.Clear();
        loaded.Clear();
        modes.Clear();
        pendingSingle = null;
        active = new Scene("", -1, "", 1);
        nextHandle = 2;
        buildingHandle = 0;
        SceneLoaded = null;
    }
}
