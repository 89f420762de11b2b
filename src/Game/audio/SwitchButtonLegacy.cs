
namespace Foldway.Audio;

/// <summary>The older settings switch, animated between its states by the triggers "On" and "Off".</summary>
public class SwitchButtonLegacy : Behaviour
{
    /// <summary>Trigger fired when the switch turns on.</summary>
    public const string OnTrigger = "On";

    /// <summary>Trigger fired when the switch turns off.</summary>
    public const string OffTrigger = "Off";

    /// <summary>The switch animation.</summary>
    public Animator? animator;

    /// <summary>The switch state.</summary>
    public bool isOn = true;

    /// <summary>Flips the switch and applies the setting; ignored while the animation is changing state.</summary>
    public void OnTap()
    {
        if (animator != null && animator.IsInTransition(0)) return;
        isOn = !isOn;
        SetView();
        UpdateSettings();
    }

    /// <summary>Applies <see cref="isOn"/> to the setting the switch controls.</summary>
    public virtual void UpdateSettings()
    {
    }

    /// <summary>Fires the trigger of the current state, clearing the other so a stale one cannot flip it back.</summary>
    protected void SetView()
    {
        if (animator == null) return;
        animator.ResetTrigger(isOn ? OffTrigger : OnTrigger);
        animator.SetTrigger(isOn ? OnTrigger : OffTrigger);
    }
}
