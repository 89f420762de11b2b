using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Screens;
using Foldway.Store;

namespace Foldway.Scenes;

/// <summary>
/// The store's popups of a board scene, in the screen manager's slots: 3 and 11 the basic pack, 7 more cards, 8 the
/// mega pack, 9 the jumbo pack, 10 skip-it tickets and 14 the piggy bank. Each sells with the in-level popup
/// placement and is covered while the store cannot sell.
/// </summary>
public static class StoreLevelPopups
{
    /// <summary>The product-row popups by slot, with their titles.</summary>
    public static readonly (int Slot, string Name, string Title, string[] Products)[] Offers =
    [
        (3, "BasicPackPopup", "Basic Pack", ["com.nimbragames.foldway.pack.basic"]),
        (7, "MoreCardsPopup", "More Cards", ["com.nimbragames.foldway.energy.1", "com.nimbragames.foldway.energy.2"]),
        (8, "MegaPackPopup", "Mega Pack", ["com.nimbragames.foldway.pack.mega"]),
        (9, "JumboPackPopup", "Jumbo Pack", ["com.nimbragames.foldway.pack.jumbo"]),
        (10, "SkipItPackPopup", "Skip It", ["com.nimbragames.foldway.skipit.1", "com.nimbragames.foldway.skipit.2"]),
        (11, "BasicPackBannerPopup", "Basic Pack", ["com.nimbragames.foldway.pack.basic"]),
    ];

    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Builds the popups under <paramref name="canvas"/> into <paramref name="manager"/>'s slots.</summary>
    public static void Build(UIManager manager, Transform canvas)
    {
        foreach (var (slot, name, title, products) in Offers)
        {
            var (root, content) = Frame(canvas, name, title, 860f);
            StoreOfferContent.Rows(content, 860f, products, IAPManager.Placement.PopUp);
            StoreOfferContent.Overlay(content);
            Close(content.Parent!, () => UIManager.Instance?.DisableAllPopups());
            manager.Popups[slot] = root;
        }
        var (piggyRoot, piggyContent) = Frame(canvas, "PiggyBankPopup", "Piggy Bank", 860f);
        var piggy = PiggyPopupContent.Fill(piggyRoot, piggyContent, IAPManager.Placement.PopUp);
        Close(piggyContent.Parent!, () => piggy.ClosePopUp(false));
        manager.Popups[Store.Piggy.PiggyBankPopUp.LevelPopup] = piggyRoot;
    }

    private static (GameObject Root, RectTransform Content) Frame(Transform canvas, string name, string title, float width)
    {
        var root = RewardPopupFrame.Root(canvas, name, title);
        var card = UiBuilder.Panel("Card", root.Transform, Middle, new Vector2(0f, 20f), new Vector2(width + 80f, 1160f), "ui/panel");
        card.Transform.SetSiblingIndex(0);
        var content = UiBuilder.Stretch("Content", card.Transform);
        content.OffsetMin = new Vector2(40f, 200f);
        content.OffsetMax = new Vector2(-40f, -120f);
        return (root, content);
    }

    private static void Close(Transform card, Action close)
    {
        var button = UiBuilder.Button("CloseButton", card, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(420f, 130f), "Close", "red");
        button.OnClick.AddListener(close);
    }
}
