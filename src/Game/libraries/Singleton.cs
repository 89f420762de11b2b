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
    private static bool applicationIsQuitting;

    static Singleton() => GameStatics.Register(static () => applicationIsQuitting = false);

    /// <summary>The single object, found or created on demand; none once an object of the type was destroyed.</summary>
    public static T? Instance
    {
        get
        {
            // A held object that was destroyed reads as none at once, before its teardown runs OnDestroy.
            if (SceneSingleton<T>.IsHeldDestroyed) applicationIsQuitting = true;
            if (applicationIsQuitting)
            {
                Log.Warning("[Singleton] Instance '" + typeof(T).FullName + "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            if (SceneSingleton<T>.Instance is { } held)
            {
                DontDestroyOnLoad(held);
                return held;
            }
            var found = FindObjectOfType<T>();
            if (FindObjectsOfType<T>().Length > 1)
            {
                if (found is not null) SceneSingleton<T>.Replace(found);
                Log.Warning("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                return found;
            }
            var instance = found ?? new GameObject(typeof(T).FullName ?? typeof(T).Name).AddComponent<T>();
            SceneSingleton<T>.Replace(instance);
            DontDestroyOnLoad(instance);
            return instance;
        }
    }

    /// <summary>Called when an object of the type is destroyed; from then on <see cref="Instance"/> answers none.</summary>
    protected override void OnDestroy() => applicationIsQuitting = true;
}
