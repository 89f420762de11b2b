using Balancy.Models.SmartObjects;
using Foldway.Audio;
using Foldway.Board.Decks;
using Foldway.Board.Energy;
using Foldway.Economy;
using Foldway.Flow;
using Models.Data;

namespace Foldway.Board.GiftBox;

/// <summary>
/// What one opening of a gift box gives. Under the remote economy the deck's price tier names a row of the gift
/// table: the first opening its coins, the second its card energy (capped under the maximum), later ones nothing; a
/// tier without a row of two items gives nothing but still counts. Under the legacy economy the openings follow the
/// box's drawn order of coins, gems and card energy, each sized from the price paid.
/// </summary>
internal static class GiftBoxGifts
{
    /// <summary>Gives opening <paramref name="opening"/> (from 0) of <paramref name="box"/>.</summary>
    public static void Grant(DeckRewardChest box, int opening)
    {
        SoundManager.Instance?.EarnCurrency(box.priceCurrency);
        if (GameEconomyData.IsUseNewEconomy)
        {
            GrantTier(box, opening);
            return;
        }
        if (opening >= box.rewards.Count) return;
        switch (box.rewards[opening])
        {
            case DeckRewardChest.RewardTypes.Coin: GrantCurrency(box, Currency.Coin); break;
            case DeckRewardChest.RewardTypes.Gem: GrantCurrency(box, Currency.Gem); break;
            case DeckRewardChest.RewardTypes.Card: GrantCards(box); break;
        }
    }

    /// <summary>A legacy coin or gem gift: R from the price paid, carried by the level's icon count, never more than R.</summary>
    public static int GrantCurrency(DeckRewardChest box, Currency currency)
    {
        var kind = currency == Currency.Gem ? DeckRewardChest.RewardTypes.Gem : DeckRewardChest.RewardTypes.Coin;
        int reward = GiftBoxRewards.CalculateRewardAmount(box.priceCurrency, box.price, kind);
        var (icons, perIcon) = GiftBoxRewards.Icons(currency, reward, GameManager.CurrentLevel);
        return GiftBoxPayout.Fly(box.Transform.Position, currency, icons, perIcon);
    }

    /// <summary>A legacy card gift of 10, 15 or 20; without room under the maximum, coins (two chances in three) or gems.</summary>
    public static void GrantCards(DeckRewardChest box)
    {
        int count = GiftBoxRewards.DrawCardGift();
        if (CoinManager.CardBalance < EnergyManager.maximumEnergy - count) GiftBoxPayout.Cards(box, count);
        else GrantCurrency(box, Rng.Range(0, 3) < 2 ? Currency.Coin : Currency.Gem);
    }

    private static void GrantTier(DeckRewardChest box, int opening)
    {
        int tier = LevelManager.Instance?.board?.deckUnlockPrices is { } prices && box.deck != null ? prices.GetUnlockTier(box.deck.index) : 1;
        Log.Info("deckTier: " + tier);
        if (TierItems(tier) is not { } items)
        {
            Log.Warning($"Gift box: the gift table has no row of two items for deck tier {tier}; this opening gives nothing");
            return;
        }
        if (opening == 0) GiftBoxPayout.Fly(box.Transform.Position, Currency.Coin, items[0].count, 1);
        else if (opening == 1) GiftBoxPayout.Cards(box, GiftBoxRewards.GetCorrectCardsAddCount(items[1].count));
    }

    private static ItemWithAmount[]? TierItems(int tier)
    {
        if (GameEconomyData.EconomyData?.GiftReward?.Reward is not { } rows) return null;
        foreach (var row in rows)
        {
            if (row == null || row.Tier != tier) continue;
            return row.Reward?.Items is { Length: >= 2 } items && items[0] != null && items[1] != null ? items : null;
        }
        return null;
    }
}
