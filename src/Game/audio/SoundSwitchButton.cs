/*
 * Ties the inherited tap switch to the stored sound setting.
 */
namespace Foldway.Audio;

/// <summary>The sound on/off switch.</summary>
public class SoundSwitchButton : SwitchButton
{
    /// <inheritdoc />
    public override void UpdateSettings() => SoundManager.SetSound(isOn);

    /// <inheritdoc />
    protected override void Awake()
    {
        // A missing setting reads as on, overriding any preset isOn.
        isOn = SoundManager.IsSoundOn();
        SetView();
    }
}
