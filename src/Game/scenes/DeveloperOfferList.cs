using System.Numerics;
using Foldway.Screens;

namespace Foldway.Scenes;

/// <summary>
/// With developer controls, an "Offers" button that lists the store's popups of the scene and opens the one
/// tapped: the lobby's 0, 1, 2, 7, 8 and 12, a level's 3, 7 to 11 and 14.
/// </summary>
public static class DeveloperOfferList
{
    private static readonly (int Slot, string Caption)[] LobbyPopups =
        [(0, "No ads"), (1, "Skip it"), (2, "Card offer"), (7, "Special offer"), (8, "Piggy bank"), (12, "Mother's day")];

    private static readonly (int Slot, string Caption)[] LevelPopups =
        [(3, "Basic pack"), (7, "More cards"), (8, "Mega pack"), (9, "Jumbo pack"), (10, "Skip it"), (11, "Basic banner"), (14, "Piggy bank")];

    /// <summary>Adds the lobby's list to <paramref name="canvas"/> at <paramref name="position"/> (anchored at the bottom).</summary>
    public static void AddToLobby(Transform canvas, Vector2 position) =>
        Add(canvas, new Vector2(0.5f, 0f), position, LobbyPopups, slot => MainMenuManager.Instance?.TryShowPopup(slot));

    /// <summary>Adds a level's list to <paramref name="canvas"/> at its left edge, when developer controls are on.</summary>
    public static void AddToLevel(Transform canvas)
    {
        if (!DeveloperStrip.Enabled) return;
        Add(canvas, new Vector2(0f, 0.5f), new Vector2(110f, 300f), LevelPopups, slot => UIManager.Instance?.TogglePopup(slot));
    }

    private static void Add(Transform canvas, Vector2 anchor, Vector2 position, (int Slot, string Caption)[] popups, Action<int> open)
    {
        var toggle = UiBuilder.Button("DeveloperOffersButton", canvas, anchor, position, new Vector2(190f, 90f), "Offers", "purple");
        var list = UiBuilder.Panel("DeveloperOfferList", canvas, new Vector2(0.5f), new Vector2(0f, 100f), new Vector2(700f, 140f + popups.Length * 120f), "ui/panel/dark");
        for (int i = 0; i < popups.Length; i++)
        {
            int slot = popups[i].Slot;
            var button = UiBuilder.Button("DeveloperOffer" + slot, list.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -100f - i * 120f), new Vector2(560f, 100f), popups[i].Caption + " (" + slot + ")", "blue");
            button.OnClick.AddListener(() =>
            {
                list.GameObject.SetActive(false);
                open(slot);
            });
        }
        toggle.OnClick.AddListener(() => list.GameObject.SetActive(!list.GameObject.ActiveSelf));
        list.GameObject.SetActive(false);
    }
}
