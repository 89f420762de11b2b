namespace Foldway.Screens.SlidingButtons;

/// <summary>
/// Opens and closes a tray of buttons with its two clips; a toggle while the tray moves turns the running clip
/// around, so two quick toggles end where they started.
/// </summary>
public class DropDownButton : Behaviour
{
    /// <summary>The clip that slides the tray out.</summary>
    public const string OpenClip = "ButtonsOpen";

    /// <summary>The clip that slides the tray back in.</summary>
    public const string CloseClip = "ButtonsClose";

    /// <summary>The tray the button opens.</summary>
    public Transform? transformToToggle;

    /// <summary>The tray's clips, <see cref="OpenClip"/> and <see cref="CloseClip"/>.</summary>
    public Animation? buttonsAnimation;

    /// <summary>The button's own clip (its arrow turning), played on every toggle; optional.</summary>
    public Animation? anim;

    /// <summary>Whether the tray is, or is going, open.</summary>
    public bool isOn;

    /// <summary>Flips the tray: plays the clip towards the new side, or turns the running one around.</summary>
    public void Toggle()
    {
        isOn = !isOn;
        if (anim != null) anim.Play();
        if (buttonsAnimation == null) return;
        if (buttonsAnimation.IsPlaying)
        {
            // The running clip heads for the side just left; turning it around heads for the new one.
            if (buttonsAnimation.IsPlayingClip(OpenClip)) buttonsAnimation[OpenClip].Speed = isOn ? 1f : -1f;
            else buttonsAnimation[CloseClip].Speed = isOn ? -1f : 1f;
            return;
        }
        var clip = isOn ? OpenClip : CloseClip;
        buttonsAnimation[clip].Speed = 1f;
        buttonsAnimation[clip].Time = 0f;
        buttonsAnimation.Play(clip);
    }
}
