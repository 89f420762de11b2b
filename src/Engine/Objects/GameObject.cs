namespace Foldway.Engine.Objects;

/// <summary>A scene object: a named node with a transform and components.</summary>
public sealed class GameObject : Object
{
    internal readonly List<Component> components = new(4);
    internal bool activeSelf = true;
    internal int sceneHandle;
    private Transform transform;
    private int layer;

    /// <summary>Creates an active object in the active scene (or the scene being built).</summary>
    public GameObject(string name = "GameObject")
    {
        Name = name;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        ObjectWorld.Register(this);
    }

    /// <summary>Creates an object and adds the given component types.</summary>
    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (var type in componentTypes) AddComponent(type);
    }

    /// <summary>The object's transform (a <see cref="RectTransform"/> on UI objects).</summary>
    public Transform Transform => transform;

    /// <summary>Tag used by hit tests and lookups ("Untagged" by default).</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics and rendering layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set => layer = Math.Clamp(value, 0, 31);
    }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and all its parents.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = transform; t is not null; t = t.Parent)
                if (!t.GameObject.activeSelf) return false;
            return !destroyed;
        }
    }

    /// <summary>The scene this object lives in.</summary>
    public Scene Scene => SceneManager.SceneByHandle(transform.Root.GameObject.sceneHandle);

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Activates or deactivates the object; children follow through their hierarchy state.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive) Lifecycle.HierarchyActivationChanged(this, isActive);
        transform.ActiveSelfChanged();
    }

    /// <summary>Adds a component of type T.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component of the given type (which needs a parameterless constructor).</summary>
    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    private Component AddComponent(Component component)
    {
        if (component is Transform newTransform)
        {
            ReplaceTransform(newTransform);
            return newTransform;
        }
        component.Attach(this);
        components.Add(component);
        Lifecycle.ComponentAdded(component);
        return component;
    }

    private void ReplaceTransform(Transform replacement)
    {
        replacement.Attach(this);
        replacement.CopyFrom(transform);
        components[components.IndexOf(transform)] = replacement;
        transform = replacement;
    }

    /// <summary>The first component of type T on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    /// <summary>The first component of the given type on this object, or null.</summary>
    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    /// <summary>Finds a component, true when there is one.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every component of type T on this object.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.destroyed) found.Add(t);
        return [.. found];
    }

    /// <summary>The first T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every T on this object and its descendants, depth first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    internal void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (destroyed || (!includeInactive && !ActiveInHierarchy)) return;
        foreach (var c in components)
            if (c is T t && !c.destroyed) found.Add(t);
        foreach (var child in transform.children) child.GameObject.CollectInChildren(found, includeInactive);
    }

    /// <summary>The first T on this object or its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first active object with the given name in the loaded scenes.</summary>
    public static GameObject? Find(string name) => ObjectWorld.FindByName(name);

    /// <summary>The first active object with the given tag.</summary>
    public static GameObject? FindWithTag(string tag) => ObjectWorld.FindByTag(tag);
}
