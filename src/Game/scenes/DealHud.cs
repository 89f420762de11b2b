using System.Numerics;
using Foldway.Art;
using Foldway.Board;
using Foldway.Board.Deal;
using Foldway.Board.Energy;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Screens;
using Color = Foldway.Engine.Rendering.Color;

namespace Foldway.Scenes;

/// <summary>
/// The deal button in front of the board with its card-energy counter and refill countdown lying beside it on the
/// board plane, and the in-level popup the button opens when the energy runs out.
/// </summary>
public static class DealHud
{
    /// <summary>Where the button sits: centred, in front of the first row of decks.</summary>
    public static readonly Vector3 ButtonPosition = new(0f, 0f, -4.6f);

    private static readonly Vector3 FaceUp = new(90f, 0f, 0f);
    private static readonly Vector3 ButtonSize = new(3.4f, 0.3f, 1.5f);
    private const float CanvasScale = 0.01f;

    // The energy row is drawn a quarter larger than the other board canvases: its separator's fixed 30-unit size
    // then still stands 12 pixels tall on a 540-pixel-wide window.
    private const float EnergyCanvasScale = 0.0125f;

    /// <summary>Builds the button, the energy counter and the out-of-cards popup, which joins the scene's screen manager.</summary>
    public static DealButton Build()
    {
        var button = AddButton();
        AddEnergyCounter(button.Transform);
        button.GameObject.AddComponent<PopupRegistration>().popup = AddOutOfCardsNotice();
        return button;
    }

    // The screen manager may be created after the button; the popup joins it on the first frame.
    private sealed class PopupRegistration : Behaviour
    {
        public GameObject? popup;

        protected override void Start()
        {
            if (UIManager.Instance is { } screens && screens.challengesPopup == null) screens.challengesPopup = popup;
        }
    }

    private static DealButton AddButton()
    {
        var root = new GameObject("DealButton");
        root.Transform.Position = ButtonPosition;
        var hit = root.AddComponent<BoxCollider>();
        hit.Size = ButtonSize;
        var dealer = root.AddComponent<DealButton>();

        var face = CollectorTemplate.Child("Face", root.Transform, new Vector3(0f, 0.05f, 0f)).AddComponent<MeshRenderer>();
        face.MeshId = UiArt.Button("orange");
        face.Size = ButtonSize with { Y = 0.2f };
        var model = root.AddComponent<DealButtonModel>();
        model.buttonMeshRenderer = face;
        model.buttonMaterial = BoardLooks.Tinted("dealButton", Color.White);
        model.buttonMaterialDisabled = BoardLooks.Tinted("dealButtonDisabled", Color.FromBytes(0x90, 0x90, 0xA0));
        model.buttonMaterialCoin = model.buttonMaterial;

        var icon = CollectorTemplate.Child("CardIcon", root.Transform, new Vector3(-1.05f, 0.2f, 0f)).AddComponent<MeshRenderer>();
        icon.MeshId = "currency/card";
        icon.Size = new Vector3(0.95f, 0.02f, 0.95f);
        // Deep brown on the orange face: white would read at barely 2.4:1 there.
        Label("Caption", root.Transform, new Vector3(0.35f, 0.2f, 0f), "DEAL", 0.75f, Color.FromBytes(0x5A, 0x24, 0x00));

        // Under the button's face, so a press on the button is never taken by a card just dealt from it.
        dealer.cardSpawnPos = CollectorTemplate.Child("CardSpawnPos", root.Transform, new Vector3(0f, -0.6f, 0f)).Transform;
        var hint = Label("Hint", root.Transform, new Vector3(0f, 0.3f, 1.25f), "Tap for new cards!", 0.5f, Color.FromBytes(0xFF, 0xF2, 0xA6));
        dealer.helper = hint.GameObject;
        dealer.helper.SetActive(false);
        var full = Label("NoRoomNote", root.Transform, new Vector3(0f, 0.3f, 1.25f), DealRoomNotice.Message, 0.5f, Color.FromBytes(0xFF, 0xF2, 0xA6));
        full.GameObject.SetActive(false);
        root.AddComponent<DealRoomNotice>().note = full.GameObject;
        return dealer;
    }

