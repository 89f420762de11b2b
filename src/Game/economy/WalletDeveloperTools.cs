namespace Foldway.Economy;

/// <summary>
/// The developer buttons of the wallet: fixed large grants and the amounts set in the editor. Each adds to the
/// current balance without the floor at 0 that credits have.
/// </summary>
public sealed class WalletDeveloperTools
{
    /// <summary>Coins added by <see cref="AddCoins"/>.</summary>
    public int addCoins = 10000;
    /// <summary>Gems added by <see cref="AddGems"/>.</summary>
    public int addGems = 100;
    /// <summary>Card energy added by <see cref="AddCards"/>.</summary>
    public int addCards = 100;
    /// <summary>Each power-up added by <see cref="AddPowerUps"/>.</summary>
    public int addPowerUps = 5;
    /// <summary>Fruits added by <see cref="AddFruits"/>.</summary>
    public int addFruits = 100;
    /// <summary>Skip-its added by <see cref="AddSkipIts"/>.</summary>
    public int addSkipIts = 5;
    /// <summary>Piggy-bank coins added by <see cref="AddPiggyBank"/>.</summary>
    public int addPiggyBank = 1000;

    public void Add200KCoins() => WalletStore.AddUnfloored(Currency.Coin, 200000);

    public void Add500Gems() => WalletStore.AddUnfloored(Currency.Gem, 500);

    /// <summary>Adds 1000 card energy.</summary>
    public void Add1MCards() => WalletStore.AddUnfloored(Currency.Card, 1000);

    public void Add100Fruits() => WalletStore.AddUnfloored(Currency.Fruit, 100);

    /// <summary>Adds <see cref="addCoins"/> coins.</summary>
    public void AddCoins() => WalletStore.AddUnfloored(Currency.Coin, addCoins);

    /// <summary>Adds <see cref="addGems"/> gems.</summary>
    public void AddGems() => WalletStore.AddUnfloored(Currency.Gem, addGems);

    /// <summary>Adds <see cref="addCards"/> card energy.</summary>
    public void AddCards() => WalletStore.AddUnfloored(Currency.Card, addCards);

    /// <summary>Adds <see cref="addFruits"/> fruits.</summary>
    public void AddFruits() => WalletStore.AddUnfloored(Currency.Fruit, addFruits);

    /// <summary>Adds <see cref="addSkipIts"/> skip-its.</summary>
    public void AddSkipIts() => WalletStore.AddUnfloored(Currency.SkipIt, addSkipIts);

    /// <summary>Adds <see cref="addPiggyBank"/> piggy-bank coins.</summary>
    public void AddPiggyBank() => WalletStore.AddUnfloored(Currency.PiggyBank, addPiggyBank);

    /// <summary>Adds <see cref="addPowerUps"/> of each power-up: magnets, bombs, rainbows, auto-sorts.</summary>
    public void AddPowerUps()
    {
        WalletStore.AddUnfloored(Currency.Magnet, addPowerUps);
        WalletStore.AddUnfloored(Currency.Bomb, addPowerUps);
        WalletStore.AddUnfloored(Currency.Rainbow, addPowerUps);
        WalletStore.AddUnfloored(Currency.AutoSort, addPowerUps);
    }
}
