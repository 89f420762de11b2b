namespace Foldway.Engine;

/// <summary>
/// Base of everything the host draws in the world. Enabled renderers on active objects are listed in
/// <see cref="AllEnabled"/>; the host draws them by sorting layer, then sorting order.
/// </summary>
public abstract class Renderer : Behaviour
{
    private static readonly List<Renderer> enabledRenderers = new(256);
    private Material? sharedMaterial;
    private bool ownsMaterial;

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
        if (!enabledRenderers.Contains(this)) enabledRenderers.Add(this);
    }

    /// <summary>Unlists the renderer; derived types call the base.</summary>
    protected internal override void OnDisable() => enabledRenderers.Remove(this);

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        ownsMaterial = false;
    }

    internal static void ResetRegistry() => enabledRenderers.Clear();
}
