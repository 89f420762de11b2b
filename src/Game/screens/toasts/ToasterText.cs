using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Flow.Popups;

namespace Foldway.Screens.Toasts;

/// <summary>
/// A short text toast any screen can pop ("Purchase successful!", payment refusals): made from the tuning's toast
/// template on top of the current screen, it rises in, stays a moment and removes itself, or gives way at once to a
/// popup that opens while it is up.
/// </summary>
public class ToasterText : Behaviour
{
    /// <summary>Seconds a toast stays before it removes itself.</summary>
    public const float LifeSeconds = 2.2f;

    /// <summary>The toast's text.</summary>
    public Text? text;

    /// <summary>Pops a toast under <paramref name="parent"/>, or under the current screen; nothing without tuning or any screen. Answers the toast.</summary>
    public static ToasterText? Init(string feedbackString, Transform? parent)
    {
        if (Settings.s is not { } settings) return null;
        parent ??= FindCanvasTransform();
        if (parent == null) return null;
        ToasterTemplates.AttachTo(settings);
        if (settings.toasterTextPrefab is not { } template) return null;
        var toast = Instantiate(template, parent);
        toast.Transform.SetAsLastSibling();
        var component = toast.GetComponent<ToasterText>();
        if (component?.text != null) component.text.Value = feedbackString;
        return component;
    }

    /// <summary>The lobby's object in the lobby, the in-level screen manager's in a level, else the first canvas; none without any.</summary>
    public static Transform? FindCanvasTransform()
    {
        if (MainMenuManager.Instance is { } lobby) return lobby.Transform;
        if (UIManager.Instance is { } screens) return screens.Transform;
        return Object.FindObjectOfType<Canvas>()?.Transform;
    }

    private int popupsAtStart;

    /// <summary>Removes the toast; its animation calls it at its end.</summary>
    public void DestroySelf() => Destroy(GameObject);

    /// <inheritdoc />
    protected override void Start()
    {
        var pill = Transform.GetChild(0);
        pill.LocalScale = new System.Numerics.Vector3(0.6f);
        pill.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack);
        Invoke(nameof(DestroySelf), LifeSeconds);
        popupsAtStart = OpenPopups.All.Count;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // A popup that opens while the toast is up (the offer after a refusal) has the screen; the toast would lie over its buttons.
        if (OpenPopups.All.Count <= popupsAtStart) return;
        Enabled = false;
        DestroySelf();
    }
}
