/*
 * Builds a complete scene in code, without using the game's own scenes. Boot hands Build to the
 * scene manager, and Build places the camera, collectors, decks, interface and music. The board
 * lies in the XZ plane with Y as height, while the interface is a tree of anchored rectangles made
 * by the small helpers at the end. The two halves meet in the deal button, whose click plays the
 * coin burst made for the board.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;

namespace Foldway.Desktop;

/// <summary>
/// The drawing demo shown with --demo: a known full board for window tests and benchmarks, whatever the game's
/// own scenes show at the time. Ten decks of twenty cards lying in the board
/// plane under a camera looking down, four collectors, a coin burst, music, and a screen canvas with a top bar,
/// a level bar, a timer dial and a deal button.
/// </summary>
internal static class DemoScene
{
    /// <summary>
    /// World units per art pixel, so board pieces keep the proportions of their pictures: a
    /// collector of 120 by 144 pixels measures 1.8 by 2.16 units.
    /// </summary>
    private const float UnitsPerPixel = 0.015f;
    /// <summary>
    /// A quarter turn about X carries local Y to world Z and local Z to world -Y. Pictures drawn
    /// upright therefore lie on the board with their tops towards +Z, and the camera shares the
    /// turn so that it faces them.
    /// </summary>
    private static readonly Quaternion LieFlat = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    /// <summary>Registers the demo as scene 0 and loads it.</summary>
    public static void Boot()
    {
        // Registration comes first because LoadScene finds the scene by this number.
        SceneManager.Register(0, "Demo", Build);
        SceneManager.LoadScene(0);
    }

    private static void Build()
    {
        Time.TargetFrameRate = 60;
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 20f, -0.6f);
        camera.Transform.Rotation = LieFlat;
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 8f;
        view.BackgroundColor = Color.FromBytes(92, 70, 200);
        // Made before the interface because the deal button's click handler captures it.
        var burst = Burst();
        BuildCollectors();
        BuildDecks();
        BuildInterface(burst);
        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.Clip = AudioClips.Get("music");
        music.Loop = true;
        music.Volume = 0.3f;
        music.PlayOnAwake = true;
    }

    private static void BuildCollectors()
    {
        for (int i = 0; i < 4; i++)
        {
            var go = new GameObject($"Collector {i}");
            // Steps of 2.2 from -3.3 give x = -3.3, -1.1, 1.1 and 3.3, a row centred on the board.
            go.Transform.Position = new Vector3(-3.3f + i * 2.2f, 0f, 4.6f);
            var mesh = go.AddComponent<MeshRenderer>();
            // The last collector shows the locked look; the others read 0/4, 2/4 and 4/4, so the
            // demo covers empty, half-filled and full counts.
            mesh.MeshId = i == 3 ? "collector/locked" : "collector/base";
            mesh.Size = new Vector3(120 * UnitsPerPixel, 0.08f, 144 * UnitsPerPixel);
            var label = new GameObject("Count");
            label.Transform.SetParent(go.Transform, false);
            // Raised 0.1, more than the mesh's 0.08 thickness, so the mesh does not cover the
            // label.
            label.Transform.LocalPosition = new Vector3(0f, 0.1f, -1.45f);
            label.Transform.LocalRotation = LieFlat;
            var text = label.AddComponent<TextLabel>();
            text.Text = i == 3 ? "locked" : $"{i * 2}/4";
            text.FontSize = 0.42f;
        }
    }

    private static void BuildDecks()
    {
        var family = CardArt.Family(0);
        var size = new Vector2(family.Width, family.Height) * UnitsPerPixel;
        // One sprite registered before the loop and shared by the ten decks, 8% larger than a card
        // so its rim shows round the first one.
        var slot = Sprites.Register(new Sprite("deck/base", size * 1.08f));
        for (int d = 0; d < 10; d++)
        {
            var deck = new GameObject($"Deck {d}");
            // Two rows of five: d % 5 picks the column, from x = -3.6 to 3.6, and decks 5 to 9
            // take the row nearer the bottom of the view.
            deck.Transform.Position = new Vector3(-3.6f + d % 5 * 1.8f, 0f, d < 5 ? 1.6f : -3.1f);
            var bed = new GameObject("Slot");
            bed.Transform.SetParent(deck.Transform, false);
            bed.Transform.LocalRotation = LieFlat;
            bed.AddComponent<SpriteRenderer>().Sprite = slot;
            int color = Rng.Range(0, CardPalette.RegularCount);
            for (int c = 0; c < 20; c++)
            {
                // The colour carries over from the card before and is redrawn about three times in
                // ten, which makes runs of one colour. A redraw may pick the same colour again.
                if (Rng.Value < 0.3f) color = Rng.Range(0, CardPalette.RegularCount);
                // Only the top card of the last deck is a premium one, so the board has exactly
                // one.
                var id = c == 19 && d == 9 ? CardArt.Id(0, CardPalette.FirstPremium + 3) : CardArt.Id(0, color);
                var card = new GameObject($"Card {c}");
                card.Transform.SetParent(deck.Transform, false);
                // Each card lies 0.01 higher than the one before, so it covers it, and 0.13
                // further down the view, so a strip of the lower card stays visible. Card 0 sits
                // at height 0.01 and card 19 at 0.2, 2.47 down from the deck's origin.
                card.Transform.LocalPosition = new Vector3(0f, 0.01f * (c + 1), -0.13f * c);
                card.Transform.LocalRotation = LieFlat;
                // The first card of an id registers its sprite and later ones reuse it, so the 200
                // cards share a handful of sprites.
                card.AddComponent<SpriteRenderer>().Sprite = Sprites.Get(id) ?? Sprites.Register(new Sprite(id, size));
            }
        }
    }

    private static ParticleSystem Burst()
    {
        var go = new GameObject("Coin burst");
        go.Transform.Position = new Vector3(0f, 1f, 0.5f);
        var system = go.AddComponent<ParticleSystem>();
        system.PlayOnAwake = false;
        system.Looping = false;
        system.Duration = 0.2f;
        // With no steady emission, the particles come only from the burst of 24 at time zero, and
        // nothing shows until the deal button calls Play.
        system.EmissionRate = 0f;
        system.StartLifetime = 0.9f;
        system.StartSpeed = 5f;
        system.StartSize = 0.55f;
        system.Sprite = new Sprite("currency/coin", new Vector2(0.55f));
        system.Bursts.Add(new ParticleBurst(0f, 24));
        return system;
    }

    private static void BuildInterface(ParticleSystem burst)
    {
        var root = UiObjects.Create("Canvas");
        root.AddComponent<Canvas>();
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = 0.5f;
        var top = Rect("Top bar", root.Transform, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -100f), new Vector2(-40f, 170f));
        Sliced(top, "ui/panel/dark");
        var coin = Rect("Coin", top, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(96f, 96f));
        coin.GameObject.AddComponent<Image>().Sprite = UiSprite("currency/coin");
        var coins = Label(Rect("Coins", top, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(270f, 0f), new Vector2(220f, 90f)), "1,250", 56, TextAnchor.MiddleLeft);
        Label(Rect("Level", top, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(90f, 28f), new Vector2(360f, 70f)), "Level 12", 52, TextAnchor.MiddleCenter);
        var track = Rect("Level bar", top, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(90f, -38f), new Vector2(360f, 44f));
        Sliced(track, "ui/progress/track");
        // The fill spans its whole track, with anchors at opposite corners and no extra size;
        // FillAmount alone decides how much of it is drawn, here 62% from the side.
        var fill = Rect("Fill", track, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject.AddComponent<Image>();
        fill.Sprite = UiSprite("ui/progress/fill/green");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.62f;
        var dial = Rect("Timer", top, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(100f, 100f)).GameObject.AddComponent<Image>();
        dial.Sprite = UiSprite("ui/badge/gold");
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial360;
        dial.FillAmount = 0.7f;
        var hint = Rect("Hint", root.Transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 205f), new Vector2(640f, 60f));
        Sliced(hint, "ui/panel/inset");
        // The text rectangle is 900 wide in a panel of 640, so the mask is what keeps the text
        // inside the panel.
        hint.GameObject.AddComponent<RectMask2D>();
        var scroll = Label(Rect("Hint text", hint, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(-40f, 0f), new Vector2(900f, 60f)),
            "Tap a deck to pick up its top run, then tap another deck", 34, TextAnchor.MiddleLeft);
        scroll.Color = Color.FromBytes(60, 48, 120);
        // Pivoting on the left edge makes the -40 offset place the start of the text, which begins
        // outside the panel and so is cut at the left as well.
        scroll.RectTransform.Pivot = new Vector2(0f, 0.5f);
        var deal = Rect("Deal", root.Transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(400f, 140f));
        Sliced(deal, "ui/button/green");
        var caption = Label(Rect("Caption", deal, Vector2.Zero, Vector2.One, new Vector2(0f, 6f), Vector2.Zero), "Deal", 64, TextAnchor.MiddleCenter);
        caption.Outline = true;
        caption.OutlineColor = Color.FromBytes(20, 90, 40, 200);
        caption.OutlineDistance = new Vector2(2f, -2f);
        var button = deal.GameObject.AddComponent<Button>();
        var clicks = deal.GameObject.AddComponent<AudioSource>();
        // Must agree with the "1,250" written in the coin label above. The click handler captures
        // this variable, so it outlives the method and keeps counting; building the scene again
        // starts a new one.
        int total = 1250;
        button.OnClick.AddListener(() =>
        {
            clicks.PlayOneShot(AudioClips.Get("buttonClick"));
            clicks.PlayOneShot(AudioClips.Get("coin"), 0.6f);
            burst.Play();
            // Adds 25 and formats the new total in one expression, with digit grouping from the
            // current culture: the first click shows 1,275 where the comma is the separator.
            coins.Value = $"{total += 25:N0}";
        });
    }

    // One canvas unit per sprite pixel; a stretchable sprite carries its recipe's nine-slice borders.
    private static Sprite UiSprite(string id)
    {
        // Returns the registered sprite when there is one, so the recipe is read only on the first
        // use of an id.
        if (Sprites.Get(id) is { } known) return known;
        var recipe = ArtCatalogue.Default[id];
        // The border order is left, bottom, right, top. A recipe without a slice gets a zero
        // border, leaving no fixed edges when stretched.
        var border = recipe.Slice is { } s ? new Vector4(s.Left, s.Bottom, s.Right, s.Top) : Vector4.Zero;
        return Sprites.Register(new Sprite(id, new Vector2(recipe.Width, recipe.Height) / Sprite.DefaultPixelsPerUnit) { Border = border });
    }

    /// <summary>
    /// Adds a child rectangle under the parent. Position and size are measured from the anchors:
    /// equal anchors make the size absolute, while anchors set apart stretch with the parent and
    /// the size is added, so the top bar's -40 makes it 40 narrower than the canvas.
    /// </summary>
    private static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)UiObjects.Create(name, parent).Transform;
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>
    /// For panels and buttons drawn at other sizes than their art: the corners keep their shape and
    /// only the middle stretches, using the borders set by UiSprite.
    /// </summary>
    private static void Sliced(RectTransform rt, string sprite)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = UiSprite(sprite);
        image.Type = ImageType.Sliced;
    }

    /// <summary>
    /// Adds bold white text to an existing rectangle and returns it, so callers can recolour,
    /// outline or update it. Overflow lets a long line run past the rectangle instead of wrapping,
    /// which the hint text relies on.
    /// </summary>
    private static Text Label(RectTransform rt, string value, int size, TextAnchor alignment)
    {
        var text = rt.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Bold = true;
        text.Color = Color.White;
        text.Alignment = alignment;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return text;
    }
}
