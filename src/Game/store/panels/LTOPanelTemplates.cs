using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Nimbra.Core.UI;

namespace Foldway;

/// <summary>
/// The limited-time offer panel template: its own canvas over the screen, a dimmed backdrop that takes the taps, a
/// window with a "LIMITED OFFER" ribbon, the reward's coin over its amount, a round red "% OFF!" badge on the art's
/// right edge, the countdown, Buy with the store price, and a close button.
/// </summary>
public static class LTOPanelTemplates
{
    /// <summary>Template path of the panel.</summary>
    public const string Path = "ui/LTOPanel";

    /// <summary>Sorting order of the panel: above the lobby and the level's screens, below the store's dialog.</summary>
    public const int SortingOrder = 60;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Ink = Color.FromBytes(0x3A, 0x2E, 0x6E);
    private static readonly Color Urgent = Color.FromBytes(0xC0, 0x26, 0x32);

    /// <summary>Fills the tuning asset's empty limited-time offer panel template field.</summary>
    public static void AttachTo(GameSettings settings)
    {
        if (!Templates.Exists(Path)) Templates.Register(Path, Build);
        settings.ltoPanelPrefab ??= Templates.Load(Path);
    }

    private static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.Canvas("LTOPanel", parent, SortingOrder, overrideSorting: true).GameObject;
        var backdrop = RewardPopupTemplates.Backdrop(root.Transform);
        backdrop.Color = new Color(0f, 0f, 0f, 0.85f);
        backdrop.RaycastTarget = true;
        var window = UiBuilder.Panel("Window", root.Transform, Centre, new Vector2(0f, 20f), new Vector2(920f, 1080f), "ui/panel");
        var ribbon = RewardPopupTemplates.Ribbon(window.Transform, "LIMITED OFFER");
        ribbon.GameObject.Transform.Parent!.GetComponent<Image>()!.Sprite = SpriteCatalogue.Get(UiArt.Button("red"), new Vector2(640f, 150f));
        var art = UiBuilder.Panel("Art", window.Transform, Centre, new Vector2(0f, 240f), new Vector2(620f, 340f), "ui/panel/inset");
        art.RaycastTarget = false;
        var coin = UiBuilder.Rect("RewardIcon", art.Transform, Centre, Vector2.Zero, new Vector2(250f, 250f)).GameObject.AddComponent<Image>();
        coin.PreserveAspect = true;
        coin.RaycastTarget = false;
        var badge = UiBuilder.Panel("LTOPanelDiscount", art.Transform, new Vector2(1f, 0.5f), new Vector2(10f, 30f), new Vector2(250f, 250f), "ui/badge/red");
        badge.Type = ImageType.Simple;
        badge.RaycastTarget = false;
        var discount = UiBuilder.Label("Discount", badge.Transform, Centre, new Vector2(0f, 4f), new Vector2(180f, 170f), "", 62, Color.White);
        discount.Bold = true;
        discount.Outline = true;
        discount.OutlineColor = UiBuilder.CaptionOutline;
        var reward = UiBuilder.Label("LTOPanelReward", window.Transform, Centre, new Vector2(0f, -20f), new Vector2(820f, 140f), "", 110, Ink);
        reward.Bold = true;
        var timeLeft = UiBuilder.Label("LTOPanelTimeLeft", window.Transform, Centre, new Vector2(0f, -150f), new Vector2(820f, 80f), "", 58, Urgent);
        timeLeft.Bold = true;
        var buy = UiBuilder.Button("LTOPanelBuy", window.Transform, Centre, new Vector2(0f, -340f), new Vector2(560f, 170f), "");
        var price = buy.GameObject.Transform.GetChild(0).GameObject.GetComponent<Text>()!;
        var close = UiBuilder.Button("LTOPanelClose", window.Transform, new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(110f, 110f), "X", "red");
        var panel = root.AddComponent<LTOPanelUI>();
        panel.bgImage = backdrop;
        panel.content = window.Transform;
        panel.priceText = price;
        panel.rewardAmountText = reward;
        panel.timeLeftText = timeLeft;
        panel.discountText = discount;
        panel.rewardImage = coin;
        panel.buyButton = buy;
        panel.closeButton = close;
        return root;
    }
}
