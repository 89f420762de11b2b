/*
 * Assembles the hierarchy of panels, images and labels that serves as the carousel's card
 * template, and fills in the fields of its UIStageItem. Build makes the root and the picture, then
 * calls one helper for each state view; the helpers return the view and pass its live parts out
 * straight into the card's fields. Texts start empty and the fan has no sprites, because board
 * data arrives later, for instance through BoardPicture.Show. Nothing is kept between calls, so
 * two calls give two independent templates.
 */
using System.Numerics;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Lobby.Carousel;

/// <summary>Builds the carousel's card template: the board's picture over one view per state.</summary>
public static class BoardCardBuilder
{
    /// <summary>The card's size in reference pixels.</summary>
    public static readonly Vector2 Size = new(600f, 500f);

    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 CardSize = new(190f, 258f);

    /// <summary>An inactive card template under <paramref name="container"/>.</summary>
    public static UIStageItem Build(Transform container)
    {
        var root = UiBuilder.Panel("BoardCard", container, Middle, Vector2.Zero, Size, "ui/panel");
        // The card covers the middle of the carousel's swipe area, so it must not catch touches
        // itself; the images added below turn their raycasts off for the same reason.
        root.RaycastTarget = false;
        // Deactivated before UIStageItem is attached, so the component is not enabled while its
        // fields are still unset. A copy of the template starts inactive too and has to be
        // activated.
        root.GameObject.SetActive(false);
        var card = root.GameObject.AddComponent<UIStageItem>();
        var frame = UiBuilder.Panel("Picture", root.Transform, Middle, new Vector2(0f, 70f), new Vector2(540f, 300f), "ui/panel/inset");
        frame.RaycastTarget = false;
        // Starts disabled because it has no sprite yet. The fan is added after it under the same
        // frame, so the fan draws on top of it.
        var backdrop = UiBuilder.Rect("BoardImage", frame.Transform, Middle, Vector2.Zero, new Vector2(520f, 280f)).GameObject.AddComponent<Image>();
        backdrop.RaycastTarget = false;
        backdrop.Enabled = false;
        card.image = backdrop;
        card.picture = Fan(frame.Transform);
        var level = LevelLockedView(root.Transform, out card.unlockLevelText);
        var price = PriceLockedView(root.Transform, out card.unlockPriceText, out card.coinDestination);
        var open = UnlockedView(root.Transform, out card.progressText, out card.slider);
        var legacy = LegacyLockedView(root.Transform);
        // The array is positional: 0 level-locked, 1 price-locked, 2 unlocked, 3 legacy lock.
        // Reordering it changes which view an index selects.
        card.views = [level, price, open, legacy];
        return card;
    }

    /// <summary>
    /// Lays out three card images and hands them to a BoardPicture, which later gives them sprites
    /// and tint by array index.
    /// </summary>
    private static BoardPicture Fan(Transform parent)
    {
        var fan = UiBuilder.Rect("Cards", parent, Middle, new Vector2(0f, -4f), new Vector2(520f, 300f));
        var picture = fan.GameObject.AddComponent<BoardPicture>();
        var images = new Image[3];
        for (var i = 0; i < images.Length; i++)
        {
            var offset = i - 1;
            // Offset runs -1, 0, 1, giving x of -130, 0, 130 and y of -14, 0, -14, so the outer
            // cards sit slightly lower. The rotation below is 12, 0, -12 degrees, which leans them
            // outwards.
            var rect = UiBuilder.Rect("Card" + i, fan, Middle, new Vector2(offset * 130f, -Math.Abs(offset) * 14f), CardSize);
            rect.LocalEulerAngles = new Vector3(0f, 0f, -offset * 12f);
            images[i] = rect.GameObject.AddComponent<Image>();
            images[i].PreserveAspect = true;
            images[i].RaycastTarget = false;
        }
        // The middle card sits on top.
        images[1].Transform.SetAsLastSibling();
        // Raising the middle card changed the draw order alone; the array still reads left,
        // middle, right, the order in which BoardPicture.Show hands out the three colours.
        picture.cards = images;
        return picture;
    }

