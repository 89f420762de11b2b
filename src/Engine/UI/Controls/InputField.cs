namespace Foldway.Engine.UI;

/// <summary>
/// A one-line text entry. A click focuses it; while focused it takes the typed characters from
/// <see cref="TextInput"/>, Backspace deletes the last one, and Return or a press anywhere else ends the edit
/// (raising <see cref="OnEndEdit"/>).
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    private string text = "";
    private int characterLimit;
    private bool focused;
    private Text? textComponent;
    private Graphic? placeholder;

    /// <summary>Raised with the text after each change.</summary>
    public EngineEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Raised with the text when an edit ends.</summary>
    public EngineEvent<string> OnEndEdit { get; private set; } = new();

    /// <summary>The entered text (cut to the character limit).</summary>
    public string Text
    {
        get => text;
        set => SetText(value ?? "");
    }

    /// <summary>Most characters allowed; 0 means no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set { characterLimit = Math.Max(0, value); SetText(text); }
    }

    /// <summary>The label that shows the text.</summary>
    public Text? TextComponent { get => textComponent; set { textComponent = value; Show(); } }

    /// <summary>Shown (enabled) only while the text is empty.</summary>
    public Graphic? Placeholder { get => placeholder; set { placeholder = value; Show(); } }

    /// <summary>True while the field takes typing.</summary>
    public bool IsFocused => focused;

    /// <summary>Focuses the field when it is interactable.</summary>
    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        focused = true;
        EventSystem.SetSelectedGameObject(GameObject);
    }

    /// <summary>Ends the edit (raising <see cref="OnEndEdit"/>) when focused.</summary>
    public void DeactivateInputField()
    {
        if (!focused) return;
        focused = false;
        if (EventSystem.CurrentSelectedGameObject == GameObject) EventSystem.SetSelectedGameObject(null);
        OnEndEdit.Invoke(text);
    }

    /// <inheritdoc/>
    public virtual void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    /// <inheritdoc/>
    protected internal override void Update()
    {
        if (!focused) return;
        if (EventSystem.CurrentSelectedGameObject != GameObject || !IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        var typed = text;
        while (TextInput.TryTake(out char c))
            if (characterLimit == 0 || typed.Length < characterLimit) typed += c;
        if (Input.GetKeyDown(KeyCode.Backspace) && typed.Length > 0) typed = typed[..^1];
        SetText(typed);
        if (Input.GetKeyDown(KeyCode.Return)) DeactivateInputField();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    private void SetText(string value)
    {
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        if (value == text) return;
        text = value;
        Show();
        OnValueChanged.Invoke(text);
    }

    private void Show()
    {
        if (textComponent is not null) textComponent.Value = text;
        if (placeholder is not null) placeholder.Enabled = text.Length == 0;
    }

    private protected override void OnCloned()
    {
        OnValueChanged = new EngineEvent<string>();
        OnEndEdit = new EngineEvent<string>();
        focused = false;
    }
}
