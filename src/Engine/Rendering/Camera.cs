using System.Numerics;

namespace Foldway.Engine.Rendering;

/// <summary>
/// An orthographic camera. It looks along its transform's forward (+Z) axis with its up (+Y) axis as screen up;
/// a camera turned 90° about X looks down −Y onto the board plane with world +Z as screen up. Screen points are
/// pixels with the origin at the bottom-left and y up; viewport points run 0 to 1 across the camera's own rect.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    private static readonly List<Camera> enabledCameras = new(4);
    private static Camera? main;

    /// <summary>Half the view height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Nearest distance along the view axis that is drawn; screen rays start here.</summary>
    public float NearClipPlane { get; set; } = 0.3f;

    /// <summary>Farthest distance along the view axis that is drawn.</summary>
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Draw order among cameras: lower depth draws first.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the screen this camera draws into, in viewport units.</summary>
    public ViewportRect Rect { get; set; } = ViewportRect.Full;

    /// <summary>Colour the area is cleared to.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>How the area is cleared.</summary>
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Layers this camera draws, as a bit mask (1 &lt;&lt; layer).</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The camera's area in screen pixels.</summary>
    public ViewportRect PixelRect
    {
        get
        {
            var r = Rect;
            float x = Math.Clamp(r.X, 0f, 1f), y = Math.Clamp(r.Y, 0f, 1f);
            float w = Math.Clamp(r.X + r.Width, 0f, 1f) - x, h = Math.Clamp(r.Y + r.Height, 0f, 1f) - y;
            return new ViewportRect(x * Screen.Width, y * Screen.Height, w * Screen.Width, h * Screen.Height);
        }
    }

    /// <summary>Width over height of the camera's pixel area.</summary>
    public float Aspect
    {
        get
        {
            var p = PixelRect;
            return p.Height > 0f ? p.Width / p.Height : 1f;
        }
    }

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            if (main is not null && !main.destroyed && main.IsActiveAndEnabled && main.GameObject.Tag == MainCameraTag) return main;
            main = null;
            foreach (var c in enabledCameras)
                if (!c.destroyed && c.GameObject.Tag == MainCameraTag) return main = c;
            return null;
        }
    }

    /// <summary>Every enabled camera, in the order they were enabled (the host sorts by <see cref="Depth"/>).</summary>
    public static IReadOnlyList<Camera> AllCameras => enabledCameras;

    /// <summary>A world point in viewport units; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        float halfHeight = OrthographicSize, halfWidth = halfHeight * Aspect;
        return new Vector3(0.5f + local.X / (2f * halfWidth), 0.5f + local.Y / (2f * halfHeight), local.Z);
    }

    /// <summary>A viewport point (z = distance in front of the camera) in world space.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float halfHeight = OrthographicSize, halfWidth = halfHeight * Aspect;
        var local = new Vector3((viewport.X - 0.5f) * 2f * halfWidth, (viewport.Y - 0.5f) * 2f * halfHeight, viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>A world point in screen pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        var p = PixelRect;
        return new Vector3(p.X + v.X * p.Width, p.Y + v.Y * p.Height, v.Z);
    }

    /// <summary>A screen point (z = distance in front of the camera) in world space.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>A screen point in viewport units (z unchanged).</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var p = PixelRect;
        return new Vector3(p.Width > 0f ? (screen.X - p.X) / p.Width : 0f, p.Height > 0f ? (screen.Y - p.Y) / p.Height : 0f, screen.Z);
    }

    /// <summary>The ray through a screen point: from the near plane along the view axis.</summary>
    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(ScreenToViewportPoint(new Vector3(screen, 0f)));

    /// <summary>The ray through a screen point (its z is ignored).</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    /// <summary>The ray through a viewport point (its z is ignored).</summary>
    public Ray ViewportPointToRay(Vector3 viewport) =>
        new(ViewportToWorldPoint(new Vector3(viewport.X, viewport.Y, NearClipPlane)), Transform.Forward);

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (!enabledCameras.Contains(this)) enabledCameras.Add(this);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        enabledCameras.Remove(this);
        if (ReferenceEquals(main, this)) main = null;
    }

    internal static void ResetRegistry()
    {
        enabledCameras.Clear();
        main = null;
    }
}
