using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Board;

/// <summary>
/// What rewarded ads pay on the board: the card-energy refill, a deal, the power-ups, a rented deck and extra moves.
/// A payout whose board or manager is gone pays nothing.
/// </summary>
internal static class BoardAdPayouts
{
    /// <summary>Registers the board's kinds.</summary>
    public static void Register()
    {
        RewardPayouts.Register(Reward.CardEnergyReplenish, static _ => CoinManager.Instance?.EnergyManager?.Balance.GrantReplenishReward(true));
        RewardPayouts.Register(Reward.Deal, static _ => Board()?.Deal(1));
        RewardPayouts.Register(Reward.BlastPowerUp, static _ =>
        {
            if (PowerUpCardsOn) UIManager.Instance?.SpawnPowerUpCard(Card.PowerUpType.Bomb);
            else Board()?.BlastRandomDeck(false);
        });
        RewardPayouts.Register(Reward.RainbowPowerUp, static _ => SpawnCardOnly(Card.PowerUpType.Rainbow));
        RewardPayouts.Register(Reward.AutoSortPowerUp, static _ => SpawnCardOnly(Card.PowerUpType.AutoSort));
        RewardPayouts.Register(Reward.RentDeck, static _ => Board()?.GetRentableDeck()?.StartRenting());
        RewardPayouts.Register(Reward.ExtraMoves, static _ => InputController.MoveEvent?.Invoke());
    }

    private static bool PowerUpCardsOn => Settings.s?.EnablePowerUpCards ?? false;

    private static DeckManager? Board() => LevelManager.Instance?.board;

    // Without power-up cards these kinds have nothing to give.
    private static void SpawnCardOnly(Card.PowerUpType type)
    {
        if (PowerUpCardsOn) UIManager.Instance?.SpawnPowerUpCard(type);
    }
}
