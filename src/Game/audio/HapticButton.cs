using Foldway.Engine.UI;

namespace Foldway.Audio;

/// <summary>A haptics toggle that shows one picture while haptics are on and another while they are off.</summary>
public class HapticButton : Behaviour
{
    /// <summary>Shown while haptics are on.</summary>
    public Sprite? hapticOnImage;

    /// <summary>Shown while haptics are off.</summary>
    public Sprite? hapticOffImage;

    /// <summary>The button's picture, found on the same object.</summary>
    public Image? buttonImage;

    /// <summary>Whether haptics are on.</summary>
    public bool isHapticOn = true;

    /// <summary>Switches haptics over.</summary>
    public void ToggleHaptic()
    {
        if (isHapticOn) TurnOffHaptic();
        else TurnOnHaptic();
    }

    /// <summary>Stores 1 under "Haptic", switches haptics on and shows the on picture.</summary>
    public void TurnOnHaptic() => Set(true);

    /// <summary>Stores 0 under "Haptic", switches haptics off and shows the off picture.</summary>
    public void TurnOffHaptic() => Set(false);

    /// <inheritdoc />
    protected override void Start()
    {
        buttonImage = GetComponent<Image>();
        if (HapticSetting.TryRead(out bool on) && !on) TurnOffHaptic();
    }

    private void Set(bool on)
    {
        isHapticOn = on;
        HapticSetting.Store(on);
        if (buttonImage != null) buttonImage.Sprite = on ? hapticOnImage : hapticOffImage;
    }
}
