using Foldway.Engine.UI;

namespace Foldway.Audio;

/// <summary>A sound toggle that shows one picture while sound is on and another while it is off.</summary>
public class SoundButton : Behaviour
{
    /// <summary>Shown while sound is on.</summary>
    public Sprite? soundOnImage;

    /// <summary>Shown while sound is off.</summary>
    public Sprite? soundOffImage;

    /// <summary>The button's picture, found on the same object.</summary>
    public Image? buttonImage;

    /// <summary>Switches sound over and shows the matching picture.</summary>
    public void ToggleSound()
    {
        SoundManager.SetSound(!SoundManager.IsSoundOn());
        Refresh();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        buttonImage = GetComponent<Image>();
        Refresh();
    }

    private void Refresh()
    {
        if (buttonImage != null) buttonImage.Sprite = SoundManager.IsSoundOn() ? soundOnImage : soundOffImage;
    }
}
