using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// The root of a tree of interface elements. A root screen-space canvas covers the screen: its rectangle is the
/// screen size divided by the scaler's factor, its scale is that factor and its centre sits at the screen centre,
/// so one world unit is one screen pixel. Canvases draw in sort order; a nested canvas draws with its parent's
/// tree unless it overrides sorting.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    private RenderMode renderMode;
    private int appliedWidth = -1, appliedHeight = -1;
    private float appliedFactor = -1f;
    private RenderMode appliedMode;
    internal int registrationOrder;

    /// <summary>How the canvas is placed.</summary>
    public RenderMode RenderMode
    {
        get => renderMode;
        set
        {
            renderMode = value;
            appliedFactor = -1f;
            CanvasRegistry.SettingsChanged();
        }
    }

    /// <summary>Draw and hit-test order among canvases: higher is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A nested canvas with this set draws at its own <see cref="SortingOrder"/> instead of inside its parent's tree.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The camera a world-space canvas is seen through (hit tests project through it).</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>How far in front of the camera a camera canvas is drawn (the host's concern).</summary>
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>Screen pixels per canvas unit, from the scaler (1 without one).</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>True when no enabled canvas is above this one.</summary>
    public bool IsRootCanvas => Transform.Parent is null || NearestCanvas(Transform.Parent) is null;

    /// <summary>The top canvas of this canvas's tree.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var c = NearestCanvas(Transform.Parent); c is not null; c = NearestCanvas(c.Transform.Parent)) root = c;
            return root;
        }
    }

    /// <summary>The sort order this canvas draws at: its own when root or overriding, else its parent canvas's.</summary>
    public int EffectiveSortingOrder => IsRootCanvas || OverrideSorting ? SortingOrder : NearestCanvas(Transform.Parent)!.EffectiveSortingOrder;

    /// <summary>Fits screen canvases to the screen and rebuilds every dirty layout now.</summary>
    public static void ForceUpdateCanvases() => CanvasUpdate.Run();

    /// <summary>
    /// Fills <paramref name="into"/> with every graphic to draw this frame, back to front: canvases by sort order
    /// (screen overlays last), each tree parent before children and earlier siblings before later ones.
    /// </summary>
    public static void CollectDrawList(List<Graphic> into) => UiTraversal.CollectDrawList(into);

    /// <summary>The nearest enabled canvas on the transform or above it.</summary>
    public static Canvas? NearestCanvas(Transform? from)
    {
        for (var t = from; t is not null; t = t.Parent)
        {
            var components = t.GameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Canvas c && c.IsActiveAndEnabled) return c;
        }
        return null;
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        CanvasRegistry.Add(this);
        appliedFactor = -1f;
        FitToScreen();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => CanvasRegistry.Remove(this);

    /// <summary>Keeps a root screen-space canvas covering the screen; does nothing when nothing changed.</summary>
    internal void FitToScreen()
    {
        if (renderMode == RenderMode.WorldSpace || !IsRootCanvas)
        {
            ScaleFactor = 1f;
            return;
        }
        int w = Screen.Width, h = Screen.Height;
        var scaler = GameObject.GetComponent<CanvasScaler>();
        float factor = scaler is { IsActiveAndEnabled: true } ? scaler.ComputeScaleFactor(w, h) : 1f;
        if (w == appliedWidth && h == appliedHeight && factor == appliedFactor && renderMode == appliedMode) return;
        appliedWidth = w;
        appliedHeight = h;
        appliedFactor = factor;
        appliedMode = renderMode;
        ScaleFactor = factor;
        var rt = RectTransform;
        rt.LocalRotation = Quaternion.Identity;
        rt.LocalScale = new Vector3(factor, factor, factor);
        rt.Pivot = new Vector2(0.5f);
        rt.SizeDelta = new Vector2(w / factor, h / factor);
        rt.Position = new Vector3(w * 0.5f, h * 0.5f, 0f);
    }

    private protected override void OnCloned()
    {
        appliedFactor = -1f;
        appliedWidth = appliedHeight = -1;
    }
}
