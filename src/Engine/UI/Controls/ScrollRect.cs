using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> inside <see cref="Viewport"/> on the enabled axes. Past the
/// edges the content stops (clamped), stretches and springs back (elastic) or runs free; after release it keeps
/// moving with its velocity, slowing by <see cref="DecelerationRate"/> per second. Normalised positions run from 0
/// (left, bottom) to 1 (right, top). The content follows the finger from where it went down.
/// </summary>
public partial class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private RectTransform? viewport;
    private bool dragging;
    private Vector2 pointerStart, contentStart, previousPosition;
    private Rect viewBounds, contentBounds, previousView, previousContent;

    /// <summary>Raised with <see cref="NormalizedPosition"/> on frames the content moved or the bounds changed.</summary>
    public EngineEvent<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>The rectangle that moves.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; this object's rectangle when none.</summary>
    public RectTransform? Viewport { get => viewport; set => viewport = value; }

    /// <summary>Scrolls left and right.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>Scrolls up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>What happens past the edges.</summary>
    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds an elastic overshoot takes to spring back (roughly).</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Keep moving after release.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the velocity kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>True while the pointer drags the content.</summary>
    public bool IsDragging => dragging;

    /// <summary>Both normalised positions.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set { SetNormalized(value.X, 0); SetNormalized(value.Y, 1); }
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(value, 0); }

    /// <summary>0 shows the content's bottom edge, 1 its top edge.</summary>
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(value, 1); }

    private RectTransform ViewRect => viewport ?? RectTransform;

    /// <summary>Stops any inertia.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <inheritdoc/>
    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    /// <inheritdoc/>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.PressPosition, out pointerStart)) return;
        UpdateBounds();
        contentStart = Content.AnchoredPosition;
        dragging = true;
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content is null || !IsActiveAndEnabled) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, out var local)) return;
        UpdateBounds();
        var position = contentStart + (local - pointerStart);
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, viewBounds.Width);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, viewBounds.Height);
        }
        SetContentPosition(position);
    }

    /// <inheritdoc/>
    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (Content is null) return;
        UpdateBounds();
        RememberState();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }

    /// <inheritdoc/>
    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        UpdateBounds();
        float dt = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && dt > 0f && (offset != Vector2.Zero || Velocity != Vector2.Zero)) Coast(offset, dt);
        if (dragging && Inertia && dt > 0f)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - previousPosition) / dt, MathF.Min(1f, dt * 10f));
        if (Content.AnchoredPosition == previousPosition && viewBounds == previousView && contentBounds == previousContent) return;
        RememberState();
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private protected override void OnCloned()
    {
        OnValueChanged = new EngineEvent<Vector2>();
        dragging = false;
    }
}