    /// <summary>
    /// The state views share this one strip near the card's bottom edge, so they overlap and one at
    /// most should be active at a time. All are left active here.
    /// </summary>
    private static GameObject View(Transform parent, string name) =>
        UiBuilder.Rect(name, parent, new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(560f, 130f)).GameObject;

    /// <summary>
    /// Stacks a fixed caption over an empty level text, which is passed out so the number can be
    /// set per board.
    /// </summary>
    private static GameObject LevelLockedView(Transform parent, out Text? levelText)
    {
        var view = View(parent, "LevelLockedView");
        Icon(view.Transform, "lobby/lock", new Vector2(-150f, 0f), 96f);
        var caption = Line(view.Transform, "Caption", new Vector2(60f, 30f), "Unlocks at", 40, Color.FromBytes(0x6A, 0x60, 0x9A));
        // Line makes its text bold, so the caption is set back to regular to let the level below
        // stand out.
        caption.Bold = false;
        levelText = Line(view.Transform, "UnlockLevel", new Vector2(60f, -28f), "", 60, UiBuilder.Ink);
        return view;
    }

    /// <summary>
    /// Passes out the price text and the coin's transform. BoardUnlockPayment.Display uses that
    /// transform as the destination of the coin flight, so the coin image is a landing point as
    /// well as decoration.
    /// </summary>
    private static GameObject PriceLockedView(Transform parent, out Text? priceText, out Transform? coinDestination)
    {
        var view = View(parent, "PriceLockedView");
        var pill = UiBuilder.Panel("PricePill", view.Transform, Middle, Vector2.Zero, new Vector2(460f, 110f), "ui/panel/dark");
        pill.RaycastTarget = false;
        var coin = UiBuilder.Rect("Coin", pill.Transform, new Vector2(0f, 0.5f), new Vector2(62f, 0f), new Vector2(96f, 96f)).GameObject.AddComponent<Image>();
        coin.Sprite = CurrencyIconTemplates.Icon(Currency.Coin);
        coin.PreserveAspect = true;
        coin.RaycastTarget = false;
        coinDestination = coin.Transform;
        priceText = Line(pill.Transform, "UnlockPrice", new Vector2(40f, 0f), "", 62, Color.White);
        priceText.Outline = true;
        priceText.OutlineColor = UiBuilder.Ink;
        return view;
    }

    /// <summary>
    /// The bar spans x from -260 to 160 in a view that reaches 280, which leaves the right end for
    /// the percentage centred at 230.
    /// </summary>
    private static GameObject UnlockedView(Transform parent, out Text? percentText, out Slider? bar)
    {
        var view = View(parent, "UnlockedView");
        bar = UiBuilder.ProgressBar("Progress", view.Transform, Middle, new Vector2(-50f, 0f), new Vector2(420f, 56f), "ui/progress/fill/green");
        percentText = Line(view.Transform, "Progress", new Vector2(230f, 0f), "", 52, UiBuilder.Ink);
        return view;
    }

    /// <summary>
    /// Shows a lock alone, so unlike the other views it has no part to pass out for later filling.
    /// </summary>
    private static GameObject LegacyLockedView(Transform parent)
    {
        var view = View(parent, "LockedView");
        Icon(view.Transform, "lobby/lock", Vector2.Zero, 110f);
        return view;
    }

    /// <summary>
    /// One size serves for the square rect and for the sprite request, so the art is fetched at the
    /// size it is drawn.
    /// </summary>
    private static void Icon(Transform parent, string artId, Vector2 position, float size)
    {
        var image = UiBuilder.Rect("Lock", parent, Middle, position, new Vector2(size, size)).GameObject.AddComponent<Image>();
        image.Sprite = SpriteCatalogue.Get(artId, new Vector2(size, size));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }

    /// <summary>
    /// The box height follows the font size at 1.3 times, so size 60 gets 78 units, while the width
    /// stays 360. Text is bold unless the caller undoes it.
    /// </summary>
    private static Text Line(Transform parent, string name, Vector2 position, string value, int size, Color color)
    {
        var text = UiBuilder.Label(name, parent, Middle, position, new Vector2(360f, size * 1.3f), value, size, color);
        text.Bold = true;
        return text;
    }
}
