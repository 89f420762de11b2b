
namespace Foldway.Audio;

/// <summary>A settings switch that shows one object while on and another while off.</summary>
public class SwitchButton : Behaviour
{
    /// <summary>The switch state.</summary>
    public bool isOn = true;

    /// <summary>Shown while on.</summary>
    public GameObject? OnView;

    /// <summary>Shown while off.</summary>
    public GameObject? OffView;

    /// <summary>Flips the switch, shows the matching view and applies the setting.</summary>
    public void OnTap()
    {
        isOn = !isOn;
        SetView();
        UpdateSettings();
    }

    /// <summary>Applies <see cref="isOn"/> to the setting the switch controls.</summary>
    public virtual void UpdateSettings()
    {
    }

    /// <summary>Shows <see cref="OnView"/> or <see cref="OffView"/> by <see cref="isOn"/>.</summary>
    protected void SetView()
    {
        if (OnView != null) OnView.SetActive(isOn);
        if (OffView != null) OffView.SetActive(!isOn);
    }
}
