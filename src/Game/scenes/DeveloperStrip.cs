using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens.SlidingButtons;
using Foldway.Store.Limited;

namespace Foldway.Scenes;

/// <summary>
/// The developer strip at the foot of the lobby, shown only when the host asks for developer controls: buttons into
/// the boards that players never reach (the conveyor belt and the customers board), a 24-hour coin offer's panel,
/// the current challenge, the side buttons and drop-down tray the lobby will carry, and the "Offers" list of the
/// store's popups.
/// </summary>
public static class DeveloperStrip
{
    static DeveloperStrip() => GameStatics.Register(() => Enabled = false);

    /// <summary>Whether the lobby shows the strip; the host sets it from its command line.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Adds the strip to the lobby's canvas when <see cref="Enabled"/>.</summary>
    public static void AddTo(Transform canvas)
    {
        if (!Enabled) return;
        var centre = new Vector2(0.5f, 0f);
        var strip = UiBuilder.Panel("DeveloperStrip", canvas, centre, new Vector2(0f, 190f), new Vector2(1000f, 250f), "ui/panel/dark");
        strip.RaycastTarget = false;
        UiBuilder.Label("DeveloperCaption", strip.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(900f, 56f), "Developer", 40, Color.FromBytes(0xC8, 0xC0, 0xF0));
        var belt = UiBuilder.Button("BeltBoardButton", strip.Transform, new Vector2(0.5f, 0.5f), new Vector2(-360f, -22f), new Vector2(230f, 130f), "Belt board", "blue");
        belt.OnClick.AddListener(() => GameManager.Instance?.LoadConveyorBeltScene());
        var customers = UiBuilder.Button("CustomersBoardButton", strip.Transform, new Vector2(0.5f, 0.5f), new Vector2(-120f, -22f), new Vector2(230f, 130f), "Customers", "blue");
        customers.OnClick.AddListener(() => SceneManager.LoadScene(CustomersBoardScene.Name));
        var offer = UiBuilder.Button("CoinOfferButton", strip.Transform, new Vector2(0.5f, 0.5f), new Vector2(120f, -22f), new Vector2(230f, 130f), "Coin offer", "orange");
        offer.OnClick.AddListener(DeveloperLimitedOffer.Open);
        var challenge = UiBuilder.Button("ChallengeButton", strip.Transform, new Vector2(0.5f, 0.5f), new Vector2(360f, -22f), new Vector2(230f, 130f), "Challenge", "orange");
        challenge.OnClick.AddListener(() => GameManager.Instance?.LoadChallengeScene(GameManager.CurrentChallengeIndex));
        // The strip's buttons are narrow: a caption that would wrap mid-word is set smaller on one line.
        foreach (var button in new[] { belt, customers, offer, challenge }) OneLine(button);
        DeveloperSideButtons.AddTo(canvas);
        DeveloperOfferList.AddToLobby(canvas, new Vector2(390f, 395f));
    }

    private static void OneLine(Button button)
    {
        if (button.GetComponentInChildren<Text>(true) is not { } caption) return;
        caption.FontSize = Math.Min(caption.FontSize, CaptionSize);
        caption.HorizontalOverflow = HorizontalWrapMode.Overflow;
    }

    private const int CaptionSize = 40;
}
