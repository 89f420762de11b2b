/*
 * Assembles the journey's lock as one object tree and wires a ChallengeLock to it, leaving the
 * behaviour to that component. Build stretches a holder over the parent, puts the component on it
 * and hangs a full-size cover below. The pictures, labels and button then go under the cover, and
 * the component's fields are filled along the way. Each call makes a separate lock.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Challenges.Journey;

/// <summary>Builds the journey's coin lock over the map: a dark cover taking every tap, the padlock, the price flag and the buy button.</summary>
public static class JourneyLockOverlay
{
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>Puts the lock over <paramref name="parent"/>.</summary>
    public static ChallengeLock Build(Transform parent)
    {
        var holder = UiBuilder.Stretch("JourneyLock", parent);
        // Sits on the holder rather than the cover, so switching off the cover, handed over as the
        // lock's content, leaves this component active.
        var journeyLock = holder.GameObject.AddComponent<ChallengeLock>();
        var cover = UiBuilder.Stretch("LockOverlay", holder);
        var shade = cover.GameObject.AddComponent<Image>();
        shade.Color = UiBuilder.Ink.WithAlpha(0.82f);
        // One group on the cover lets a single alpha change fade the padlock, texts, flag and
        // button together.
        journeyLock.fadeOutAnim = cover.GameObject.AddComponent<CanvasGroup>();
        journeyLock.content = cover.GameObject;
        var padlock = UiBuilder.Rect("Padlock", cover, Centre, new Vector2(0f, 330f), new Vector2(300f, 300f)).GameObject.AddComponent<Image>();
        padlock.Sprite = SpriteCatalogue.Get("lobby/lock", new Vector2(300f, 300f));
        padlock.RaycastTarget = false;
        journeyLock.lockImage = padlock;
        // Only a sprite, requested at the padlock's own 300 by 300, so it fits that image without
        // a resize.
        journeyLock.unlockedImage = SpriteCatalogue.Get(ChallengeArt.Check, new Vector2(300f, 300f));
        var title = UiBuilder.Label("LockTitle", cover, Centre, new Vector2(0f, 110f), new Vector2(980f, 110f), "Unlock the Journey", 72, Color.White);
        title.Bold = true;
        var hint = UiBuilder.Label("LockHint", cover, Centre, new Vector2(0f, 10f), new Vector2(980f, 80f), "Timed colour challenges with stars and chests", 40, Color.White.WithAlpha(0.85f));
        hint.Bold = true;
        var flag = UiBuilder.Panel("PriceFlag", cover, Centre, new Vector2(0f, -130f), new Vector2(460f, 120f), "ui/panel/dark");
        flag.RaycastTarget = false;
        journeyLock.priceLockFlagObject = flag.Transform;
        var coin = UiBuilder.Rect("PriceCoin", flag.Transform, Centre, new Vector2(-150f, 0f), new Vector2(80f, 80f)).GameObject.AddComponent<Image>();
        coin.Sprite = SpriteCatalogue.Get(CurrencyArt.Id(0)!, new Vector2(80f, 80f));
        coin.RaycastTarget = false;
        // Starts empty because the price is not known here; it is reached later through priceText.
        journeyLock.priceText = UiBuilder.Label("LockPrice", flag.Transform, Centre, new Vector2(40f, 0f), new Vector2(320f, 110f), "", 64, Color.White);
        journeyLock.priceText.Bold = true;
        var buy = UiBuilder.Button("UnlockButton", cover, Centre, new Vector2(0f, -300f), new Vector2(460f, 150f), "Unlock");
        journeyLock.button = buy;
        // Both button pictures are requested at the button's 460 by 150, so swapping them does not
        // stretch either.
        journeyLock.enabledPriceSprite = SpriteCatalogue.Get(UiArt.Button("green"), new Vector2(460f, 150f));
        journeyLock.disabledPriceSprite = SpriteCatalogue.Get(UiArt.Button("grey"), new Vector2(460f, 150f));
        buy.OnClick.AddListener(journeyLock.Unlock);
        var confetti = UiBuilder.Label("LockConfetti", cover, Centre, new Vector2(0f, 520f), new Vector2(900f, 120f), "Unlocked!", 80, Color.FromBytes(0xFF, 0xE0, 0x66));
        confetti.Bold = true;
        confetti.Outline = true;
        confetti.OutlineColor = UiBuilder.Ink;
        journeyLock.confetti = confetti.GameObject;
        return journeyLock;
    }
}
