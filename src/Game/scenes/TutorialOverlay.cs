using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Screens.Tutorial;

namespace Foldway.Scenes;

/// <summary>
/// The first-time tutorial of a board scene: its manager with the nine steps, and for each step its content on a
/// canvas of its own over the board: a message banner and, where the step has a target, the tapping hand and the
/// veil around the target. Nothing on it takes taps, so the board under it answers as the gates allow.
/// </summary>
public static class TutorialOverlay
{
    private static readonly Vector2 HandSize = new(150f, 188f);

    private static readonly (string Text, TutorialPointer.Target Target, int Row, int Col)[] StepContents =
    [
        ("Tap a deck to pick up its top cards", TutorialPointer.Target.Deck, 0, 3),
        ("Tap another deck to move them", TutorialPointer.Target.Deck, 0, 4),
        ("Tap the deck to pick up the whole colour", TutorialPointer.Target.Deck, 0, 4),
        ("Tap the collector to drop them in and earn coins", TutorialPointer.Target.Collector, 0, 0),
        ("Tap DEAL for new cards", TutorialPointer.Target.DealButton, 0, 0),
        ("Need more cards? Tap DEAL", TutorialPointer.Target.DealButton, 0, 0),
        ("Tap a locked deck to unlock it", TutorialPointer.Target.Deck, 1, 3),
        ("Tap the collector to upgrade it", TutorialPointer.Target.Collector, 0, 0),
        ("A new board is waiting for you!", TutorialPointer.Target.None, 0, 0),
    ];

    /// <summary>Builds the tutorial; call it after the level manager and the board are in the scene.</summary>
    public static TutorialManager Build()
    {
        var canvas = UiBuilder.Canvas("TutorialCanvas", 3);
        var area = UiBuilder.Stretch("TutorialArea", canvas.Transform);
        var root = new GameObject("TutorialManager");
        var steps = new List<TutorialStep>(StepContents.Length);
        for (int i = 0; i < StepContents.Length; i++)
        {
            var step = new GameObject($"TutorialStep{i}").AddComponent<TutorialStep>();
            step.Transform.SetParent(root.Transform, false);
            step.content = Content(i, area);
            steps.Add(step);
        }
        var manager = root.AddComponent<TutorialManager>();
        manager.Steps = steps;
        manager.content = canvas.GameObject;
        return manager;
    }

    private static GameObject Content(int index, RectTransform area)
    {
        var (text, target, row, col) = StepContents[index];
        var content = UiBuilder.Stretch($"TutorialStep{index}Content", area).GameObject;
        content.SetActive(false);
        var pointer = content.AddComponent<TutorialPointer>();
        (pointer.target, pointer.row, pointer.col, pointer.area) = (target, row, col, area);
        if (target != TutorialPointer.Target.None)
        {
            pointer.spotlight = Picture("Spotlight", content.Transform, TutorialArt.Spotlight, new Vector2(4400f, 4400f));
            pointer.hand = Picture("Hand", content.Transform, TutorialArt.Hand, HandSize);
            pointer.handDown = Picture("HandDown", content.Transform, TutorialArt.HandDown, HandSize);
        }
        Banner(content.Transform, text);
        return content;
    }

    private static void Banner(Transform parent, string text)
    {
        var banner = UiBuilder.Panel("Message", parent, new Vector2(0.5f, 1f), new Vector2(0f, -380f), new Vector2(960f, 190f), "ui/panel");
        banner.RaycastTarget = false;
        var label = UiBuilder.Label("MessageText", banner.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(880f, 170f), text, 54, UiBuilder.Ink);
        label.Bold = true;
    }

    private static RectTransform Picture(string name, Transform parent, string artId, Vector2 size)
    {
        var image = UiBuilder.Rect(name, parent, new Vector2(0.5f), Vector2.Zero, size).GameObject.AddComponent<Image>();
        image.Sprite = SpriteCatalogue.Get(artId, size);
        image.RaycastTarget = false;
        return (RectTransform)image.Transform;
    }
}
