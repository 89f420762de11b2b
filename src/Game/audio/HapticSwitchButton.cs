/*
 * Ties the inherited tap switch to the stored haptics setting.
 */
namespace Foldway.Audio;

/// <summary>The haptics on/off switch.</summary>
public class HapticSwitchButton : SwitchButton
{
    /// <inheritdoc />
    public override void UpdateSettings() => HapticSetting.Store(isOn);

    /// <inheritdoc />
    protected override void Awake()
    {
        // With nothing stored, isOn keeps its preset and device haptics stay untouched.
        isOn = HapticSetting.Restore(isOn);
        SetView();
    }
}
