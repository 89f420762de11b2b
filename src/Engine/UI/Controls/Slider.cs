using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, shown by a fill rectangle (its anchors, or its fill amount when it is a
/// filled image) and a handle; the pointer sets it by pressing and dragging along the bar while interactable.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float minValue, maxValue = 1f, value;
    private bool wholeNumbers;
    private SliderDirection direction;
    private RectTransform? fillRect, handleRect;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public EngineEvent<float> OnValueChanged { get; private set; } = new();

    /// <summary>Lowest value.</summary>
    public float MinValue { get => minValue; set { minValue = value; Set(this.value, true); } }

    /// <summary>Highest value.</summary>
    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, true); } }

    /// <summary>Round the value to whole numbers.</summary>
    public bool WholeNumbers { get => wholeNumbers; set { wholeNumbers = value; Set(this.value, true); } }

    /// <summary>The value, kept between the minimum and maximum (and whole when asked).</summary>
    public float Value { get => value; set => Set(value, true); }

    /// <summary>The value as a fraction from minimum (0) to maximum (1).</summary>
    public float NormalizedValue
    {
        get => Mathf.InverseLerp(minValue, maxValue, value);
        set => Value = Mathf.Lerp(minValue, maxValue, value);
    }

    /// <summary>The direction the bar grows in.</summary>
    public SliderDirection Direction { get => direction; set { direction = value; UpdateVisuals(); } }

    /// <summary>The rectangle that shows the filled part.</summary>
    public RectTransform? FillRect { get => fillRect; set { fillRect = value; UpdateVisuals(); } }

    /// <summary>The rectangle of the handle, placed at the value.</summary>
    public RectTransform? HandleRect { get => handleRect; set { handleRect = value; UpdateVisuals(); } }

    /// <summary>Sets the value without notifying listeners.</summary>
    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    /// <inheritdoc/>
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsPressed) FollowPointer(eventData.Position);
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEventData eventData)
    {
        if (IsPressed && IsInteractable()) FollowPointer(eventData.Position);
    }

    /// <inheritdoc/>
    public void OnInitializePotentialDrag(PointerEventData eventData) { }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private int Axis => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private void Set(float input, bool notify)
    {
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        float v = float.IsNaN(input) ? lo : input < lo ? lo : input > hi ? hi : input;
        if (wholeNumbers) v = MathF.Round(v);
        if (v == value) { UpdateVisuals(); return; }
        value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    private void FollowPointer(Vector2 screenPoint)
    {
        var area = fillRect?.Parent as RectTransform ?? handleRect?.Parent as RectTransform ?? RectTransform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, screenPoint, out var local)) return;
        var r = area.Rect;
        float size = AxisMath.Get(r.Size, Axis);
        if (size <= 0f) return;
        float t = Mathf.Clamp01((AxisMath.Get(local, Axis) - AxisMath.Get(r.Min, Axis)) / size);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    private void UpdateVisuals()
    {
        if (!IsAttached) return;
        float n = NormalizedValue;
        int axis = Axis;
        if (fillRect is not null)
        {
            if (fillRect.GameObject.GetComponent<Image>() is { Type: ImageType.Filled } image) image.FillAmount = n;
            else
            {
                fillRect.AnchorMin = AxisMath.With(fillRect.AnchorMin, axis, Reversed ? 1f - n : 0f);
                fillRect.AnchorMax = AxisMath.With(fillRect.AnchorMax, axis, Reversed ? 1f : n);
            }
        }
        if (handleRect is not null)
        {
            float at = Reversed ? 1f - n : n;
            handleRect.AnchorMin = AxisMath.With(handleRect.AnchorMin, axis, at);
            handleRect.AnchorMax = AxisMath.With(handleRect.AnchorMax, axis, at);
        }
    }

    private protected override void OnCloned() => OnValueChanged = new EngineEvent<float>();
}
