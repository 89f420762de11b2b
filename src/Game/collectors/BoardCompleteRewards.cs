using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.LiveOps.Adapters;
using Models.Data;
using Nimbra.Core;

namespace Foldway.Collectors;

/// <summary>
/// What "Board Complete!" gives for a family: in the new economy the first reward of the remote deck-progression
/// record of that family (the items the inventory knows), empty without one; otherwise 6 skip-it tickets, 5 bombs
/// and 5 magnets.
/// </summary>
public static class BoardCompleteRewards
{
    /// <summary>The rewards of <paramref name="family"/>'s completed board.</summary>
    public static RewardGroup For(Card.Type family)
    {
        var group = new RewardGroup();
        if (!GameEconomyData.IsUseNewEconomy)
        {
            group.Add(Currency.SkipIt, 6);
            group.Add(Currency.Bomb, 5);
            group.Add(Currency.Magnet, 5);
            return group;
        }
        var records = GameEconomyData.EconomyData?.DeckProgression?.Reward ?? [];
        foreach (var record in records)
        {
            if (record == null || (int)record.Type != (int)family) continue;
            if (record.Reward.Count > 0)
                foreach (var item in record.Reward[0].Items)
                    if (item != null && InventoryItemLookup.GetItemData(item.Item, out var known) && known != null)
                        group.Add(CoinManager.GetCurrencyByGameItemType(known.Item), item.count);
            break;
        }
        return group;
    }
}
