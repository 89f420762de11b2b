using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// Base of the controls: whether it responds (its own flag and every canvas group above), and the pressed and
/// disabled look — a tint on the target graphic or a scale while pressed.
/// </summary>
public abstract class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler
{
    private bool interactable = true, pressed;
    private Vector3 scaleBeforePress;
    private Graphic? targetGraphic;

    /// <summary>The control's own switch; see <see cref="IsInteractable"/>.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value) pressed = false;
            ApplyTransition();
        }
    }

    /// <summary>How pressed and disabled states show.</summary>
    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    /// <summary>The graphic tinted by the colour transition; the graphic on the same object by default.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ??= GetComponent<Graphic>();
        set { if (targetGraphic is not null) targetGraphic.Tint = Color.White; targetGraphic = value; ApplyTransition(); }
    }

    /// <summary>Tint when idle.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint while pressed.</summary>
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint while not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Scale factor while pressed with the scale transition.</summary>
    public float PressedScale { get; set; } = 0.9f;

    /// <summary>True while the pointer holds this control down.</summary>
    public bool IsPressed => pressed;

    /// <summary>True when the control and every canvas group above allow interaction.</summary>
    public bool IsInteractable() => interactable && CanvasGroups.AllowInteraction(Transform);

    /// <inheritdoc/>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable() || pressed) return;
        pressed = true;
        if (Transition == SelectableTransition.Scale)
        {
            scaleBeforePress = Transform.LocalScale;
            Transform.LocalScale = scaleBeforePress * PressedScale;
        }
        ApplyTransition();
    }

    /// <inheritdoc/>
    public virtual void OnPointerUp(PointerEventData eventData) => Release();

    /// <inheritdoc/>
    protected internal override void OnEnable() => ApplyTransition();

    /// <inheritdoc/>
    protected internal override void OnDisable() => Release();

    internal void OnCanvasGroupChanged()
    {
        if (!IsInteractable()) Release();
        ApplyTransition();
    }

    private void Release()
    {
        if (!pressed) return;
        pressed = false;
        if (Transition == SelectableTransition.Scale) Transform.LocalScale = scaleBeforePress;
        ApplyTransition();
    }

    private void ApplyTransition()
    {
        if (!IsAttached || Transition != SelectableTransition.ColorTint || TargetGraphic is not { } g) return;
        g.Tint = !IsInteractable() ? DisabledColor : pressed ? PressedColor : NormalColor;
    }
}
