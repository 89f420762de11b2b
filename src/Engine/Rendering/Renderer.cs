namespace Foldway.Engine.Rendering;

/// <summary>
/// Base of everything the host draws in the world. Enabled renderers on active objects are listed in
/// <see cref="AllEnabled"/>; the host draws them by sorting layer, then sorting order.
/// </summary>
public abstract class Renderer : Behaviour
{
    private static readonly List<Renderer> enabledRenderers = new(256);
    private Material? sharedMaterial;
    private bool ownsMaterial;
    private bool listed;

    /// <summary>Every enabled renderer on an active object, in the order they were enabled.</summary>
    public static IReadOnlyList<Renderer> AllEnabled => enabledRenderers;

    /// <summary>The sorting layer's name (see <see cref="SortingLayers"/>).</summary>
    public string SortingLayerName { get; set; } = SortingLayers.Default;

    /// <summary>Order within the sorting layer: higher draws later (on top).</summary>
    public int SortingOrder { get; set; }

    /// <summary>Drawing rank of the sorting layer.</summary>
    public int SortingLayerValue => SortingLayers.ValueOf(SortingLayerName);

    /// <summary>The material, possibly shared with other renderers.</summary>
    public Material? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material: the shared one is copied on first read, so edits stay local.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial || sharedMaterial is null)
            {
                sharedMaterial = sharedMaterial is null ? new Material() : new Material(sharedMaterial);
                ownsMaterial = true;
            }
            return sharedMaterial;
        }
        set
        {
            sharedMaterial = value;
            ownsMaterial = true;
        }
    }

    /// <summary>Lists the renderer for drawing; derived types call the base first.</summary>
    protected internal override void OnEnable()
    {
        if (listed) return;
        listed = true;
        enabledRenderers.Add(this);
    }

    /// <summary>Unlists the renderer, keeping the others in their order; derived types call the base.</summary>
    protected internal override void OnDisable()
    {
        if (!listed) return;
        listed = false;
        // By reference and from the end: a full board lists a thousand renderers, and recent ones leave first.
        for (int i = enabledRenderers.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(enabledRenderers[i], this)) continue;
            enabledRenderers.RemoveAt(i);
            return;
        }
    }

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        ownsMaterial = false;
        listed = false;
    }

    internal static void ResetRegistry()
    {
        foreach (var r in enabledRenderers) r.listed = false;
        enabledRenderers.Clear();
    }
}