    // One row under the button: balance over maximum with the fill strip under it, and the refill countdown in its
    // own pill to the right, so the row stays clear of the collectors in front of it. The numbers sit on the dark
    // track, never on the light fill, so they read at any balance.
    private static void AddEnergyCounter(Transform button)
    {
        var go = UiObjects.Create("EnergyCanvas", button);
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        var rect = (RectTransform)go.Transform;
        rect.SizeDelta = new Vector2(384f, 68f);
        go.Transform.LocalPosition = new Vector3(0f, 0.1f, -1.2f);
        go.Transform.LocalEulerAngles = FaceUp;
        go.Transform.LocalScale = new Vector3(EnergyCanvasScale, EnergyCanvasScale, EnergyCanvasScale);

        var display = go.AddComponent<CardEnergyDisplay>();
        display.view = go;
        display.shortDescription = true;
        var middle = new Vector2(0.5f, 0.5f);
        var track = UiBuilder.Panel("Track", go.Transform, middle, new Vector2(-60f, 0f), new Vector2(264f, 68f), "ui/progress/track");
        var fill = UiBuilder.Panel("Fill", track.Transform, middle, new Vector2(0f, -17f), new Vector2(254f, 24f), "ui/progress/fill/blue");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        display.slider = fill;
        display.sliderGraident = [Color.FromBytes(0xFF, 0x6A, 0x5A), Color.FromBytes(0xFF, 0xD2, 0x4A), Color.White];
        display.cardEnergyText = UiBuilder.Label("Energy", track.Transform, middle, new Vector2(0f, 12f), new Vector2(264f, 40f), "", 36, Color.White);
        display.cardEnergyText.RichText = true;
        display.cardEnergyText.Bold = true;
        display.cardEnergyText.Outline = true;
        var pill = UiBuilder.Panel("CountdownPill", go.Transform, middle, new Vector2(136f, 0f), new Vector2(112f, 68f), "ui/progress/track");
        display.replenishCountdown = UiBuilder.Label("Countdown", pill.Transform, middle, Vector2.Zero, new Vector2(112f, 68f), "", 32, Color.White);
        display.replenishCountdown.Bold = true;
    }

    private static GameObject AddOutOfCardsNotice()
    {
        var canvas = UiBuilder.Canvas("InLevelPopups", 20);
        var popup = UiBuilder.Rect("ChallengesPopup", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080f, 1920f)).GameObject;
        var dim = popup.AddComponent<Image>();
        dim.Color = new Color(0f, 0f, 0f, 0.55f);
        var center = new Vector2(0.5f, 0.5f);
        // Tall enough to hold the rewarded refill's button between the text and OK, clear of DEAL below.
        var box = UiBuilder.Panel("Box", popup.Transform, center, Vector2.Zero, new Vector2(820f, 820f), "ui/panel");
        UiBuilder.Label("Title", box.Transform, center, new Vector2(0f, 300f), new Vector2(760f, 100f), "Out of cards!", 72, Color.FromBytes(0x3A, 0x34, 0x70));
        UiBuilder.Label("Body", box.Transform, center, new Vector2(0f, 140f), new Vector2(720f, 180f),
            "New cards arrive soon.\nPlay a challenge while you wait!", 44, Color.FromBytes(0x55, 0x50, 0x80));
        var ok = UiBuilder.Button("Close", box.Transform, center, new Vector2(0f, -300f), new Vector2(420f, 130f), "OK");
        ok.OnClick.AddListener(static () => UIManager.Instance?.CloseAllPopups());
        OutOfCardsAdOffer.AddTo(popup, box.Transform);
        popup.SetActive(false);
        return popup;
    }

    private static TextLabel Label(string name, Transform parent, Vector3 at, string text, float size, Color color)
    {
        var label = CollectorTemplate.Child(name, parent, at).AddComponent<TextLabel>();
        label.Transform.LocalEulerAngles = FaceUp;
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        return label;
    }
}
