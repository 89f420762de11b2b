namespace Foldway.Engine.UI;

/// <summary>
/// Fades, disables and hides from the pointer everything below it: alphas multiply down the tree, and a group
/// that is not interactable or does not block raycasts applies to all its descendants (until a group that ignores
/// its parents).
/// </summary>
public sealed class CanvasGroup : UIBehaviour, IAlphaTarget
{
    private float alpha = 1f;
    private bool interactable = true, blocksRaycasts = true, ignoreParentGroups;

    /// <summary>Opacity multiplied into every graphic below, 0 to 1.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>When false, no control below responds (they still block the pointer).</summary>
    public bool Interactable
    {
        get => interactable;
        set { if (interactable != value) { interactable = value; Changed(); } }
    }

    /// <summary>When false, the pointer passes through every graphic below.</summary>
    public bool BlocksRaycasts
    {
        get => blocksRaycasts;
        set => blocksRaycasts = value;
    }

    /// <summary>When true, groups above this one do not apply to it or its descendants.</summary>
    public bool IgnoreParentGroups
    {
        get => ignoreParentGroups;
        set { if (ignoreParentGroups != value) { ignoreParentGroups = value; Changed(); } }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => Changed();

    /// <inheritdoc/>
    protected internal override void OnDisable() => Changed();

    private void Changed()
    {
        if (!GameObject.ActiveInHierarchy) return;
        foreach (var s in GameObject.GetComponentsInChildren<Selectable>()) s.OnCanvasGroupChanged();
    }
}
