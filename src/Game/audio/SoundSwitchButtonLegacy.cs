namespace Foldway.Audio;

/// <summary>The older animated sound on/off switch.</summary>
public class SoundSwitchButtonLegacy : SwitchButtonLegacy
{
    /// <inheritdoc />
    public override void UpdateSettings() => SoundManager.SetSound(isOn);

    /// <inheritdoc />
    protected override void Awake()
    {
        isOn = SoundManager.IsSoundOn();
        SetView();
    }
}
