/*
 * Drives the sound and haptic controls of the settings screen in three forms: switches with an on
 * and an off view, older animated switches, and buttons that swap a sprite. The controls are built
 * inside the boot callback, after any stored values have been written, so they start from the
 * stored setting. Tests then tap them and compare three things that must agree: what the control
 * shows, what Prefs holds, and what the game does, which is the music playing or Haptics.Enabled.
 */
using System.Numerics;
using Foldway.Audio;
using Foldway.Engine.UI;
using Foldway.Sdk.Haptics;

namespace Foldway.Game.Tests.Core.Sound;

[Collection("Game")]
public class SettingsControlTests : IDisposable
{
    private readonly SoundBed bed = new();
    private SoundSwitchButton soundSwitch = null!;
    private HapticSwitchButton hapticSwitch = null!;
    private SoundSwitchButtonLegacy soundLegacy = null!;
    private HapticSwitchButtonLegacy hapticLegacy = null!;

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The control fields are null until this has run, and stored values have to be in Prefs before
    /// it.
    /// </summary>
    private void BootSettingsScreen() => bed.Boot(() =>
    {
        soundSwitch = WithViews<SoundSwitchButton>("Sound switch");
        hapticSwitch = WithViews<HapticSwitchButton>("Haptic switch");
        soundLegacy = Animated<SoundSwitchButtonLegacy>("Sound switch (old)");
        hapticLegacy = Animated<HapticSwitchButtonLegacy>("Haptic switch (old)");
    });

    private static T WithViews<T>(string name) where T : SwitchButton, new()
    {
        var go = new GameObject(name);
        var button = go.AddComponent<T>();
        button.OnView = new GameObject(name + " on");
        button.OffView = new GameObject(name + " off");
        // The views begin as "on", so a stored "off" is shown only if the switch swaps them
        // itself.
        button.OffView.SetActive(false);
        return button;
    }

    private static T Animated<T>(string name) where T : SwitchButtonLegacy, new()
    {
        var go = new GameObject(name);
        var animator = go.AddComponent<Animator>();
        animator.Controller = SwitchAnimation();
        var button = go.AddComponent<T>();
        button.animator = animator;
        return button;
    }

    /// <summary>
    /// Two looping states, each left through a condition named after the other: "Off" leads from On
    /// to Off. The 0.3 transition gives the tests a span in which the switch is between states.
    /// </summary>
    private static AnimatorController SwitchAnimation()
    {
        var controller = new AnimatorController();
        var layer = controller.BaseLayer;
        var on = layer.AddState("On", new AnimationClip("On", 0.2f, loop: true));
        var off = layer.AddState("Off", new AnimationClip("Off", 0.2f, loop: true));
        layer.AddTransition(on, off, 0.3f).When("Off");
        layer.AddTransition(off, on, 0.3f).When("On");
        return controller;
    }

    /// <summary>
    /// Both views must agree. With both visible or both hidden this is false for on and for off, so
    /// Shows(button, false) is stricter than !Shows(button, true).
    /// </summary>
    private static bool Shows(SwitchButton button, bool on) =>
        button.OnView!.ActiveSelf == on && button.OffView!.ActiveSelf == !on;

    /// <summary>
    /// Whatever is not On reads as Off, so the tests run a second first to let a transition finish.
    /// </summary>
    private static string StateOf(SwitchButtonLegacy button) =>
        button.animator!.GetCurrentAnimatorStateInfo(0).IsName("On") ? "On" : "Off";

    [Fact]
    public void A_fresh_install_has_sound_and_haptics_on_and_every_control_shows_on()
    {
        BootSettingsScreen();
        bed.Host.RunSeconds(1f);
        Assert.True(Haptics.Enabled);
        Assert.True(SoundManager.IsSoundOn());
        Assert.True(Shows(soundSwitch, true) && Shows(hapticSwitch, true));
        Assert.True(soundLegacy.isOn && hapticLegacy.isOn);
        Assert.Equal(["On", "On"], [StateOf(soundLegacy), StateOf(hapticLegacy)]);
        // Showing the defaults must not store them.
        Assert.False(Prefs.HasKey("Sound") || Prefs.HasKey("Haptic"));
    }

    [Fact]
    public void The_sound_switch_stores_the_setting_and_stops_and_restarts_the_music()
    {
        BootSettingsScreen();
        soundSwitch.OnTap();
        Assert.True(Shows(soundSwitch, false));
        Assert.Equal(0, Prefs.GetInt("Sound", -1));
        Assert.False(bed.Manager.background!.IsPlaying);

        soundSwitch.OnTap();
        Assert.True(Shows(soundSwitch, true));
        Assert.Equal(1, Prefs.GetInt("Sound", -1));
        Assert.True(bed.Manager.background.IsPlaying);
    }

