/*
 * Assembles one boards-popup row in code and wires its parts into the fields of a BoardUIListItem.
 * Build sets up layout and styling and leaves the name, price, unlock level, board icon and
 * currency icon blank. Each copy of the template binds its own button taps in Awake, and its Init
 * fills those blanks and picks the view to show. A part left unassigned here is silently skipped
 * by the row's null checks.
 */
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Lobby.Boards;

/// <summary>Builds the boards popup's row template: icon and name, a level-locked view with its message, a price view.</summary>
public static class BoardRowBuilder
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>An inactive row template under <paramref name="parent"/>.</summary>
    public static BoardUIListItem Build(Transform parent, Vector2 size)
    {
        var root = UiBuilder.Panel("BoardRow", parent, Middle, Vector2.Zero, size, "ui/panel/inset");
        root.RaycastTarget = false;
        // Repeats the size as a preferred size, for a parent layout group that sizes its children
        // by preference.
        var slot = root.GameObject.AddComponent<LayoutElement>();
        slot.PreferredWidth = size.X;
        slot.PreferredHeight = size.Y;
        // Must come before the row component is added: its Awake looks for buttons in the two
        // views, which are still null here, and would bind no taps if it ran now.
        root.GameObject.SetActive(false);
        var row = root.GameObject.AddComponent<BoardUIListItem>();
        var icon = UiBuilder.Rect("BoardIcon", root.Transform, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(110f, 150f)).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        row.identifierImage = icon;
        var name = UiBuilder.Label("BoardName", root.Transform, new Vector2(0f, 0.5f), new Vector2(330f, 0f), new Vector2(300f, 80f), "", 52, UiBuilder.Ink);
        name.Bold = true;
        name.Alignment = TextAnchor.MiddleLeft;
        row.boardNameText = name;

        // A button even though the board is locked, because the row's Awake binds the tap that
        // brings up the message to it.
        var locked = UiBuilder.Button("LevelLockedView", root.Transform, new Vector2(1f, 0.5f), new Vector2(-190f, 0f), new Vector2(320f, 130f), "", "grey");
        Icon(locked.Transform, "lobby/lock", new Vector2(-105f, 4f), 80f);
        row.unlockLevelText = UiBuilder.Label("UnlockLevel", locked.Transform, Middle, new Vector2(40f, 4f), new Vector2(220f, 70f), "", 46, Color.White);
        row.unlockLevelText.Bold = true;
        row.unlockLevelText.Outline = true;
        row.unlockLevelText.OutlineColor = UiBuilder.CaptionOutline;
        row.levelLockedView = locked.GameObject;

        // Shares the locked view's anchor, offset and size, as Init shows one of the two: with
        // unlock level 8, a player at level 7 sees the grey view and one at level 8 the price.
        var priced = UiBuilder.Button("PriceLockedView", root.Transform, new Vector2(1f, 0.5f), new Vector2(-190f, 0f), new Vector2(320f, 130f), "", "green");
        var coin = UiBuilder.Rect("Currency", priced.Transform, Middle, new Vector2(-105f, 4f), new Vector2(76f, 76f)).GameObject.AddComponent<Image>();
        coin.PreserveAspect = true;
        coin.RaycastTarget = false;
        row.currencyImage = coin;
        row.priceText = UiBuilder.Label("Price", priced.Transform, Middle, new Vector2(40f, 4f), new Vector2(220f, 70f), "", 44, Color.White);
        row.priceText.Bold = true;
        row.priceText.Outline = true;
        row.priceText.OutlineColor = UiBuilder.CaptionOutline;
        row.priceLockedView = priced.GameObject;

        // Created last so that it draws over the views; the panel takes no raycasts, so a tap on
        // the button beneath can still restart the message's timer.
        var message = UiBuilder.Panel("LevelLockedMessage", root.Transform, Middle, new Vector2(0f, 0f), new Vector2(620f, 110f), "ui/panel/dark");
        message.RaycastTarget = false;
        var text = UiBuilder.Label("Text", message.Transform, Middle, Vector2.Zero, new Vector2(600f, 90f), "Reach its level to unlock it!", 38, Color.White);
        text.Bold = true;
        // Starts hidden because EnableLevelLockedMessage plays its grow-in just for an inactive
        // message.
        message.GameObject.SetActive(false);
        row.levelLockedMessage = message.GameObject;
        return row;
    }

    /// <summary>
    /// The lock looks the same on every row, so its sprite is set here and not in Init.
    /// </summary>
    private static void Icon(Transform parent, string artId, Vector2 position, float size)
    {
        var image = UiBuilder.Rect("Lock", parent, Middle, position, new Vector2(size, size)).GameObject.AddComponent<Image>();
        image.Sprite = SpriteCatalogue.Get(artId, new Vector2(size, size));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }
}
