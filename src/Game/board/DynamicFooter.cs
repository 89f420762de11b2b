using System.Numerics;
using Foldway.Flow;

namespace Foldway.Board;

/// <summary>Keeps the in-level footer bar level with the deal button on screen, between 360 pixels and a share of the screen height.</summary>
public class DynamicFooter : Behaviour
{
    private const float LowestY = 360f;
    private static readonly Vector3 ProbeDirection = new(0f, 0.819152f, -0.5735765f);

    /// <summary>The footer bar.</summary>
    public Engine.UI.RectTransform? rectTransform;

    /// <summary>The level's camera.</summary>
    public Camera? cam;

    /// <summary>The level's camera transform.</summary>
    public Transform? camTransform;

    public Transform? dealButtonTransform;

    /// <summary>A plane fixed one unit in front of the camera.</summary>
    public Plane plane;

    /// <summary>Screen offset added to the deal button's height.</summary>
    public float offset;

    /// <summary>Screen height in pixels, taken when created.</summary>
    public int ScreenHeight;

    /// <summary>Last screen point of the deal button.</summary>
    public Vector3 rectPos;

    /// <summary>0.19 up to 3000 pixels of screen height, 0.16 above.</summary>
    public float maxYPercentage => GetMaxYPercentage();

    /// <summary>The highest footer position in pixels.</summary>
    public float maxY => GetMaxY();

    /// <summary>0.19 up to 3000 pixels of screen height, 0.16 above.</summary>
    public float GetMaxYPercentage() => ScreenHeight <= 3000 ? 0.19f : 0.16f;

    /// <summary>The highest footer position in pixels: the screen height times <see cref="GetMaxYPercentage"/>.</summary>
    public float GetMaxY() => ScreenHeight * GetMaxYPercentage();

    /// <summary>The footer height for a deal button seen at screen height <paramref name="buttonY"/>: at least 360, at most <see cref="GetMaxY"/> (360 when that is lower).</summary>
    public float FooterY(float buttonY) => MathF.Max(LowestY, MathF.Min(buttonY + offset, GetMaxY()));

    /// <inheritdoc />
    protected override void Awake() => ScreenHeight = Screen.Height;

    /// <inheritdoc />
    protected override void Start()
    {
        camTransform ??= LevelManager.Instance?.cameraTransform;
        cam ??= camTransform?.GetComponent<Camera>();
        rectTransform ??= GetComponent<Engine.UI.RectTransform>();
        if (camTransform == null) return;
        var forward = camTransform.Forward;
        var normal = forward.Length() > 1e-5f ? Vector3.Normalize(forward) : Vector3.Zero;
        var point = camTransform.Position + forward;
        plane = new Plane(normal, -Vector3.Dot(normal, point));
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (dealButtonTransform == null || cam == null || rectTransform == null) return;
        var from = dealButtonTransform.Position;
        if (!MeetsPlane(from)) return;
        rectPos = cam.WorldToScreenPoint(from);
        var anchored = rectTransform.AnchoredPosition;
        rectTransform.AnchoredPosition = new Vector2(anchored.X, FooterY(rectPos.Y));
    }

    private bool MeetsPlane(Vector3 from)
    {
        float facing = Vector3.Dot(plane.Normal, ProbeDirection);
        if (MathF.Abs(facing) < 1e-6f) return false;
        float distance = -(Vector3.Dot(plane.Normal, from) + plane.D) / facing;
        return distance > 0f;
    }
}