    /// <summary>
    /// For haptics any of these nonzero values is on, 5 included, whereas the sound setting accepts
    /// only 1.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(5, true)]
    public void Haptic_switches_take_the_stored_value_and_the_tap_stores_and_applies_the_flip(int stored, bool on)
    {
        Prefs.SetInt("Haptic", stored);
        // Set to the opposite first, so the check after boot passes only if the stored value was
        // applied. With 5 stored: false here, true after boot, then false and a stored 0 after the
        // tap.
        Haptics.Enabled = !on;
        BootSettingsScreen();
        Assert.Equal(on, Haptics.Enabled);
        Assert.True(Shows(hapticSwitch, on));
        Assert.Equal(on, hapticLegacy.isOn);

        hapticSwitch.OnTap();
        Assert.Equal(!on, Haptics.Enabled);
        Assert.Equal(on ? 0 : 1, Prefs.GetInt("Haptic"));
        Assert.True(Shows(hapticSwitch, !on));
    }

    [Fact]
    public void Sound_controls_start_off_when_sound_was_switched_off()
    {
        Prefs.SetInt("Sound", 0);
        BootSettingsScreen();
        // Gives the animated switch time to move to Off; its isOn flag alone would not show that
        // the picture followed.
        bed.Host.RunSeconds(1f);
        Assert.True(Shows(soundSwitch, false));
        Assert.False(soundLegacy.isOn);
        Assert.Equal("Off", StateOf(soundLegacy));
    }

    [Fact]
    public void The_animated_switch_ignores_taps_while_it_changes_state_and_settles_where_it_was_sent()
    {
        BootSettingsScreen();
        soundLegacy.OnTap();
        // One frame is enough to enter the transition, and the second tap falls inside it. If that
        // tap counted, isOn would be true again and the stored value 1.
        bed.Host.Step();
        Assert.True(soundLegacy.animator!.IsInTransition(0));
        soundLegacy.OnTap();
        Assert.False(soundLegacy.isOn);
        Assert.Equal(0, Prefs.GetInt("Sound", -1));

        // Once the transition is over taps count again, and the next one turns the sound back on.
        bed.Host.RunSeconds(1f);
        Assert.Equal("Off", StateOf(soundLegacy));
        Assert.False(bed.Manager.background!.IsPlaying);
        soundLegacy.OnTap();
        Assert.True(soundLegacy.isOn);
        Assert.Equal(1, Prefs.GetInt("Sound", -1));
        bed.Host.RunSeconds(1f);
        Assert.Equal("On", StateOf(soundLegacy));
    }

    [Fact]
    public void The_picture_buttons_show_the_stored_settings_and_flip_them()
    {
        // Both are stored as off because on is the default, which would show even if the buttons
        // never read the store.
        Prefs.SetInt("Sound", 0);
        Prefs.SetInt("Haptic", 0);
        Sprite soundOn = new("sound on", Vector2.One), soundOff = new("sound off", Vector2.One);
        Sprite hapticOn = new("haptic on", Vector2.One), hapticOff = new("haptic off", Vector2.One);
        SoundButton sound = null!;
        HapticButton haptic = null!;
        bed.Boot(() =>
        {
            var soundObject = new GameObject("Sound button");
            // The Image is added before the button, and buttonImage is not assigned here: the
            // button has to find it itself, as the checks below rely on.
            soundObject.AddComponent<Image>();
            sound = soundObject.AddComponent<SoundButton>();
            (sound.soundOnImage, sound.soundOffImage) = (soundOn, soundOff);
            var hapticObject = new GameObject("Haptic button");
            hapticObject.AddComponent<Image>();
            haptic = hapticObject.AddComponent<HapticButton>();
            (haptic.hapticOnImage, haptic.hapticOffImage) = (hapticOn, hapticOff);
        });
        // A frame passes before the sprites are checked, so the buttons can take up the stored
        // settings.
        bed.Host.Step();
        Assert.Same(soundOff, sound.buttonImage!.Sprite);
        Assert.Same(hapticOff, haptic.buttonImage!.Sprite);
        Assert.False(haptic.isHapticOn || Haptics.Enabled);

        // One toggle from off must change the sprite, the stored value (0 to 1) and, for haptics,
        // the live flag together.
        sound.ToggleSound();
        haptic.ToggleHaptic();
        Assert.Same(soundOn, sound.buttonImage.Sprite);
        Assert.Same(hapticOn, haptic.buttonImage.Sprite);
        Assert.Equal((1, 1), (Prefs.GetInt("Sound"), Prefs.GetInt("Haptic")));
        Assert.True(haptic.isHapticOn && Haptics.Enabled);
    }
}
