using Foldway.Collectors;
using Foldway.Economy;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The game booted headless into the standard board, its decks emptied, with helpers for the board's own collectors:
/// open one, lay cards on it, pay it out, and the coin credits the wallet received (one entry per landed icon).
/// </summary>
internal sealed class CollectorBed : IDisposable
{
    private readonly BoardGame game;
    private int lastCoins;

    public CollectorBed(Action? beforeBoot = null)
    {
        game = new BoardGame(beforeBoot);
        Piles.Clear(Host);
        lastCoins = CoinManager.CoinBalance;
        CoinManager.Instance!.BalanceChangedEvent.AddListener(OnBalance);
    }

    public HeadlessHost Host => game.Host;

    public BoardGame Game => game;

    public static CollectorManager Manager => CollectorManager.Instance!;

    /// <summary>Every rise of the coin balance since the bed was made, in order.</summary>
    public List<int> CoinCredits { get; } = new();

    public static Collector At(int index) => Manager.Collectors[index];

    /// <summary>Unlocks collector <paramref name="index"/> (stored, as a purchase would) and returns it.</summary>
    public Collector Open(int index, int level = 1)
    {
        var collector = At(index);
        if (collector.IsLocked) collector.collectorLocker!.UnlockInstant();
        collector.collectorUpgrader!.SetUpgradeLevel(level);
        Host.Step();
        return collector;
    }

    /// <summary>Puts cards (codes as in <see cref="Piles"/>) on a collector, bottom first, and lets them land.</summary>
    public Collector Lay(int index, params string[] cards)
    {
        var collector = At(index);
        foreach (var code in cards) Piles.Spawn(collector, code);
        Piles.Settle(Host);
        return collector;
    }

    public static string[] Run(int count, string code = "1") => Enumerable.Repeat(code, count).ToArray();

    /// <summary>Starts the payouts of full collectors and lets every coin and gem land.</summary>
    public void PayOut(float seconds = 4f)
    {
        CoinCredits.Clear();
        Manager.TryEmptyingCollectors();
        Host.RunSeconds(seconds);
    }

    private void OnBalance(Currency currency)
    {
        var coins = CoinManager.CoinBalance;
        if (coins > lastCoins) CoinCredits.Add(coins - lastCoins);
        lastCoins = coins;
    }

    public void Dispose()
    {
        CoinManager.Instance?.BalanceChangedEvent.RemoveListener(OnBalance);
        game.Dispose();
    }
}
