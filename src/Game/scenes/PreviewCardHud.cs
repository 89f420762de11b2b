using System.Numerics;
using Foldway.Board.Hud;
using Foldway.Engine.UI;

namespace Foldway.Scenes;

/// <summary>The next-colour card drawn over an icon (the level bar's card icons): a small card of the next colour to unlock.</summary>
public static class PreviewCardHud
{
    private static readonly Vector2 CardSize = new(50f, 68f);

    /// <summary>Puts the preview card over <paramref name="icon"/>; <paramref name="displayOffset"/> shows a colour that many before the next.</summary>
    public static CardUI AddTo(Transform icon, int displayOffset = 0)
    {
        var image = UiBuilder.Rect("PreviewCard", icon, new Vector2(0.5f), Vector2.Zero, CardSize).GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var card = image.GameObject.AddComponent<CardUI>();
        card.image = image;
        card.displayOffset = displayOffset;
        return card;
    }
}
