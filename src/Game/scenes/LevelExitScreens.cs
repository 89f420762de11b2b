/*
 * Builds the two modal panels on the same frame helper and registers them with the UIManager: the
 * confirmation as a named popup, the lost screen as an indexed panel. The buttons get no click
 * listeners here; their behaviour comes from the PauseButton, BackButton and RetryButton
 * components attached to them. The confirmation's progress widgets are handed to a
 * NextUnlockDisplay, and the lost panel's Home button is passed back out for LevelLostScreen.
 */
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Rewards.NewCard;
using Foldway.Screens;

namespace Foldway.Scenes;

/// <summary>
/// The ways out of a level: the confirmation the home button asks ("Leave the level?", with the progress toward
/// the next colour) and the panel of a lost level ("No moves left!", with Retry and Home).
/// </summary>
public static class LevelExitScreens
{
    private static readonly Vector2 ButtonSize = new(380f, 116f);

    /// <summary>Builds both on <paramref name="canvas"/> and puts them in <paramref name="manager"/>'s slots.</summary>
    public static void Build(UIManager manager, Transform canvas)
    {
        manager.Popups.confirmationPopup = Confirmation(canvas);
        var lost = Lost(canvas, out var home);
        manager.panels[UIManager.LostPanel] = lost;
        // Sits on the manager's object rather than on the lost panel, so it doesn't depend on that
        // panel being active.
        var opener = manager.GameObject.AddComponent<LevelLostScreen>();
        opener.home = home;
    }

    private static GameObject Confirmation(Transform canvas)
    {
        var (root, box) = ModalFrame.Build(canvas, "ConfirmationPopup", new Vector2(860f, 760f), "Leave the level?");
        ModalFrame.Line("Body", box, new Vector2(0f, 170f), "Your board is kept. Next colour:", 42);
        var display = box.GameObject.AddComponent<NextUnlockDisplay>();
        // No sprite is set here; the image is handed to the display as cardView, and
        // PreserveAspect keeps whatever art it gets from stretching to 130 by 177.
        var card = UiBuilder.Rect("NextCard", box, ModalFrame.Middle, new Vector2(-250f, 10f), new Vector2(130f, 177f)).GameObject.AddComponent<Image>();
        card.PreserveAspect = true;
        card.RaycastTarget = false;
        display.cardView = card;
        var track = UiBuilder.Panel("ProgressTrack", box, ModalFrame.Middle, new Vector2(90f, 30f), new Vector2(440f, 56f), "ui/progress/track");
        track.RaycastTarget = false;
        var fill = UiBuilder.Panel("Fill", track.Transform, ModalFrame.Middle, Vector2.Zero, new Vector2(428f, 44f), "ui/progress/fill/blue");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        // Despite its name, this field takes the filled image itself, not a slider control; the
        // bar's length is its fill fraction.
        display.slider = fill;
        display.text = ModalFrame.Line("Percent", box, new Vector2(90f, -40f), "", 44, 440f);
        display.text.Bold = true;

        var leave = UiBuilder.Button("LeaveButton", box, ModalFrame.Middle, new Vector2(-200f, -250f), ButtonSize, "Leave", "red");
        // Leaves promptForConfirmation as it is, unlike the level's home button, which sets it to
        // true: this button is already the answer to that question.
        leave.GameObject.AddComponent<PauseButton>();
        var stay = UiBuilder.Button("KeepPlayingButton", box, ModalFrame.Middle, new Vector2(200f, -250f), ButtonSize, "Keep playing", "green");
        stay.GameObject.AddComponent<BackButton>();
        return root;
    }

    /// <summary>
    /// Returns the panel and also its Home button's component, so that Build can hand it to the
    /// opener without searching the hierarchy.
    /// </summary>
    private static GameObject Lost(Transform canvas, out PauseButton home)
    {
        var (root, box) = ModalFrame.Build(canvas, "LostPanel", new Vector2(860f, 640f), "No moves left!");
        ModalFrame.Line("Body", box, new Vector2(0f, 60f), "The board is full.\nTry this level again!", 44);
        var retry = UiBuilder.Button("RetryButton", box, ModalFrame.Middle, new Vector2(200f, -190f), ButtonSize, "Retry", "green");
        retry.GameObject.AddComponent<RetryButton>();
        var leave = UiBuilder.Button("LostHomeButton", box, ModalFrame.Middle, new Vector2(-200f, -190f), ButtonSize, "Home", "blue");
        home = leave.GameObject.AddComponent<PauseButton>();
        return root;
    }
}
