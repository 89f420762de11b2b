using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;
using Foldway.Flow;
using Foldway.Screens;
using Nimbra.Core;
using Nimbra.Core.UI;

namespace Foldway.LiveOps.Adapters;

/// <summary>The game's reward adapter: shows a live-ops reward in the reward popup, then credits it through the inventory adapter.</summary>
public class GameRewardManager(GameInventoryManager inventoryManager, GameManager gameManager) : IRewardAdapter
{
    /// <summary>The inventory adapter grants go through.</summary>
    public GameInventoryManager InventoryManager { get; } = inventoryManager;

    /// <summary>The game root.</summary>
    public GameManager GameManager { get; } = gameManager;

    /// <summary>The items the game knows, in reward order, as wallet currencies; unknown items are left out.</summary>
    public RewardGroup GetRewards(RewardInfo rewardInfo)
    {
        var group = new RewardGroup();
        foreach (var item in rewardInfo.Items)
            if (InventoryManager.ItemsData.TryGetValue(item.UnnyId, out var entry)) group.Add(entry.Item.ToCurrency(), item.Amount);
        return group;
    }

    /// <summary>
    /// Shows the rewards, then credits each item in order, all in one commit of the store. A step of a chained offer
    /// bought in its popup shows on the lobby's chain-offer strip at the step; anything else opens the reward popup
    /// (which only shows; over the offer popup when one is on screen).
    /// </summary>
    public void GrantReward(RewardInfo rewardInfo)
    {
        using var batch = Prefs.Batch();
        var popups = LiveOpsSystem.TryGet<CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.OfferPopupService>();
        var overOffer = popups?.VisiblePopupLayer;
        if (overOffer is not null && popups!.CurrentPopup is CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.COPopup
            && rewardInfo.CollectionPoint is { } point && MainMenuManager.Instance is { chainOfferRewardUI: not null } lobby)
            lobby.ShowChainOfferReward(GetRewards(rewardInfo), point);
        else RewardPanelUI.Init(GetRewards(rewardInfo), false, overOffer, "Default", false);
        foreach (var item in rewardInfo.Items) InventoryManager.AddItem(item.UnnyId, item.Amount);
    }
}
