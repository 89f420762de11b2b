using Foldway.Flow;

namespace Foldway.Libraries;

/// <summary>
/// Base of managers that exist once and survive scene loads without being placed by hand: the first read
/// of <see cref="Instance"/> finds the object in the loaded scenes or creates it. Once any object of the
/// type has been destroyed (normally at exit) it answers none, with a warning, for the rest of the run.
/// </summary>
/// <typeparam name="T">The derived manager type.</typeparam>
public class Singleton<T> : Behaviour where T : Behaviour, new()
{
    private static T? instance;
    private static readonly object _lock = new();
    private static bool applicationIsQuitting;

    static Singleton() => GameStatics.Register(static () =>
    {
        instance = null;
        applicationIsQuitting = false;
    });

    /// <summary>The single object, found or created on demand; none once an object of the type was destroyed.</summary>
    public static T? Instance
    {
        get
        {
            // A held object that was destroyed reads as none at once, before its teardown runs OnDestroy.
            if (instance is not null && instance.IsDestroyed) applicationIsQuitting = true;
            if (applicationIsQuitting)
            {
                Log.Warning("[Singleton] Instance '" + typeof(T).FullName + "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            lock (_lock)
            {
                if (instance is null)
                {
                    instance = FindObjectOfType<T>();
                    if (FindObjectsOfType<T>().Length > 1)
                    {
                        Log.Warning("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                        return instance;
                    }
                    if (instance is null)
                    {
                        var holder = new GameObject(typeof(T).FullName ?? typeof(T).Name);
                        instance = holder.AddComponent<T>();
                    }
                }
                DontDestroyOnLoad(instance);
                return instance;
            }
        }
    }

    /// <summary>Called when an object of the type is destroyed; from then on <see cref="Instance"/> answers none.</summary>
    protected override void OnDestroy() => applicationIsQuitting = true;
}
