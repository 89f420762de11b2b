using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;
using Nimbra.Core.UI;

namespace Foldway.Store.Panels;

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
        var frame = PurchasePanelFrame.Build(parent, "LTOPanel", SortingOrder, new Vector2(920f, 1080f), "LIMITED OFFER", "red");
        var (root, backdrop, window) = (frame.Root, frame.Backdrop, frame.Window);
        backdrop.Color = new Color(0f, 0f, 0f, 0.85f);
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
        var (buy, price) = frame.BuyButton("LTOPanelBuy", -340f);
        var close = frame.CloseButton("LTOPanelClose");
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
