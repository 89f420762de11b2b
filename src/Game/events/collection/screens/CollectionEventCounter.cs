using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Events.Collection.Screens;

/// <summary>The collection event's counter on a board: a dark pill at the right edge under the level bar with the trophy, the count and a badge, hidden to the right until it decides.</summary>
public static class CollectionEventCounter
{
    /// <summary>How far below the top of the screen it sits.</summary>
    public const float Y = -380f;

    private static readonly Vector2 Size = new(250f, 110f);

    /// <summary>Builds the counter on its own canvas over the level's screens.</summary>
    public static CollectionEventBalanceUI Build()
    {
        var canvas = UiBuilder.Canvas("CollectionEventCounterCanvas", 4);
        var anchor = UiBuilder.Rect("CollectionEventCounterAnchor", canvas.Transform, new Vector2(1f, 1f), new Vector2(0f, Y), Size);
        anchor.Pivot = new Vector2(1f, 0.5f);
        var pill = UiBuilder.Panel("CollectionEventCounter", anchor, new Vector2(0.5f), Vector2.Zero, Size, "ui/panel/dark");
        var content = (RectTransform)pill.Transform;
        var button = pill.GameObject.AddComponent<Button>();
        var trophy = UiBuilder.Rect("Trophy", content, new Vector2(0f, 0.5f), new Vector2(62f, 0f), new Vector2(72f, 98f)).GameObject.AddComponent<Image>();
        trophy.Sprite = CollectionEventTemplates.Trophy();
        trophy.PreserveAspect = true;
        trophy.RaycastTarget = false;
        var count = UiBuilder.Label("Count", content, new Vector2(0.5f), new Vector2(30f, 0f), new Vector2(150f, 90f), "0", 58, Color.White);
        count.Bold = true;
        var dot = UiBuilder.Panel("Notification", content, new Vector2(0f, 1f), new Vector2(14f, -10f), new Vector2(56f, 56f), "ui/badge/red");
        dot.RaycastTarget = false;
        UiBuilder.Label("Mark", dot.Transform, new Vector2(0.5f), new Vector2(0f, 2f), new Vector2(50f, 50f), "!", 40, Color.White).Bold = true;
        dot.GameObject.SetActive(false);

        var counter = canvas.GameObject.AddComponent<CollectionEventBalanceUI>();
        counter.contentRect = content;
        counter.countText = count;
        counter.notification = dot.GameObject;
        counter.button = button;
        return counter;
    }
}
