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
/// board plane (the popups it opens when the energy runs out are <see cref="OutOfCardsScreens"/>).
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

    /// <summary>Builds the button, the energy counter, the coin views that a coin-paid deal would show, and the colour badge beside it.</summary>
    public static DealButton Build()
    {
        var button = AddButton();
        var energy = AddEnergyCounter(button.Transform);
        var model = button.GetComponent<DealButtonModel>()!;
        model.views = [energy, AddCoinView(button.Transform, "DealCostView"), AddCoinView(button.Transform, "DealCoinIcon")];
        button.GameObject.AddComponent<DealBreather>();
        AddColourBadge(button.Transform);
        return button;
    }

    // Deals are paid with card energy, so the model keeps these hidden; the first carries the level's deal cost.
    private static GameObject AddCoinView(Transform button, string name)
    {
        var canvas = BoardCanvas(name, button, new Vector2(200f, 68f), new Vector3(0f, 0.1f, -1.2f), CanvasScale);
        if (name == "DealCostView")
        {
            var text = UiBuilder.Label("DealCost", canvas.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 68f), "", 40, Color.White);
            canvas.AddComponent<DealCostText>().text = text;
        }
        else UiBuilder.Panel("CoinIcon", canvas.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(68f, 68f), "currency/coin").RaycastTarget = false;
        canvas.SetActive(false);
        return canvas;
    }

    // The small colour badge beside the button; its content stays hidden on these boards.
    private static void AddColourBadge(Transform button)
    {
        var canvas = BoardCanvas("PeriodicDealer", button, new Vector2(96f, 96f), new Vector3(2.3f, 0.1f, 0f), CanvasScale);
        var badge = canvas.AddComponent<PeriodicDealer>();
        var content = UiBuilder.Stretch("Content", canvas.Transform);
        badge.bgImage = UiBuilder.Panel("Background", content, new Vector2(0.5f), Vector2.Zero, new Vector2(96f, 96f), "ui/panel/dark");
        badge.bgImage.RaycastTarget = false;
        badge.counterText = UiBuilder.Label("Counter", content, new Vector2(0.5f), Vector2.Zero, new Vector2(96f, 96f), "", 40, Color.White);
        badge.content = content.GameObject;
    }

    private static GameObject BoardCanvas(string name, Transform parent, Vector2 size, Vector3 at, float scale)
    {
        var go = UiObjects.Create(name, parent);
        go.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        ((RectTransform)go.Transform).SizeDelta = size;
        go.Transform.LocalPosition = at;
        go.Transform.LocalEulerAngles = FaceUp;
        go.Transform.LocalScale = new Vector3(scale, scale, scale);
        return go;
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
    private static GameObject AddEnergyCounter(Transform button)
    {
        var go = BoardCanvas("EnergyCanvas", button, new Vector2(384f, 68f), new Vector3(0f, 0.1f, -1.2f), EnergyCanvasScale);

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
        return go;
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
