namespace Foldway.Engine.UI;

/// <summary>An on/off control: a click flips it; in a group, switching one on switches the others off.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn = true;
    private ToggleGroup? group;
    private Graphic? graphic;

    /// <summary>Raised with the new state whenever it changes.</summary>
    public EngineEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>The state; writing it notifies listeners when it changes. In a group that does not allow switching off, the only toggle that is on stays on.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    /// <summary>The graphic shown while on (a check mark); it is enabled exactly while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set { graphic = value; ShowGraphic(); }
    }

    /// <summary>The group this toggle belongs to, or none.</summary>
    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            if (group is null || !IsActiveAndEnabled) return;
            group.Register(this);
            if (isOn) group.NotifyToggleOn(this);
        }
    }

    /// <summary>Sets the state without notifying listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    /// <inheritdoc/>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable()) IsOn = !isOn;
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (group is not null)
        {
            group.Register(this);
            if (isOn) group.NotifyToggleOn(this);
        }
        ShowGraphic();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        group?.Unregister(this);
    }

    private void Set(bool value, bool notify)
    {
        if (group is not null && IsActiveAndEnabled && !value && isOn && !group.AllowSwitchOff && !group.AnyOtherOn(this)) return;
        if (isOn == value) return;
        isOn = value;
        if (isOn && group is not null && IsActiveAndEnabled) group.NotifyToggleOn(this);
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(isOn);
    }

    private void ShowGraphic()
    {
        if (graphic is not null) graphic.Enabled = isOn;
    }

    private protected override void OnCloned() => OnValueChanged = new EngineEvent<bool>();
}
