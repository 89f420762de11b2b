/*
 * Builds one complete map button in code and returns its root object. Build makes the root and its
 * LevelButton first, then passes both to the helpers, which add child objects and store in
 * LevelButton the references that later code drives, such as LevelButtonEntry's price countdown
 * and chest opening. The order of the helper calls sets the sibling order, so later parts lie over
 * earlier ones. Nothing here reacts to taps or picks a state: parts that depend on state mostly
 * start hidden, and texts that depend on the challenge start empty.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Lumo;

/// <summary>
/// The template of a map button: its round face and number, three stars above, the entry views below (price, ad,
/// ticket, retry), the ring of the current challenge, the chest of a big reward and the catcher of taps on a locked button.
/// </summary>
internal static class LevelButtonTemplate
{
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 Size = new(170f, 170f);
    private static readonly Vector2 TagSize = new(230f, 76f);
    /// <summary>
    /// Shared by the tags and the empty view, so whichever view is shown appears at the same spot
    /// under the face.
    /// </summary>
    private static readonly Vector2 TagAt = new(0f, -118f);
    private static readonly Color Ink = UiBuilder.Ink;

    public static GameObject Build(Transform parent)
    {
        var rect = UiBuilder.Rect("LevelButton", parent, Centre, Vector2.Zero, Size);
        var face = rect.GameObject.AddComponent<Image>();
        face.Sprite = SpriteCatalogue.Get(MapArt.LockedButton, Size);
        var button = rect.GameObject.AddComponent<Button>();
        var level = rect.GameObject.AddComponent<LevelButton>();
        level.button = button;
        // The face starts as the locked art, and the same sprite is kept so the button can return
        // to it.
        level.disabledSprite = face.Sprite;
        level.currentSprite = level.currentSpritePressed = SpriteCatalogue.Get(MapArt.CurrentButton, Size);
        level.completedSprite = level.completedSpritePressed = SpriteCatalogue.Get(MapArt.DoneButton, Size);
        var ring = UiBuilder.Rect("CurrentRing", rect, Centre, Vector2.Zero, new Vector2(230f, 230f)).GameObject.AddComponent<Image>();
        ring.Sprite = SpriteCatalogue.Get(MapArt.Ring, new Vector2(230f, 230f));
        // The ring is wider than the face (230 against 170) and lies over it, so it must let taps
        // through.
        ring.RaycastTarget = false;
        level.currentLevelIndicatorObject = ring.GameObject;
        level.numberText = Caption("Number", rect, Vector2.Zero, Size, 72);
        Stars(rect, level);
        // The array holds the views by position: price 0, ad 1, an empty one 2, ticket 3, retry 4.
        // The entries carry no key, so reordering them changes what an index means.
        level.views = [PriceView(rect, level), AdView(rect), UiBuilder.Rect("InactiveView", rect, Centre, TagAt, TagSize).GameObject, TicketView(rect), RetryView(rect, level)];
        foreach (var view in level.views) view.SetActive(false);
        Chest(rect, level);
        // Made last so that the catcher lies over the face, the views and the chest.
        LockedCatcher(rect, level);
        return rect.GameObject;
    }

    private static void Stars(RectTransform rect, LevelButton level)
    {
        for (int k = 0; k < 3; k++)
        {
            // Steps 62 apart with the middle star raised: k = 0, 1, 2 gives (-62, 98), (0, 112),
            // (62, 98). Lit and empty stars share the spot, so switching between them moves
            // nothing.
            var at = new Vector2(-62f + 62f * k, k == 1 ? 112f : 98f);
            level.StarsOn[k] = Picture("StarOn" + k, rect, ChallengeArt.Star, at, new Vector2(68f, 68f)).GameObject;
            level.StarsOff[k] = Picture("StarOff" + k, rect, ChallengeArt.EmptyStar, at, new Vector2(68f, 68f)).GameObject;
            level.StarsOn[k]!.SetActive(false);
            level.StarsOff[k]!.SetActive(false);
        }
    }

    private static GameObject PriceView(RectTransform rect, LevelButton level)
    {
        var tag = Tag("PriceView", rect, "orange");
        // The coins of LevelButtonEntry.Payment fly to this picture.
        level.coinDestination = Picture("Coin", tag, CurrencyArt.Id(0)!, new Vector2(-78f, 0f), new Vector2(56f, 56f));
        var price = Caption("Price", tag, new Vector2(24f, 0f), new Vector2(170f, 70f), 40);
        level.priceTexts = [price];
        // The same text serves as the listed price and as the countdown, so Payment overwrites the
        // shown price and must write it back when entry fails.
        level.unlockPriceText = price;
        return tag.GameObject;
    }

    private static GameObject AdView(RectTransform rect)
    {
        var tag = Tag("AdView", rect, "green");
        Caption("AdCaption", tag, Vector2.Zero, TagSize, 38).Value = "Watch ad";
        return tag.GameObject;
    }

    private static GameObject TicketView(RectTransform rect)
    {
        var tag = Tag("TicketView", rect, "blue");
        Picture("Ticket", tag, CurrencyArt.Id(6)!, new Vector2(-50f, 0f), new Vector2(60f, 60f));
        // Matches the single ticket that EnterWithTicket checks for and spends.
        Caption("TicketCaption", tag, new Vector2(30f, 0f), new Vector2(110f, 70f), 42).Value = "1";
        return tag.GameObject;
    }

    // The retry covers the face (the number gives way to "Retry") and says below what the retry takes.
    private static GameObject RetryView(RectTransform rect, LevelButton level)
    {
        var view = UiBuilder.Rect("RetryView", rect, Centre, new Vector2(0f, -30f), new Vector2(230f, 260f));
        var hit = view.GameObject.AddComponent<Image>();
        // Fully transparent, yet still there to receive taps over the whole retry area.
        hit.Color = Color.White.WithAlpha(0f);
        view.GameObject.AddComponent<Button>();
        Caption("Retry", view, new Vector2(0f, 30f), Size, 44).Value = "Retry";
        // Positions are relative to the view, which sits at -30: -30 - 88 = -118 puts this tag
        // level with the others, and the caption's -30 + 30 = 0 centres it on the face.
        var tag = UiBuilder.Panel("RetryTag", view, Centre, new Vector2(0f, -88f), TagSize, UiArt.Button("purple"));
        tag.RaycastTarget = false;
        level.retryCaption = Caption("RetryCaption", tag.Transform, Vector2.Zero, TagSize, 36);
        return view.GameObject;
    }

    private static void Chest(RectTransform rect, LevelButton level)
    {
        var chest = UiBuilder.Rect("Chest", rect, Centre, Vector2.Zero, new Vector2(150f, 150f));
        Picture("ChestBody", chest, RewardArt.ChestBody(1), Vector2.Zero, new Vector2(150f, 150f));
        // The lid is separate from the body so that opening can raise it by 40 and then hide it
        // while the body stays.
        level.chestLid = Picture("ChestLid", chest, RewardArt.ChestLid(1), Vector2.Zero, new Vector2(150f, 150f)).GameObject;
        var hint = Caption("ChestHint", chest, new Vector2(0f, -105f), new Vector2(220f, 64f), 40);
        hint.Value = "Open!";
        level.chestHandObject = hint.GameObject;
        level.chestObject = chest.GameObject;
        // Rewards fly out from here; without it GrantReward falls back to the button's own
        // transform.
        level.Reward = chest;
        chest.GameObject.SetActive(false);
    }

    private static void LockedCatcher(RectTransform rect, LevelButton level)
    {
        var catcher = UiBuilder.Rect("LockedTap", rect, Centre, Vector2.Zero, Size);
        catcher.GameObject.AddComponent<Image>().Color = Color.White.WithAlpha(0f);
        // Each copy binds its catcher to itself as it wakes.
        catcher.GameObject.AddComponent<Button>();
        // A child of the button rather than of the catcher, so hint and catcher can be shown or
        // hidden independently.
        level.lockedHint = Caption("LockedHint", rect, new Vector2(0f, -118f), new Vector2(420f, 64f), 36);
        level.lockedHint.GameObject.SetActive(false);
        level.lockedTapCatcher = catcher.GameObject;
    }

    private static RectTransform Tag(string name, RectTransform parent, string color)
    {
        var tag = UiBuilder.Panel(name, parent, Centre, TagAt, TagSize, UiArt.Button(color));
        tag.GameObject.AddComponent<Button>();
        return (RectTransform)tag.Transform;
    }

    /// <summary>
    /// The one size sets both the rectangle and the sprite asked for, and taps pass through to
    /// whatever lies behind.
    /// </summary>
    private static Image Picture(string name, Transform parent, string art, Vector2 at, Vector2 size)
    {
        var image = UiBuilder.Rect(name, parent, Centre, at, size).GameObject.AddComponent<Image>();
        image.Sprite = SpriteCatalogue.Get(art, size);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Starts empty: callers with fixed wording set Value at once, the others keep the returned
    /// text to fill in later.
    /// </summary>
    private static Text Caption(string name, Transform parent, Vector2 at, Vector2 size, int fontSize)
    {
        var text = UiBuilder.Label(name, parent, Centre, at, size, "", fontSize, Color.White);
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = Ink;
        text.OutlineDistance = new Vector2(3f, -3f);
        return text;
    }
}
