namespace Foldway.Engine.Objects;

/// <summary>
/// The one holder of a type's single instance. <see cref="Instance"/> answers none from the moment the held
/// object (or its game object) is destroyed, so <c>is { }</c>, <c>?.</c> and <c>== null</c> all agree, also while
/// a scene's roots are being torn down. The holder lets go of its object once its OnDestroy has run, and the
/// engine's reset clears every holder.
/// </summary>
/// <typeparam name="T">The type that exists once.</typeparam>
public static class SceneSingleton<T> where T : Behaviour
{
    private static T? held;

    static SceneSingleton() => SceneSingletons.Track(static () => held = null);

    /// <summary>The live instance, or none (also once it is destroyed, before its teardown has run).</summary>
    public static T? Instance => held is { IsDestroyed: false } ? held : null;

    /// <summary>True while the held instance is destroyed but its teardown has not run yet.</summary>
    public static bool IsHeldDestroyed => held is { IsDestroyed: true };

    /// <summary>
    /// Makes <paramref name="self"/> the instance unless another live one exists: then self's object is destroyed
    /// and false is returned. The instance's root is kept across scene loads when <paramref name="surviveSceneLoads"/>.
    /// </summary>
    public static bool Claim(T self, bool surviveSceneLoads)
    {
        var current = Instance;
        if (current is not null && !ReferenceEquals(current, self))
        {
            Object.Destroy(self.GameObject);
            return false;
        }
        Hold(self);
        if (surviveSceneLoads) Object.DontDestroyOnLoad(self.GameObject);
        return true;
    }

    /// <summary>Makes <paramref name="self"/> the instance unless another live one exists; unlike <see cref="Claim"/> the later copy stays.</summary>
    public static bool ClaimIfNone(T self)
    {
        if (Instance is null) Hold(self);
        return ReferenceEquals(held, self);
    }

    /// <summary>Makes <paramref name="self"/> the instance, taking over from any earlier copy (the latest one wins); none forgets it.</summary>
    public static void Replace(T? self)
    {
        if (self is null) held = null;
        else Hold(self);
    }

    /// <summary>True when <paramref name="self"/> is the held instance, destroyed or not (so its own OnDestroy can ask).</summary>
    public static bool Holds(T self) => ReferenceEquals(held, self);

    private static void Hold(T self)
    {
        held = self;
        self.releaseFromHolder = Release;
    }

    // Runs after the held object's OnDestroy, so a destroyed instance is not kept alive by its holder.
    private static void Release(Behaviour self)
    {
        if (ReferenceEquals(held, self)) held = null;
    }
}
