using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Rewards;
using Foldway.Screens;

namespace Nimbra.Core.UI;

/// <summary>A titled gift box popup; its gift opens into a reward popup that always grants.</summary>
public class GiftBoxPanelUI : Behaviour
{
    /// <summary>The title label.</summary>
    public Text? titleTextPro;

    public GiftClaimPanel? giftClaimPanel;

    /// <summary>
    /// Opens a gift box under <paramref name="parent"/>, else the lobby hub, else the board scene's in-level screens;
    /// nothing without the tuning asset or outside both. <paramref name="isFake"/> is not passed on: a gift always grants.
    /// </summary>
    public static GiftBoxPanelUI? Init(Sprite? giftSprite, RewardGroup rewardGroup, string titleText, Transform? parent = null, string? sourceLocation = null, bool isFake = false)
    {
        var template = Settings.s?.giftBoxPanelPrefab;
        if (Settings.s is null) return null;
        parent ??= MainMenuManager.Instance != null ? MainMenuManager.Instance.Transform : UIManager.PopupParent;
        if (parent == null || template == null) return null;
        var box = Instantiate(template, parent);
        box.Transform.SetAsLastSibling();
        var panel = box.GetComponent<GiftBoxPanelUI>();
        if (panel == null) return null;
        if (panel.titleTextPro != null) panel.titleTextPro.Value = titleText;
        panel.giftClaimPanel?.Init(giftSprite, rewardGroup, sourceLocation, null);
        return panel;
    }
}
