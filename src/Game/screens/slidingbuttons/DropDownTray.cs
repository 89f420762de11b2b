using System.Numerics;
using Foldway.Scenes;

namespace Foldway.Screens.SlidingButtons;

/// <summary>A button that drops a tray of buttons below it and folds it away again; a tap on a tray button runs it and folds the tray.</summary>
public static class DropDownTray
{
    /// <summary>Seconds the tray takes to drop or fold.</summary>
    public const float ClipSeconds = 0.3f;

    /// <summary>Size of the toggle and of each tray button.</summary>
    public static readonly Vector2 Size = new(300f, 116f);

    /// <summary>Gap between the tray's buttons.</summary>
    public const float Gap = 16f;

    /// <summary>
    /// Adds the toggle, captioned <paramref name="caption"/>, at <paramref name="position"/> from the top-right
    /// corner of <paramref name="parent"/>, with <paramref name="buttons"/> in its tray. Answers the toggle.
    /// </summary>
    public static DropDownButton AddTo(Transform parent, Vector2 position, string caption, params SideButton[] buttons)
    {
        var corner = new Vector2(1f, 1f);
        var trayHeight = buttons.Length * (Size.Y + Gap);
        var toggle = UiBuilder.Button("DropDownToggle", parent, corner, position, Size, caption, "orange");
        var tray = UiBuilder.Rect("DropDownTray", parent, corner, position - new Vector2(0f, Size.Y / 2f + Gap), new Vector2(Size.X, trayHeight));
        tray.Pivot = new Vector2(0.5f, 1f);
        tray.LocalScale = new Vector3(1f, 0f, 1f);
        var dropDown = toggle.GameObject.AddComponent<DropDownButton>();
        dropDown.transformToToggle = tray;
        dropDown.buttonsAnimation = Clips(tray.GameObject);
        dropDown.anim = Press(toggle.GameObject);
        toggle.OnClick.AddListener(dropDown.Toggle);
        for (int i = 0; i < buttons.Length; i++)
        {
            var entry = buttons[i];
            var button = UiBuilder.Button(entry.Name, tray, new Vector2(0.5f, 1f), new Vector2(0f, -Size.Y / 2f - i * (Size.Y + Gap)), Size, entry.Caption, "blue");
            button.OnClick.AddListener(() =>
            {
                entry.OnTap?.Invoke();
                if (dropDown.isOn) dropDown.Toggle();
            });
        }
        return dropDown;
    }

    private static Engine.Rendering.Animation Clips(GameObject tray)
    {
        var animation = tray.AddComponent<Engine.Rendering.Animation>();
        animation.PlayAutomatically = false;
        animation.AddClip(new AnimationClip(DropDownButton.OpenClip, ClipSeconds).AddTrack("", AnimatedProperty.LocalScaleY, AnimationCurve.Linear(0f, 0f, ClipSeconds, 1f)));
        animation.AddClip(new AnimationClip(DropDownButton.CloseClip, ClipSeconds).AddTrack("", AnimatedProperty.LocalScaleY, AnimationCurve.Linear(0f, 1f, ClipSeconds, 0f)));
        return animation;
    }

    private static Engine.Rendering.Animation Press(GameObject toggle)
    {
        var bounce = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.08f, 0.9f), new Keyframe(0.2f, 1f));
        var animation = toggle.AddComponent<Engine.Rendering.Animation>();
        animation.PlayAutomatically = false;
        animation.Clip = new AnimationClip("Press", 0.2f).AddTrack("", AnimatedProperty.LocalScaleX, bounce).AddTrack("", AnimatedProperty.LocalScaleY, bounce);
        return animation;
    }
}
