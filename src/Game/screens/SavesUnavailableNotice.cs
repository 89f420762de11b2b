using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;

namespace Foldway.Screens;

/// <summary>
/// A small banner, from the first scene on and over every screen, telling the player that the save store could not
/// be opened, where their file was kept, and that this session is not saved. Taps pass through it.
/// </summary>
public sealed class SavesUnavailableNotice : Behaviour
{
    private const int SortingOrder = 1000;

    /// <summary>The banner's text while it is shown; none when saves work.</summary>
    public static string? Shown { get; private set; }

    static SavesUnavailableNotice() => GameStatics.Register(static () => Shown = null);

    /// <summary>The words for the current store state, or none when saves work.</summary>
    public static string? Message() => !SavesUnavailable.Active ? null
        : SavesUnavailable.KeptFile is { } file ? $"Your progress could not be opened; it was kept in {file}. Playing without saving."
        : $"Your progress cannot be saved in {SavesUnavailable.Folder}. Playing without saving.";

    /// <summary>Puts the banner up, for the rest of the session, when the store is not saving.</summary>
    public static void ShowIfNeeded()
    {
        if (Message() is not { } message || Shown is not null) return;
        var canvas = UiBuilder.Canvas("SavesUnavailableNotice", SortingOrder);
        Foldway.Engine.Objects.Object.DontDestroyOnLoad(canvas.GameObject);
        canvas.GameObject.AddComponent<SavesUnavailableNotice>();
        var band = UiBuilder.Rect("Band", canvas.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(1040f, 130f)).GameObject.AddComponent<Image>();
        band.Color = new Color(0.12f, 0.1f, 0.1f, 0.85f);
        band.RaycastTarget = false;
        var text = UiBuilder.Label("Message", band.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 120f), message, 30, Color.White);
        text.HorizontalOverflow = HorizontalWrapMode.Wrap;
        text.BestFit = true;
        text.MinSize = 16;
        text.MaxSize = 30;
        Shown = message;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Shown = null;
}
