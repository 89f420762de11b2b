using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> inside <see cref="Viewport"/> on the enabled axes. Past the
/// edges the content stops (clamped), stretches and springs back (elastic) or runs free; after release it keeps
/// moving with its velocity, slowing by <see cref="DecelerationRate"/> per second. Normalised positions run from 0
/// (left, bottom) to 1 (right, top).
/// </summary>
public class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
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
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, out pointerStart)) return;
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

    private void Coast(Vector2 offset, float dt)
    {
        var position = Content!.AnchoredPosition;
        var velocity = Velocity;
        for (int axis = 0; axis < 2; axis++)
        {
            float v = AxisMath.Get(velocity, axis), p = AxisMath.Get(position, axis), o = AxisMath.Get(offset, axis);
            if (MovementType == MovementType.Elastic && o != 0f)
            {
                p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
                p += v * dt;
            }
            else v = 0f;
            velocity = AxisMath.With(velocity, axis, v);
            position = AxisMath.With(position, axis, p);
        }
        Velocity = velocity;
        if (MovementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    private void SetContentPosition(Vector2 position)
    {
        var current = Content!.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position == current) return;
        Content.AnchoredPosition = position;
        UpdateBounds();
    }

    private float GetNormalized(int axis)
    {
        if (Content is null) return 0f;
        UpdateBounds();
        float content = AxisMath.Get(contentBounds.Size, axis), view = AxisMath.Get(viewBounds.Size, axis);
        float viewMin = AxisMath.Get(viewBounds.Min, axis), contentMin = AxisMath.Get(contentBounds.Min, axis);
        if (content <= view + 0.001f) return viewMin > contentMin + 0.001f ? 1f : 0f;
        return (viewMin - contentMin) / (content - view);
    }

    private void SetNormalized(float value, int axis)
    {
        if (Content is null) return;
        UpdateBounds();
        float hidden = AxisMath.Get(contentBounds.Size, axis) - AxisMath.Get(viewBounds.Size, axis);
        float targetMin = AxisMath.Get(viewBounds.Min, axis) - value * hidden;
        var local = Content.LocalPosition;
        float current = axis == 0 ? local.X : local.Y;
        float next = current + targetMin - AxisMath.Get(contentBounds.Min, axis);
        Velocity = AxisMath.With(Velocity, axis, 0f);
        if (MathF.Abs(next - current) <= 0.01f) return;
        Content.LocalPosition = axis == 0 ? local with { X = next } : local with { Y = next };
        UpdateBounds();
    }

    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted) return Vector2.Zero;
        var min = contentBounds.Min + delta;
        var max = contentBounds.Max + delta;
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            float minOffset = viewBounds.XMin - min.X, maxOffset = viewBounds.XMax - max.X;
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (Vertical)
        {
            float minOffset = viewBounds.YMin - min.Y, maxOffset = viewBounds.YMax - max.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    private void UpdateBounds()
    {
        var view = ViewRect;
        viewBounds = view.Rect;
        if (Content is null) return;
        Span<Vector3> corners = stackalloc Vector3[4];
        Content.GetWorldCorners(corners);
        var toView = Matrix4x4.Invert(view.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        var a = Vector3.Transform(corners[0], toView);
        var b = Vector3.Transform(corners[2], toView);
        var bounds = Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        var size = bounds.Size;
        var center = bounds.Center;
        var pivot = Content.Pivot;
        if (viewBounds.Width > size.X)
        {
            center.X -= (viewBounds.Width - size.X) * (pivot.X - 0.5f);
            size.X = viewBounds.Width;
        }
        if (viewBounds.Height > size.Y)
        {
            center.Y -= (viewBounds.Height - size.Y) * (pivot.Y - 0.5f);
            size.Y = viewBounds.Height;
        }
        contentBounds = new Rect(center - size * 0.5f, size);
    }

    private void RememberState()
    {
        previousPosition = Content!.AnchoredPosition;
        previousView = viewBounds;
        previousContent = contentBounds;
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime, x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float output = target + (change + temp) * decay;
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }

    private protected override void OnCloned()
    {
        OnValueChanged = new EngineEvent<Vector2>();
        dragging = false;
    }
}
