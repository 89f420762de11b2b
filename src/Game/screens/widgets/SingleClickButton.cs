using Foldway.Audio;
using Foldway.Engine.UI;

namespace Foldway.Screens.Widgets;

/// <summary>A guard against double presses: after a tap its button stays dead for <see cref="clickInterval"/> seconds.</summary>
public class SingleClickButton : Behaviour
{
    /// <summary>The button on the same object.</summary>
    public Button? button;

    /// <summary>True from a tap until the button takes taps again.</summary>
    public bool isPressed;

    /// <summary>Seconds the button stays dead after a tap.</summary>
    public float clickInterval = 1f;

    /// <inheritdoc />
    protected override void Awake()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(OnClick);
    }

    /// <inheritdoc />
    protected override void OnEnable() => SetInteractable();

    /// <inheritdoc />
    protected override void Start() => SetInteractable();

    /// <summary>Plays the click and deadens the button for the interval; ignored while it is dead.</summary>
    public void OnClick()
    {
        if (isPressed) return;
        ToggleInteractable(false);
        SoundManager.Instance?.Click();
        Invoke(nameof(SetInteractable), clickInterval);
    }

    /// <summary>Makes the button take taps again.</summary>
    public void SetInteractable() => ToggleInteractable(true);

    /// <summary>Sets whether the button takes taps; <see cref="isPressed"/> is the opposite.</summary>
    public void ToggleInteractable(bool on)
    {
        if (button != null) button.Interactable = on;
        isPressed = !on;
    }
}
