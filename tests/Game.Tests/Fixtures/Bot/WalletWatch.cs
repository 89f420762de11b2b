using Foldway.Challenges;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LevelEnd;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Follows every wallet write: coin increases and decreases, the lowest balance of any currency seen, and the
/// coins the collectors reported as earned (the level earnings, kept across level ends) and the coins of the level
/// milestones won.
/// </summary>
internal sealed class WalletWatch
{
    private static readonly Currency[] Watched = [Currency.Coin, Currency.Gem, Currency.Card, Currency.Magnet, Currency.Bomb, Currency.SkipIt];
    private int lastCoins;
    private int lastLevelEarning, lastBonusEarning;
    private Foldway.Challenges.Bonus.BonusGameBase? lastBonus;
    private LevelManager? level;

    public WalletWatch()
    {
        lastCoins = CoinManager.CoinBalance;
        lastLevelEarning = CoinManager.LevelEarning;
        CoinManager.Instance!.BalanceChangedEvent.AddListener(OnBalanceChanged);
        Follow(LevelManager.Instance!);
    }

    public long CoinIncrease { get; private set; }

    public long CoinDecrease { get; private set; }

    /// <summary>Coins the payouts reported (level earnings).</summary>
    public long Earned { get; private set; }

    /// <summary>Coins of the level milestones reached by the levels won: the shipped reward of each target level.</summary>
    public long Milestones { get; private set; }

    public int LowestBalance { get; private set; } = int.MaxValue;

    /// <summary>Reads the level earning and the balances.</summary>
    public void Check()
    {
        // A board unlock goes through the lobby, and the board comes back with a new level.
        if (LevelManager.Instance is { } current && !ReferenceEquals(current, level)) Follow(current);
        var earning = CoinManager.LevelEarning;
        // A bonus game counts its gems in the level earning too; they are paid as gems when it ends.
        var bonus = BonusGameManager.Instance?.RunningGame;
        int bonusEarning = bonus != null ? bonus.LevelEarning : 0;
        int gems = ReferenceEquals(bonus, lastBonus) ? bonusEarning - lastBonusEarning : bonusEarning;
        if (earning - gems > lastLevelEarning) Earned += earning - gems - lastLevelEarning;
        (lastBonus, lastBonusEarning) = (bonus, bonusEarning);
        lastLevelEarning = earning;
        foreach (var currency in Watched) LowestBalance = Math.Min(LowestBalance, CoinManager.GetCurrentBalance(currency));
    }

    private void Follow(LevelManager current)
    {
        level = current;
        current.GameWonEvent.AddListener(OnGameWon);
    }

    // A win banks the level's earning in the same step as its last payout: count what was not seen yet.
    private void OnGameWon()
    {
        Earned += CoinManager.CachedLevelEarning - lastLevelEarning;
        lastLevelEarning = 0;
        int target = LevelMilestones.Targets().IndexOf(GameManager.Session.LevelNumber);
        if (target >= 0) Milestones += LevelMilestones.Rewards()[target];
    }

    private void OnBalanceChanged(Currency currency)
    {
        if (currency != Currency.Coin) return;
        var coins = CoinManager.CoinBalance;
        if (coins > lastCoins) CoinIncrease += coins - lastCoins;
        else CoinDecrease += lastCoins - coins;
        lastCoins = coins;
        // A payout may end the level in the same call that raises its earning.
        Check();
    }
}
