using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway;

/// <summary>
/// The lobby's Challenges button and the full-screen panel it opens: the challenge list on a white card with a
/// Back button that returns to the lobby.
/// </summary>
public static class ChallengeListScreen
{
    private const int SortingOrder = 20;

    /// <summary>Puts the button on the lobby canvas and builds the closed panel; answers the panel's root.</summary>
    public static GameObject AddTo(Transform lobbyCanvas, Vector2 position)
    {
        var screen = Build();
        var button = UiBuilder.Button("ChallengesButton", lobbyCanvas, new Vector2(0.5f), position, new Vector2(520f, 150f), "Challenges", "blue");
        button.OnClick.AddListener(() => screen.SetActive(true));
        return screen;
    }

    private static GameObject Build()
    {
        var canvas = UiBuilder.Canvas("ChallengeListCanvas", SortingOrder);
        var root = UiBuilder.Stretch("ChallengeListPanel", canvas.Transform);
        var backdrop = root.GameObject.AddComponent<Image>();
        backdrop.Color = Color.FromBytes(0x14, 0x10, 0x30, 0xE0);
        var card = UiBuilder.Panel("Card", root, new Vector2(0.5f), Vector2.Zero, new Vector2(1020f, 1840f), "ui/panel");
        var cardRect = (RectTransform)card.Transform;
        cardRect.AnchorMin = Vector2.Zero;
        cardRect.AnchorMax = Vector2.One;
        cardRect.OffsetMin = new Vector2(30f, 40f);
        cardRect.OffsetMax = new Vector2(-30f, -40f);
        ChallengeSection.AddTo(card.Transform);
        var back = UiBuilder.Button("ChallengeBackButton", card.Transform, new Vector2(0f, 1f), new Vector2(150f, -90f), new Vector2(220f, 110f), "Back", "red");
        back.OnClick.AddListener(() => root.GameObject.SetActive(false));
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}
