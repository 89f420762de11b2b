namespace Foldway.Audio;

/// <summary>The older animated haptics on/off switch.</summary>
public class HapticSwitchButtonLegacy : SwitchButtonLegacy
{
    /// <inheritdoc />
    public override void UpdateSettings() => HapticSetting.Store(isOn);

    /// <inheritdoc />
    protected override void Awake()
    {
        isOn = HapticSetting.Restore(isOn);
        SetView();
    }
}
