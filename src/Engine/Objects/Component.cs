namespace Foldway.Engine.Objects;

/// <summary>A part of a game object.</summary>
public abstract class Component : Object
{
    private GameObject? gameObject;

    /// <summary>The object this component belongs to.</summary>
    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached");

    /// <summary>The transform of the owning object.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The owning object's name.</summary>
    public override string Name
    {
        get => gameObject?.Name ?? "";
        set { if (gameObject is not null) gameObject.Name = value; }
    }

    /// <summary>The owning object's tag.</summary>
    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    internal bool IsAttached => gameObject is not null;

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>Compares the owning object's tag.</summary>
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>Shortcut for the owning object's component lookup.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Shortcut for the owning object's component lookup.</summary>
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    /// <summary>Shortcut for the owning object's component lookup.</summary>
    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    /// <summary>Shortcut for the owning object's child lookup.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Shortcut for the owning object's child lookup.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Shortcut for the owning object's parent lookup.</summary>
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Called on the clone right after <see cref="Object.Instantiate{T}(T, Transform?, bool)"/> copied this component's fields.</summary>
    internal virtual void ResetEngineStateAfterClone() { }
}
