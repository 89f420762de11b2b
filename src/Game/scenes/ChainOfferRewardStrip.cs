using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Rewards;
using Foldway.Screens;
using Nimbra.Core.UI;
using UI_Scripts;

namespace Foldway.Scenes;

/// <summary>
/// The lobby's strip of a chained-offer step's rewards: a canvas just above the offer popups, so the tiles pop up
/// over the step that was bought; set as the lobby manager's chain-offer reward view.
/// </summary>
public static class ChainOfferRewardStrip
{
    private static readonly Vector2 Center = new(0.5f);

    /// <summary>Builds the strip and hands it to <paramref name="manager"/>.</summary>
    public static ChainOfferRewardUI AddTo(MainMenuManager manager)
    {
        var canvas = UiBuilder.Canvas("ChainOfferRewards", OfferPopupLayer.SortingOrder + 1);
        var anchor = UiBuilder.Rect("RewardPosition", canvas.Transform, Center, Vector2.Zero, new Vector2(800f, 300f));
        var row = UiBuilder.Rect("RewardTiles", anchor, Center, Vector2.Zero, new Vector2(800f, 300f));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 16f;
        layout.ChildControlWidth = layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = layout.ChildForceExpandHeight = false;
        var templates = UiBuilder.Rect("Templates", canvas.Transform, Center, Vector2.Zero, Vector2.Zero);
        templates.GameObject.SetActive(false);
        var strip = canvas.GameObject.AddComponent<ChainOfferRewardUI>();
        strip.position = anchor;
        strip.container = row;
        strip.rewardItemPrefab = RewardPopupTemplates.BuildTile(templates).GetComponent<RewardPanelItemUI>();
        manager.chainOfferRewardUI = strip;
        return strip;
    }
}
